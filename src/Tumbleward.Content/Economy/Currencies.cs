/*
 * Defines the game's currencies, each with its icon and, where it has one, the object that shows
 * it in a chest. Fixed currencies are properties, while XpOf and ShardOf make one experience and
 * one shard currency for a given hero. Database joins both kinds into the full list, taking the
 * heroes from HeroCatalogue. Gear, blueprints and shards also carry data on the concrete rewards
 * they can turn into, drawn from the gear catalogue or the providers below.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.LevelEnd;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Content.Economy;

/// <summary>Every currency of the game.</summary>
public static class Currencies
{
    /// <summary>
    /// Coins, spell resources and hero experience are the currencies here with a
    /// LevelThresholdMultiplier, each from its own entry in Growth.
    /// </summary>
    public static CurrencyCoinSO Coin =>
        Asset.Of(() =>
            new CurrencyCoinSO
            {
                CurrencySprite = "currencies/coin",
                ChestResource = ChestTemplates.Coin,
                LevelThresholdMultiplier = Growth.Coins,
            }
        );

    public static CurrencyGemSO Gem =>
        Asset.Of(() => new CurrencyGemSO { CurrencySprite = "currencies/gem", ChestResource = ChestTemplates.Gem });

    /// <summary>
    /// Has no ChestResource, and neither has BattlePassTicket. The two show the same sprite but are
    /// separate currencies, so take care which one a reward names.
    /// </summary>
    public static CurrencyTicketSO Ticket =>
        Asset.Of(() => new CurrencyTicketSO { CurrencySprite = "currencies/ticket" });

    public static CurrencyBattlePassTicketsSO BattlePassTicket =>
        Asset.Of(() => new CurrencyBattlePassTicketsSO { CurrencySprite = "currencies/ticket" });

    public static CurrencyKeySO Key =>
        Asset.Of(() => new CurrencyKeySO { CurrencySprite = "currencies/key", ChestResource = ChestTemplates.Key });

    public static CurrencySpellResourceSO SpellResource =>
        Asset.Of(() =>
            new CurrencySpellResourceSO
            {
                CurrencySprite = "currencies/spell_resource",
                ChestResource = ChestTemplates.SpellResource,
                LevelThresholdMultiplier = Growth.SpellResources,
            }
        );

    public static CurrencyBattlePassXPSO BattlePassXp =>
        Asset.Of(() =>
            new CurrencyBattlePassXPSO
            {
                CurrencySprite = "currencies/battlepass_xp",
                ChestResource = ChestTemplates.BattlePassXp,
            }
        );

    /// <summary>
    /// Offers one blueprint per gear slot, built from GearSlots.All, so a new slot there brings its
    /// blueprint along.
    /// </summary>
    public static CurrencyBlueprintSO Blueprint =>
        Asset.Of(() =>
            new CurrencyBlueprintSO
            {
                CurrencySprite = "currencies/blueprint",
                ChestResource = ChestTemplates.Blueprint,
                PossibleRewards = [.. GearSlots.All.Select(GearCatalogue.Blueprint)],
            }
        );

    /// <summary>
    /// Differs from the plain currencies: the chest object goes into HeroGear, and RewardProvider
    /// supplies the pieces that can be given.
    /// </summary>
    public static CurrencyGearSO Gear =>
        Asset.Of(() =>
            new CurrencyGearSO
            {
                CurrencySprite = "currencies/hero_gear",
                HeroGear = ChestTemplates.Gear,
                RewardProvider = AnyGear,
            }
        );

    public static CurrencySpellSO SpellPack =>
        Asset.Of(() =>
            new CurrencySpellSO { CurrencySprite = "currencies/spell", CardPackPrefab = ChestTemplates.CardPack }
        );

    public static CurrencyConsumableSpellSO ConsumableSpellPack =>
        Asset.Of(() =>
            new CurrencyConsumableSpellSO
            {
                CurrencySprite = "currencies/consumable_pack",
                CardPackPrefab = ChestTemplates.ConsumableSpellPack,
            }
        );

    public static CurrencyEggSO Egg =>
        Asset.Of(() => new CurrencyEggSO { CurrencySprite = "pets/egg", EggObject = ChestTemplates.Egg });

    /// <summary>
    /// Follows the order of the hero roster and holds one entry per hero, as does AllShards. The
    /// list is put together again at each read.
    /// </summary>
    public static IReadOnlyList<CurrencyHeroXpSO> AllHeroXp => [.. HeroCatalogue.Database.HeroConfigs.Select(XpOf)];

    public static IReadOnlyList<CurrencyHeroShard> AllShards => [.. HeroCatalogue.Database.HeroConfigs.Select(ShardOf)];

    /// <summary>
    /// A new fixed currency must be added here by hand, while heroes add theirs through the two
    /// spreads. Twelve fixed entries and two per hero make 22 for a roster of five.
    /// </summary>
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

    /// <summary>
    /// One provider serves the shards of all heroes. It borrows the gem's sprite, so a new gem icon
    /// shows up here too.
    /// </summary>
    public static HeroShardRewardProviderData ShardProvider =>
        Asset.Of(() => new HeroShardRewardProviderData { GemsImage = Gem.CurrencySprite });

    /// <summary>
    /// Limits nothing by slot: every slot in GearSlots.All is allowed, and the pieces come from the
    /// level drops.
    /// </summary>
    private static HeroGearChestRewardProviderData AnyGear =>
        Asset.Of(() =>
            new HeroGearChestRewardProviderData
            {
                PossibleRewardsContainer = GearCatalogue.LevelDrops,
                AllowedGearSlots = GearSlots.All,
            }
        );

    /// <summary>
    /// Named by hand because this one method makes a currency for every hero. The hero's Id keeps
    /// the names apart, so two heroes must not share an Id, and the hero must not be null.
    /// </summary>
    public static CurrencyHeroXpSO XpOf(HeroConfig hero) =>
        Asset.Named(
            $"{hero.Id} XP",
            () =>
                new CurrencyHeroXpSO
                {
                    HeroConfig = hero,
                    CurrencySprite = hero.XpIcon,
                    ChestResource = hero.ResourceMaterial,
                    LevelThresholdMultiplier = Growth.HeroXp,
                }
        );

    /// <summary>
    /// The ending of the name separates it from the same hero's experience: an Id of Mage gives
    /// "Mage shard" beside "Mage XP". Unlike XpOf it sets a RewardProvider and no level multiplier.
    /// </summary>
    public static CurrencyHeroShard ShardOf(HeroConfig hero) =>
        Asset.Named(
            $"{hero.Id} shard",
            () =>
                new CurrencyHeroShard
                {
                    HeroConfig = hero,
                    CurrencySprite = hero.ShardIcon,
                    ChestResource = hero.ShardPrefab,
                    RewardProvider = ShardProvider,
                }
        );
}
