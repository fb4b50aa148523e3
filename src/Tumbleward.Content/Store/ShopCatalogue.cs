/*
 * Assembles the shop's configuration and mounts the objects that run it. Sections lists the shop
 * from top to bottom; Carousel, Banners, Tiles and Shelf differ only in the layout and card
 * templates they hand to Section, which fills in the data. Deals and SoldElsewhere build their
 * data themselves. Config joins the sections to the screen templates, and AddTo passes it to the
 * shop manager.
 */
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Content.Seasons;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Services.Notifications;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Content.Store;

/// <summary>Everything on sale, section by section from the top of the shop.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// ShopLayout.Screen is the shop as a screen of its own, with canvas and close button. The main
    /// menu's shop page is built by ShopLayout.AddPage instead, so a change to one of them does not
    /// reach the other unless it is made in the stall they share.
    /// </summary>
    public static VelsorPurchasesShopConfig Config =>
        Asset.Of(() =>
            new VelsorPurchasesShopConfig
            {
                ShopSections = Sections(),
                ShopScreenPrefab = ShopLayout.Screen,
                ShopRewardScreenPrefab = RewardScreenLayout.Single,
                GrantedRewardsScreenPrefab = RewardScreenLayout.List,
            }
        );

    /// <summary>
    /// Each call adds a new ShopManager child without looking for an earlier one, so a root should
    /// get it once.
    /// </summary>
    public static void AddTo(SceneObject root)
    {
        var shop = root.AddChild("ShopManager");
        shop.Add(
            new VelsorPurchaseShopManager
            {
                Config = Config,
                LocalizationProvider = new ShopLocalizationProvider
                {
                    PurchaseCostRvString = "Shop.PriceVideo",
                    PurchaseCostFreeString = "Shop.PriceFree",
                    LimitationFallbackString = "Shop.Blocked",
                },
            }
        );
        shop.Add(new ShopProductsInitializer());
        // Pairs a notification with the limits on that hero's unlock offer. The list is written by
        // hand and does not follow OfferProducts.HeroesOnSale, so a hero added there also needs an
        // entry here to be announced.
        shop.Add(
            new HeroAvailableInShopNotificationScheduler
            {
                Data =
                [
                    (PushNotifications.ElectraPackAvailable, OfferProducts.UnlockLimitsOf(ElectraHero.Config)),
                    (PushNotifications.TinkerPackAvailable, OfferProducts.UnlockLimitsOf(TinkerHero.Config)),
                    (PushNotifications.KnightPackAvailable, OfferProducts.UnlockLimitsOf(KnightHero.Config)),
                ],
            }
        );
    }

    // A carousel opens on its last page, which is why the best offer comes last. The tickets and the gift must stay at
    // the bottom, where the ticket counter and the tutorial scroll to.
    private static ShopSectionData[] Sections() =>
        [
            Carousel(
                "Offers",
                ShopStyles.Offers,
                [
                    OfferProducts.ProPack,
                    OfferProducts.DoubleHeroPack,
                    .. OfferProducts.WorldPacks,
                    OfferProducts.StarterPack,
                ]
            ),
            Deals(),
            Carousel(
                "Heroes",
                ShopStyles.Premium,
                [.. OfferProducts.HeroesOnSale.Reverse().Select(OfferProducts.UnlockOf)]
            ),
            Banners("Talismans", ShopStyles.Perks, PowerProducts.TalismanChests),
            Banners("Chests", ShopStyles.Chests, PowerProducts.GearChests),
            Tiles("Spells", ShopStyles.Premium, SpellPackProducts.All),
            Tiles("Training", ShopStyles.Training, PowerProducts.Training),
            Banners("Shards", ShopStyles.Premium, PowerProducts.ShardPacks),
            Banners("Pets", ShopStyles.Deals, PowerProducts.Pets),
            Banners("Perks", ShopStyles.Perks, PowerProducts.Perks),
            Shelf("Gems", ShopStyles.Gems, CurrencyProducts.GemPacks),
            Shelf("Coins", ShopStyles.Coins, CurrencyProducts.CoinPacks),
            Shelf(
                "Tickets",
                ShopStyles.Tickets,
                [.. CurrencyProducts.TicketPacks, CurrencyProducts.VideoSkips, CurrencyProducts.FreeGift]
            ),
            SoldElsewhere(),
        ];

    /// <summary>
    /// Does not go through Section, which makes another type, so the text key is spelled out in the
    /// same pattern. The hero of the day is fixed; with five more from the pool there are six
    /// tiles, two full rows of the three-column grid.
    /// </summary>
    private static RandomizedLocalizedShopSectionData Deals() =>
        new()
        {
            Name = "Deals",
            LocalizationSectionNameID = "ShopSectionData.Deals.Name",
            SectionDisplayData = ShopStyles.Deals,
            SectionViewPrefab = ShopLayout.Tiles,
            ProductOnSectionPrefab = ShopCards.Tile,
            ProductOnSectionAlternativePrefab = ShopCards.VideoTile,
            Products = [DailyDeals.HeroOfTheDay],
            RandomizedProductsOnSection = DailyDeals.Pool,
            RandomizedProductsCount = 5,
        };

    /// <summary>
    /// Keeps products in the config that have no visible section, such as the spells sold during a
    /// battle. Since HideVisuals is set, it gives no name, style or templates.
    /// </summary>
    private static ShopSectionData SoldElsewhere() =>
        new()
        {
            HideVisuals = true,
            Products =
            [
                .. OfferProducts.HeroesWithPacks.Select(OfferProducts.PackOf),
                PowerProducts.GearChestForVideo,
                BattlePassSeason.EndReward,
                SpellProducts.ConsumableSpells,
                SpellProducts.ConsumableSpellsTutorial,
            ],
        };

    /// <summary>
    /// Both card slots get the feature card, so the alternative looks no different here. Product
    /// order matters: the heroes are passed in reverse so that the first of HeroesOnSale lands on
    /// the last page, where the carousel opens.
    /// </summary>
    private static LocalizedShopSectionData Carousel(
        string name,
        ShopDisplayData style,
        IEnumerable<ProductData> products
    ) => Section(name, style, products, ShopLayout.Carousel, ShopCards.Feature, ShopCards.Feature);

    private static LocalizedShopSectionData Banners(
        string name,
        ShopDisplayData style,
        IEnumerable<ProductData> products
    ) => Section(name, style, products, ShopLayout.Banners, ShopCards.Banner, ShopCards.VideoBanner);

    private static LocalizedShopSectionData Tiles(
        string name,
        ShopDisplayData style,
        IEnumerable<ProductData> products
    ) => Section(name, style, products, ShopLayout.Tiles, ShopCards.Tile, ShopCards.VideoTile);

    /// <summary>
    /// Unlike the other layouts, this one has two product containers, a row and then a column, so
    /// the order of the products matters to where they land.
    /// </summary>
    private static LocalizedShopSectionData Shelf(
        string name,
        ShopDisplayData style,
        IEnumerable<ProductData> products
    ) => Section(name, style, products, ShopLayout.Shelf, ShopCards.Tile, ShopCards.VideoTile);

    /// <summary>
    /// The name serves twice, as Name and inside the text key: "Gems" gives
    /// "ShopSectionData.Gems.Name". Renaming a section therefore needs a text under the new key.
    /// </summary>
    private static LocalizedShopSectionData Section(
        string name,
        ShopDisplayData style,
        IEnumerable<ProductData> products,
        ITemplate<ShopSectionView> view,
        ITemplate<ShopProductView> card,
        ITemplate<ShopProductView> videoCard
    ) =>
        new()
        {
            Name = name,
            LocalizationSectionNameID = $"ShopSectionData.{name}.Name",
            SectionDisplayData = style,
            Products = [.. products],
            SectionViewPrefab = view,
            ProductOnSectionPrefab = card,
            ProductOnSectionAlternativePrefab = videoCard,
        };
}
