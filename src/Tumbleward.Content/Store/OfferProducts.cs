/*
 * Builds the shop's special offers: fixed packs, one pack for each of six worlds, and an unlock
 * offer and a pack for a given hero. Each product is described as a ProductDesign and finished by
 * Build, which keeps one product per id, so reading a property twice yields the same product. The
 * Unlocks table feeds the hero sales: HeroesOnSale takes its order from it, while UnlockOf and
 * UnlockLimitsOf look up price and first day through SaleOf. Hero ids and world numbers become
 * part of product ids, which belong to the saved history, so changing one changes the product's
 * identity.
 */
using Tumbleward.Content.Heroes.Amphibion;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Dwarf;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Oozifer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using static Tumbleward.Content.Store.Goods;
using static Tumbleward.Content.Store.Price;
using static Tumbleward.Shop.Limitations.HeroPackPurchaseLimitationsData;
using static Tumbleward.Shop.Limitations.PurchaseLimitationsData.RepeatPurchaseStrategies;

namespace Tumbleward.Content.Store;

/// <summary>The special offers. A day of steady play brings about 250 gems, so a hero takes two to four.</summary>
public static class OfferProducts
{
    /// <summary>
    /// With four reward lines and no RewardScreen of its own, this design gets the list screen from
    /// ProductDesign. The three-day limit goes with StartsOfferAutomatically, so the clock does not
    /// depend on a separate start from here.
    /// </summary>
    public static ProductData StarterPack =>
        new ProductDesign(
            "starter_pack",
            "shop/starter_pack",
            InGems(60),
            Coins(1000),
            AnyXp(120),
            Dust(20),
            Tickets(3)
        )
        {
            Style = ShopStyles.Starter,
            Limits = new()
            {
                RepeatPurchaseStrategy = OneTimePurchaseOnly,
                TimeLimitedOfferDuration = TimeSpan.FromDays(3),
                StartsOfferAutomatically = true,
            },
        }.Build();

    public static ProductData ProPack =>
        new ProductDesign("pro_pack", "shop/pro_pack", InGems(350), Coins(6000), AnyXp(500), Dust(80), SkipTickets(10))
        {
            Style = ShopStyles.Premium,
            Limits = ProductDesign.Once(),
        }.Build();

    /// <summary>
    /// Experience is tied to two named heroes here, 150 each, where the other fixed packs use
    /// AnyXp. The two lines count as two rewards, so the list screen shows them.
    /// </summary>
    public static ProductData DoubleHeroPack =>
        new ProductDesign(
            "double_hero_pack",
            "shop/double_hero",
            InGems(90),
            Xp(ArcherHero.Config, 150),
            Xp(MageHero.Config, 150)
        )
        {
            Style = ShopStyles.Deals,
            Limits = new DoubleHeroPurchaseLimitationsData
            {
                RepeatPurchaseStrategy = OnePerCustomHours,
                IsHiddenIfOnePerDayAlreadyPurchased = true,
            },
        }.Build();

    /// <summary>
    /// The leading number must be the index of the world meant, because WorldPack uses it for the
    /// id, the requirement and the size of the rewards. Reordering entries changes only the order
    /// of the list; renumbering one changes the product itself.
    /// </summary>
    public static IReadOnlyList<ProductData> WorldPacks =>
        [
            WorldPack(1, "meadow", 0x5cc944, gems: 80, coins: 1200),
            WorldPack(2, "graveyard", 0x6f7fc4, gems: 120, coins: 2400),
            WorldPack(3, "manor", 0x8a4fd8, gems: 160, coins: 4000),
            WorldPack(4, "volcano", 0xff6a3d, gems: 200, coins: 6000),
            WorldPack(5, "grove", 0x22b89a, gems: 240, coins: 8500),
            WorldPack(6, "reef", 0x2aa9e8, gems: 280, coins: 12000),
        ];

    /// <summary>In the order in which their packs are advertised.</summary>
    public static IReadOnlyList<HeroConfig> HeroesWithPacks =>
        [
            ArcherHero.Config,
            MageHero.Config,
            GorillaHero.Config,
            NecromancerHero.Config,
            AmphibionHero.Config,
            KnightHero.Config,
            TinkerHero.Config,
            ElectraHero.Config,
            JesterHero.Config,
            OoziferHero.Config,
            DwarfHero.Config,
        ];

    /// <summary>In the order in which their offers pop up.</summary>
    public static IEnumerable<HeroConfig> HeroesOnSale => Unlocks.Select(sale => sale.Hero);

