using Tumbleward.Engine.Input;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Content.Economy;

/// <summary>Every currency of the game.</summary>
public static class Currencies
{
    public static CurrencyCoinSO Coin =>
        Asset.Of(() =>
            new CurrencyCoinSO { CurrencySprite = "currencies/coin", LevelThresholdMultiplier = Growth.Coins }
        );

    public static CurrencyGemSO Gem => Asset.Of(() => new CurrencyGemSO { CurrencySprite = "currencies/gem" });

    public static CurrencyTicketSO Ticket =>
        Asset.Of(() => new CurrencyTicketSO { CurrencySprite = "currencies/ticket" });

    public static CurrencyBattlePassTicketsSO BattlePassTicket =>
        Asset.Of(() => new CurrencyBattlePassTicketsSO { CurrencySprite = "currencies/ticket" });

    public static CurrencyKeySO Key => Asset.Of(() => new CurrencyKeySO { CurrencySprite = "currencies/key" });

    public static CurrencySpellResourceSO SpellResource =>
        Asset.Of(() =>
            new CurrencySpellResourceSO
            {
                CurrencySprite = "currencies/spell_resource",
                LevelThresholdMultiplier = Growth.SpellResources,
            }
        );

    public static CurrencyBattlePassXPSO BattlePassXp =>
        Asset.Of(() => new CurrencyBattlePassXPSO { CurrencySprite = "currencies/battlepass_xp" });

    public static CurrencySpellSO SpellPack =>
        Asset.Of(() => new CurrencySpellSO { CurrencySprite = "currencies/spell" });

    public static CurrencyConsumableSpellSO ConsumableSpellPack =>
        Asset.Of(() => new CurrencyConsumableSpellSO { CurrencySprite = "currencies/consumable_pack" });

    public static CurrencyEggSO Egg => Asset.Of(() => new CurrencyEggSO { CurrencySprite = "pets/egg" });

    public static CurrencyDB Database =>
        Asset.Of(() =>
            new CurrencyDB
            {
                Currencies =
                [
                    Coin,
                    Gem,
                    Ticket,
                    BattlePassTicket,
                    Key,
                    SpellResource,
                    BattlePassXp,
                    SpellPack,
                    ConsumableSpellPack,
                    Egg,
                ],
            }
        );

    /// <summary>What products that cost a currency are priced through.</summary>
    public static Tumbleward.Shop.InGameCurrencyProvider Prices =>
        Asset.Of(() => new Tumbleward.Shop.InGameCurrencyProvider());
}
