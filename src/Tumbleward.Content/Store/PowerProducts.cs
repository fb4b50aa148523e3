/*
 * Builds the shop's lists of gear chests, talisman chests, experience, hero shards, pets and
 * lasting perks. Reading a list creates a new List, but its products come from
 * ProductDesign.Build, which keeps one product per id. What varies most between groups is the
 * limitations class, which ties a product to the matching part of the player's progress. Private
 * helpers hold what sibling products share, so the paired chests and boosts differ only in the
 * arguments passed. The common gear chest is special in that its card also sells
 * GearChestForVideo, a separate product with its own limits.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Pets;
using Tumbleward.Content.Seasons;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.BattlePass;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Pets;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using static Tumbleward.Content.Store.Goods;
using static Tumbleward.Content.Store.Price;
using static Tumbleward.Content.Store.ProductDesign;
using static Tumbleward.Shop.Limitations.PurchaseLimitationsData.RepeatPurchaseStrategies;

namespace Tumbleward.Content.Store;

/// <summary>What makes the player stronger: gear, experience, shards, pets and lasting perks.</summary>
public static class PowerProducts
{
    /// <summary>
    /// The chances in each call add up to 100: 88 and 12 for the rare chest, 85 and 15 for the
    /// crate, 90 and 10 in CommonGear. Keep that total when shifting weight between rarities.
    /// </summary>
    public static List<ProductData> GearChests =>
        [
            new ProductDesign("gear_chest_common", "chests/gear_common", InGems(60), CommonGear())
            {
                // The video product is handed to the card and not listed beside this one, so it is
                // reached through the second button. These limits cover the gem price only; the
                // video's twelve-hour limit sits on its own product.
                Limits = new HeroGearPurchaseLimitationsData(),
                Card = ShopCards.TwoPrices(GearChestForVideo),
            }.Build(),
            new ProductDesign(
                "gear_chest_rare",
                "chests/gear_rare",
                InGems(220),
                GearPieces(1, GearCatalogue.Chances(rare: 88, epic: 12))
            )
            {
                // The rare chest grants one piece and leaves common out of its chances, so the
                // worst outcome is a rare.
                Limits = new HeroGearPurchaseLimitationsData(),
                Style = ShopStyles.Perks,
            }.Build(),
            new ProductDesign(
                "gear_chest_crate",
                Beside("chests/gear_common_open", "chests/gear_common", 0.55f),
                InGems(260),
                GearPieces(5, GearCatalogue.Chances(common: 85, rare: 15))
            )
            {
                // The crate asks for at least six owned pieces, a condition that the two
                // single-piece chests in this list leave at its default.
                Limits = new HeroGearPurchaseLimitationsData { MinOwnedGear = 6 },
            }.Build(),
        ];

    /// <summary>The second price on the common chest's card.</summary>
    public static ProductData GearChestForVideo =>
        new ProductDesign("gear_chest_video", "chests/gear_common", Video, CommonGear())
        {
            Limits = new HeroGearPurchaseLimitationsData { RepeatPurchaseStrategy = OnePerTwelveHours },
        }.Build();

    /// <summary>
    /// Two products with separate ids and so separate purchase histories, though TalismanChest
    /// gives both the same picture, reward and screen.
    /// </summary>
    public static List<ProductData> TalismanChests =>
        [TalismanChest("talisman_chest_key", InKeys(1)), TalismanChest("talisman_chest", InGems(120))];

    /// <summary>
    /// The coin offer is the one with limits. The gem packs have none, so they can be bought
    /// repeatedly: 100 experience costs 50 gems in the small pack and 45 in the large one.
    /// </summary>
    public static List<ProductData> Training =>
        [
            new ProductDesign("xp_rookie", Beside("heroes/unknown/xp", "icons/gift"), InCoins(150), AnyXp(60))
            {
                // Two conditions work together: one purchase a day, and display only within the
                // first days after the first launch. Build does not set CanAlwaysTryToBuy here,
                // because that is kept for gem prices.
                Limits = new HeroXpPurchaseLimitationData
                {
                    RepeatPurchaseStrategy = OnePerDay,
                    MaxDaysSinceFirstLaunchToDisplay = 3,
                },
            }.Build(),
            new ProductDesign(
                "xp_small",
                Beside(XpIcon(ArcherHero.Config), XpIcon(MageHero.Config), 0.66f),
                InGems(50),
                AnyXp(100)
            ).Build(),
            new ProductDesign(
                "xp_large",
                Beside("chests/silver_open", XpIcon(KnightHero.Config), 0.58f),
                InGems(180),
                AnyXp(400)
            ).Build(),
        ];

    /// <summary>
    /// Adding a hero to the array is enough to sell its shards; the id, picture, colours and reward
    /// derive from its config. Each product gets a limits object of its own, so buying one hero's
    /// shards is governed separately from another's.
    /// </summary>
    public static List<ProductData> ShardPacks =>
        [
            .. new[] { NecromancerHero.Config, OoziferHero.Config, KnightHero.Config, JesterHero.Config }.Select(hero =>
                new ProductDesign(
                    $"shards_{hero.Id}",
                    Beside(hero.Portrait, hero.ShardIcon),
                    InGems(60),
                    Shards(hero, 3)
                )
                {
                    Limits = new HeroShardPurchaseLimitationsData { RepeatPurchaseStrategy = OnePerDay },
                    Style = ShopStyles.Of(hero),
                }.Build()
            ),
        ];

    /// <summary>
    /// The lizard is sold alone and within the pair, so owning it bears on both offers. Bought
    /// alone it costs 80 gems, against 120 for both pets.
    /// </summary>
    public static List<ProductData> Pets =>
        [
            new ProductDesign(
                "pet_pair",
                Beside(PetCatalogue.Cat.Icon, PetCatalogue.Lizard.Icon, 0.62f),
                InGems(120),
                Pet(PetCatalogue.Cat),
                Pet(PetCatalogue.Lizard)
            )
            {
                // Keeps the default strategy for pets already owned, whereas the single lizard
                // chooses one that disables the product. With two pets in the pair, owning one of
                // them is a case that the single offer does not have.
                Limits = new PetPurchaseLimitationsData(),
            }.Build(),
            new ProductDesign("pet_lizard", PetCatalogue.Lizard.Icon, InGems(80), Pet(PetCatalogue.Lizard))
            {
                Limits = new PetPurchaseLimitationsData
                {
                    AlreadyOwnedStrategy = PetPurchaseLimitationsData.Strategies.DisableIfAllPetsAlreadyOwned,
                },
            }.Build(),
        ];

    /// <summary>
    /// Order matters to whoever shows the list as it stands: the pass comes first and the dearest
    /// boost last. PremiumPass is a property of its own so that it can also be reached without
    /// going through this list.
    /// </summary>
    public static List<ProductData> Perks =>
        [
            PremiumPass,
            new ProductDesign(
                "double_speed",
                Beside("boosts/cooldown", "icons/fast_forward", 0.55f),
                InGems(300),
                Feature("double_speed", "icons/fast_forward", new SpeedUpPurchaseSO(), new SpeedUpRewardProviderData())
            )
            {
                // The one-time rule is set on the perk's own limitations class, not through Once,
                // which would yield the general class and lose the perk's specific type.
                Limits = new SpeedUpPurchaseLimitationsData { RepeatPurchaseStrategy = OneTimePurchaseOnly },
            }.Build(),
            Boosts("boosts_permanent", "icons/boost", gems: 900, maxLevels: false),
            Boosts("boosts_max", Beside("icons/boost", "icons/crown"), gems: 1500, maxLevels: true),
        ];

    /// <summary>
    /// The reward is written out here because it must point at a season: BattlePassSeason.Current
    /// is read when the design is made. Build keeps one product under the fixed id, so the season
    /// captured by the first build stays with that product.
    /// </summary>
    public static ProductData PremiumPass =>
        new ProductDesign(
            "battle_pass",
            "icons/battle_pass",
            InGems(600),
            new BattlePassUnlockRewardData
            {
                BattlePassSO = BattlePassSeason.Current,
                Image = "icons/battle_pass",
                RewardProvider = new BattlePassUnlockRewardProviderData(),
            }
        )
        {
            // Once is enough here, since the general limitations class with its one-time rule
            // needs no further condition.
            Limits = Once(),
            Style = ShopStyles.Coins,
        }.Build();

    /// <summary>
    /// PurchasableWithKeys is derived from the price, so the two cannot disagree: InKeys(1) makes
    /// it true and InGems(120) false. The screen is named outright, which takes precedence over the
    /// one ProductDesign would choose from the rewards.
    /// </summary>
    private static ProductData TalismanChest(string id, Price price) =>
        new ProductDesign(id, "chests/talisman", price, TalismanShard())
        {
            Limits = new TalismanPurchaseLimitationsData { PurchasableWithKeys = price.Currency == CurrencyIds.Key },
            RewardScreen = RewardScreenLayout.TalismanChest,
        }.Build();

    /// <summary>
    /// Shared by the gem chest and the video chest, so both ways of paying give the same odds.
    /// Changing the chances here changes both.
    /// </summary>
    private static RewardData CommonGear() => GearPieces(1, GearCatalogue.Chances(common: 90, rare: 10));

    /// <summary>
    /// Both boosts use the same feature name, "boosts", but different product ids, so they are two
    /// products leading to one kind of grant. MaxLevels is what separates the grants.
    /// </summary>
    private static ProductData Boosts(string id, Sprite picture, int gems, bool maxLevels) =>
        new ProductDesign(
            id,
            picture,
            InGems(gems),
            Feature(
                "boosts",
                picture,
                new TimedBoostPurchaseSO { MaxLevels = maxLevels },
                new TimedBoostRewardProviderData()
            )
        )
        {
            // Each boost is limited to one purchase under its own id. A null style leaves the
            // product without custom display data, so only the boost with maximum levels gets the
            // premium look.
            Limits = new TimedBoostPurchaseLimitationsData { RepeatPurchaseStrategy = OneTimePurchaseOnly },
            Style = maxLevels ? ShopStyles.Premium : null,
        }.Build();
}
