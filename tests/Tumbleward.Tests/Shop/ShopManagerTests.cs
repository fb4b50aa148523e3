/*
 * Tests the shop manager on small shops of its own, without the game's menu or catalogue. Free and
 * Open build products and spawn a manager around them, and the tests then buy, move the clock and
 * read what is hidden, blocked or finished. ListScreen stands in for a reward screen, so a test
 * decides when it closes. The last tests cover the stored form of dates, on which purchase times
 * and countdowns rest across a reload.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;
using static Tumbleward.Shop.Limitations.OtherProductsBoughtPurchaseLimitationsData;
using static Tumbleward.Shop.Limitations.PurchaseLimitationsData;

namespace Tumbleward.Tests.Shop;

public sealed class ShopManagerTests : RuntimeTest
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    // The clock stands at 12:00 UTC, which is 17:00 on the device.
    public ShopManagerTests() =>
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null));

    [Theory]
    [InlineData(RepeatPurchaseStrategies.Unlimited, DateTimeKind.Local, 0.5, "30:00")]
    [InlineData(RepeatPurchaseStrategies.OnePerDay, DateTimeKind.Local, 7, "07:00:00")]
    [InlineData(RepeatPurchaseStrategies.OnePerDay, DateTimeKind.Utc, 12, "12:00:00")]
    [InlineData(RepeatPurchaseStrategies.OnePerTwelveHours, DateTimeKind.Local, 12, "12:00:00")]
    [InlineData(RepeatPurchaseStrategies.OnePerWeek, DateTimeKind.Local, 168, "7d 00h")]
    public void A_block_lasts_exactly_as_long_as_its_countdown_says(
        RepeatPurchaseStrategies strategy,
        DateTimeKind midnight,
        double hours,
        string label
    )
    {
        // A function and not a variable, because the test needs two separate objects with the same
        // id: one to buy and one that knows the purchase only from storage.
        ProductData Gift() =>
            Free(
                "gift",
                new()
                {
                    RepeatPurchaseStrategy = strategy,
                    DailyPurchaseDateTimeKind = midnight,
                    Cooldown = TimeSpan.FromMinutes(30),
                }
            );
        // Bought at 12:00 UTC, 17:00 on the device. Local midnight is then 7 hours away and UTC
        // midnight 12, while twelve hours and a week count from the purchase. The 30 minute
        // cooldown is set in all cases but shows only under Unlimited.
        Open(Gift()).AllProducts[0].TryPurchase();

        var reloaded = Gift();
        reloaded.Initialize();
        Assert.Equal(label, reloaded.GetFormattedPriceOrLimitationText());
        // One second before the end the product is still blocked, and at the end it is free, so
        // the label is neither too long nor too short.
        Clock.Advance(TimeSpan.FromHours(hours) - Second);
        Assert.True(reloaded.IsOnDisabledState);
        Clock.Advance(Second);
        Assert.True(reloaded.CanBeBought);
    }

    [Fact]
    public void An_offer_starts_when_its_condition_first_holds_and_goes_when_its_time_is_up()
    {
        var starter = Free("starter");
        var offer = Free(
            "pro",
            new OtherProductsBoughtPurchaseLimitationsData
            {
                Requirements = [new(Strategies.All, starter)],
                TimeLimitedOfferDuration = TimeSpan.FromHours(1),
                StartsOfferAutomatically = true,
            }
        );
        // Holds the changes of visibility in order, true for a product that appeared. The starter
        // has no limitations, so the two expected entries are the offer's.
        List<bool> shown = [];
        Open(starter, offer).VisibilityChanged += product => shown.Add(!product.IsProductHidden);

        // The manager notices changes of time and conditions while the game runs, and 1.1 seconds
        // are enough for that.
        Run(1.1f);
        // A whole day passes before the starter is bought. If the offer's hour had begun at the
        // launch, it would be over by now and the offer could not appear.
        Clock.Advance(TimeSpan.FromDays(1));
        starter.TryPurchase();
        Run(1.1f);
        Assert.True(offer.CanBeBought);
        Clock.Advance(TimeSpan.FromHours(1));
        Run(1.1f);

        Assert.Equal([true, false], shown);
        Assert.False(offer.CanBeBought);
    }

    [Fact]
    public void A_one_time_product_hides_itself_and_the_limited_products_that_it_disables()
    {
        // An empty limitations object against none at all: this is the difference that decides
        // which of the two products the bundle can hide.
        var limited = Free("limited", new());
        var unlimited = Free("unlimited");
        var bundle = new ProductData
        {
            ProductID = "bundle",
            BuyMethod = BuyMethod.Free,
            PurchaseLimitationsData = new() { RepeatPurchaseStrategy = RepeatPurchaseStrategies.OneTimePurchaseOnly },
            DisabledProducts = [limited, unlimited],
        };
        // The product with an empty id is dropped from the section, as the first check below
        // shows.
        var shop = Open(bundle, Free(""), limited, unlimited);

        bundle.TryPurchase();

        Assert.Equal([bundle, limited, unlimited], shop.Config.ShopSections[0].ProductsOnSection);
        // The bundle is hidden by its own one-time rule and limited by the bundle, while
        // unlimited, having no limitations, stays although it is listed as disabled.
        Assert.Equal([unlimited], shop.AllProducts.Where(product => !product.IsProductHidden));
    }

    [Fact]
    public void A_purchase_finishes_once_when_its_reward_screen_closes()
    {
        var product = new ProductData
        {
            ProductID = "gift",
            BuyMethod = BuyMethod.Free,
            CustomRewardScreen = Template.Of(root => root.Add(new ListScreen())),
            Rewards =
            [
                new RewardDataFixedAmount { FixedAmount = 3, RewardProvider = new RewardProviderHopnikRVTicketsData() },
            ],
        };
        int finished = 0;
        Open(product).PurchaseFinished += (_, _) => finished++;

        product.TryPurchase();
        var screen = Scenes.Find<ListScreen>()!;
        // The three tickets have reached the screen as one row, and the purchase does not count as
        // finished while the screen is open.
        Assert.Equal(("x3", 0), (Assert.Single(screen.Rows).Text, finished));

        screen.Close();
        // A second close, as from a double click, must not finish the purchase again.
        screen.Close();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Dates_keep_their_stored_form()
    {
        var date = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        new SaveDataDateTime("when").Set(date);

        // The text is the value of DateTime.ToBinary: 638396640000000000 ticks plus 2^62, the mark
        // for UTC. Dates in existing saves have this form, so a change to it would make them
        // unreadable.
        Assert.Equal(
            ("5250082658427387904", "Utc"),
            (Preferences.GetString("when"), Preferences.GetString("when_kind"))
        );
        Assert.Equal(date, new SaveDataDateTime("when").Value);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999999")]
    [InlineData("9223372036854775807")]
    public void A_corrupt_date_is_logged_and_read_as_none(string stored)
    {
        // The cases fail at different steps: one is no number, one is too large for a long, and
        // the last is long.MaxValue, which parses but holds more ticks than a DateTime allows.
        Preferences.SetString("when", stored);

        Assert.Null(new SaveDataDateTime("when").Value);
        // The bad value costs one log entry and no exception.
        Assert.Single(Logged);
    }

    /// <summary>
    /// Without limitations the property stays null, which is not the same to the shop as an empty
    /// object.
    /// </summary>
    private static ProductData Free(string id, PurchaseLimitationsData? limitations = null) =>
        new()
        {
            ProductID = id,
            BuyMethod = BuyMethod.Free,
            PurchaseLimitationsData = limitations,
        };

    /// <summary>
    /// Puts the products into one section in the given order. InitializeProducts has to run before
    /// they are bought or read.
    /// </summary>
    private static VelsorPurchaseShopManager Open(params ProductData[] products)
    {
        var shop = Spawn(
            new VelsorPurchaseShopManager
            {
                Config = new() { ShopSections = [new() { Products = [.. products] }] },
                LocalizationProvider = new NotLocalizedLocalizationProvider(),
            }
        );
        shop.InitializeProducts();
        return shop;
    }

    /// <summary>
    /// A bare reward screen that keeps the rows it was given and reports its closing when the test
    /// calls Close.
    /// </summary>
    private sealed class ListScreen : ShopRewardScreenViewBase, IGrantedRewardsScreen
    {
        public IReadOnlyList<GrantedRewardData> Rows { get; private set; } = [];

        public override void Initialize() => SetActive(false);

        public override void Show() => SetActive(true);

        public void SetGrantedRewards(IReadOnlyList<GrantedRewardData> rewards) => Rows = rewards;

        public void Close() => InvokeClosedEvent();
    }
}