    /// <summary>
    /// One row per hero on sale: the gem price goes to UnlockOf and FromDay becomes MinDay in
    /// UnlockLimitsOf. A hero may appear only once, since SaleOf demands exactly one match, and the
    /// row order is the order of HeroesOnSale.
    /// </summary>
    private static (HeroConfig Hero, int Gems, int FromDay)[] Unlocks =>
        [
            (ElectraHero.Config, 600, 1),
            (TinkerHero.Config, 700, 2),
            (AmphibionHero.Config, 500, 0),
            (KnightHero.Config, 900, 3),
            (NecromancerHero.Config, 450, 0),
            (OoziferHero.Config, 750, 1),
            (JesterHero.Config, 850, 0),
            (DwarfHero.Config, 800, 0),
        ];

    /// <summary>
    /// Accepts only heroes listed in Unlocks. The archer, the mage and the gorilla have packs but
    /// no row there, so passing one of them throws in SaleOf before a product is built.
    /// </summary>
    public static ProductData UnlockOf(HeroConfig hero) =>
        new ProductDesign(
            $"unlock_{hero.Id}",
            hero.HeroPagePortraitFullBody,
            InGems(SaleOf(hero).Gems),
            Hero(hero),
            Xp(hero, 120),
            Coins(500)
        )
        {
            // The hero decides the colours and the limits alike; the limits come from
            // UnlockLimitsOf so that the product holds the same named object other callers get.
            Style = ShopStyles.Of(hero),
            Limits = UnlockLimitsOf(hero),
        }.Build();

    /// <summary>
    /// Named after the hero id, so the limits can be fetched without building the product and still
    /// be the ones it uses. SaleOf runs inside the factory, so an unlisted hero fails only when the
    /// limits are first made.
    /// </summary>
    public static HeroUnlockPurchaseLimitationsData UnlockLimitsOf(HeroConfig hero) =>
        Asset.Named(
            $"{hero.Id} unlock limits",
            () =>
                new HeroUnlockPurchaseLimitationsData
                {
                    RepeatPurchaseStrategy = OneTimePurchaseOnly,
                    MinDay = SaleOf(hero).FromDay,
                }
        );

    /// <summary>The two first heroes arrive together, so the mage's pack waits for the archer's and runs a day longer.</summary>
    public static ProductData PackOf(HeroConfig hero)
    {
        // Only the mage's pack depends on another one. This flag drives its duration, its extra
        // requirement and its link to the archer's pack, and the three must change together.
        bool followsArcher = hero == MageHero.Config;
        // The mage's call builds the archer's pack through a nested PackOf. That inner call finds
        // followsArcher false and leaves OtherPack null, so the recursion ends after one step.
        // Linking the archer's pack back to the mage's would make it endless.
        return new ProductDesign(
            $"hero_pack_{hero.Id}",
            Beside(hero.HeroPagePortraitFullBody, XpIcon(hero), 0.4f),
            InGems(100),
            ThreeLevels(hero, leastXp: 150),
            Coins(600),
            Dust(12)
        )
        {
            // A mage pack lasts two days and waits for its partner; for another hero the offer
            // lasts one day with no extra requirement.
            Style = ShopStyles.Of(hero),
            Limits = new HeroPackPurchaseLimitationsData
            {
                RepeatPurchaseStrategy = OnePerWeek,
                IsHiddenIfOnePerDayAlreadyPurchased = true,
                TimeLimitedOfferDuration = TimeSpan.FromDays(followsArcher ? 2 : 1),
                StartsOfferAutomatically = true,
                ExtraRequirement = followsArcher
                    ? ExtraRequirements.OtherPackBoughtOrTimerRanOut
                    : ExtraRequirements.None,
                OtherPack = followsArcher ? PackOf(ArcherHero.Config) : null,
            },
        }.Build();
    }

    /// <summary>
    /// Single throws both when the hero has no row and when it has two, so a mistake in the table
    /// surfaces here instead of giving a wrong price. The match relies on a hero's Config comparing
    /// equal each time it is read.
    /// </summary>
    private static (HeroConfig Hero, int Gems, int FromDay) SaleOf(HeroConfig hero) =>
        Unlocks.Single(sale => sale.Hero == hero);

    /// <summary>
    /// Experience and dust grow with the world number while gems and coins are given: world 3
    /// grants 300 experience and 45 dust. World 1 asks for level index 5 and the later worlds for
    /// level index 2, so the first pack waits longer within its world.
    /// </summary>
    private static ProductData WorldPack(int world, string art, int hue, int gems, int coins) =>
        new ProductDesign(
            $"world_pack_{world}",
            Beside($"worlds/{art}/island", "chests/gold_open"),
            InGems(gems),
            Coins(coins),
            AnyXp(100 * world),
            Dust(15 * world)
        )
        {
            Style = ShopStyles.Of(Color.Hex(hue)),
            Limits = new WorldPackPurchaseLimitationsData
            {
                RepeatPurchaseStrategy = OneTimePurchaseOnly,
                RequiredWorldIndex = world,
                RequiredLevelInWorldIndex = world == 1 ? 5 : 2,
            },
        }.Build();
}
