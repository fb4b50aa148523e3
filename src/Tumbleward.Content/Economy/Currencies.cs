using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Input;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Providers;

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

    public static CurrencyBlueprintSO Blueprint =>
        Asset.Of(() =>
            new CurrencyBlueprintSO
            {
                CurrencySprite = "currencies/blueprint",
                PossibleRewards = [.. GearSlots.All.Select(GearCatalogue.Blueprint)],
            }
        );

    public static CurrencyGearSO Gear =>
        Asset.Of(() => new CurrencyGearSO { CurrencySprite = "currencies/hero_gear", RewardProvider = AnyGear });

    public static CurrencySpellSO SpellPack =>
        Asset.Of(() => new CurrencySpellSO { CurrencySprite = "currencies/spell" });

    public static CurrencyConsumableSpellSO ConsumableSpellPack =>
        Asset.Of(() => new CurrencyConsumableSpellSO { CurrencySprite = "currencies/consumable_pack" });

    public static CurrencyEggSO Egg => Asset.Of(() => new CurrencyEggSO { CurrencySprite = "pets/egg" });

    public static IReadOnlyList<CurrencyHeroXpSO> AllHeroXp => [.. HeroCatalogue.Database.HeroConfigs.Select(XpOf)];

    public static IReadOnlyList<CurrencyHeroShard> AllShards => [.. HeroCatalogue.Database.HeroConfigs.Select(ShardOf)];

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
                    Blueprint,
                    Gear,
                    SpellPack,
                    ConsumableSpellPack,
                    Egg,
                    .. AllHeroXp,
                    .. AllShards,
                ],
            }
        );

    /// <summary>What products that cost a currency are priced through.</summary>
    public static Tumbleward.Shop.InGameCurrencyProvider Prices =>
        Asset.Of(() => new Tumbleward.Shop.InGameCurrencyProvider());

    public static HeroShardRewardProviderData ShardProvider =>
        Asset.Of(() => new HeroShardRewardProviderData { GemsImage = Gem.CurrencySprite });

    private static HeroGearChestRewardProviderData AnyGear =>
        Asset.Of(() =>
            new HeroGearChestRewardProviderData
            {
                PossibleRewardsContainer = GearCatalogue.LevelDrops,
                AllowedGearSlots = GearSlots.All,
            }
        );

    public static CurrencyHeroXpSO XpOf(HeroConfig hero) =>
        Asset.Named(
            $"{hero.Id} XP",
            () =>
                new CurrencyHeroXpSO
                {
                    HeroConfig = hero,
                    CurrencySprite = hero.XpIcon,
                    LevelThresholdMultiplier = Growth.HeroXp,
                }
        );

    public static CurrencyHeroShard ShardOf(HeroConfig hero) =>
        Asset.Named(
            $"{hero.Id} shard",
            () =>
                new CurrencyHeroShard
                {
                    HeroConfig = hero,
                    CurrencySprite = hero.ShardIcon,
                    RewardProvider = ShardProvider,
                }
        );
}
