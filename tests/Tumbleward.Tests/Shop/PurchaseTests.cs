/*
 * Follows single purchases from the click to the balance: paid with gems, with a video or with a
 * skip ticket, and refused or cancelled. CoinPack builds a product that sells 500 coins and writes
 * its events into heard; Buy adds the two callbacks to the same list. The tests can therefore
 * compare the exact order of events as well as what was paid and granted. A last test covers how
 * prices are written.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Local;
using Tumbleward.Services.Sdk;
using Tumbleward.Shop;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Tests.Shop;

public sealed class PurchaseTests : GameTest
{
    /// <summary>
    /// The half second lets the video end and its result reach the shop within one Run.
    /// </summary>
    private const float VideoAndABit = LocalAdMediation.VideoSeconds + 0.5f;

    /// <summary>
    /// Events and callbacks in the order they came. xUnit makes a new instance of the class for
    /// each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    private static SaveGameManager Save => SaveGameManager.Instance;
    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;

    [Fact]
    public void A_purchase_takes_its_rising_price_grants_its_reward_and_is_remembered()
    {
        (Save.Gems, Save.Coins) = (260, 0);
        // The price is 100 plus 50 for each earlier purchase. Two purchases take 100 + 150 of the
        // 260 gems, which leaves 10, and grant 2 × 500 coins.
        var product = CoinPack(BuyMethod.InGameCurrency);

        Buy(product);
        Assert.Equal(["started", "success callback", "succeeded", "finished True"], heard);
        Buy(product);
        Game.Restart();

        Assert.Equal((10, 1000), (Save.Gems, Save.Coins));
        // A new product object with the same id asks 100 + 2 × 50 = 200 after the restart, so the
        // purchase count comes from the save and not from the object.
        Assert.Equal(200, CoinPack(BuyMethod.InGameCurrency).InGameCurrencyCost);
    }

    [Theory]
    [InlineData(false, "failure callback")]
    [InlineData(true, "attempted")]
    public void A_short_balance_costs_nothing_and_grants_nothing(bool canAlwaysTry, string expected)
    {
        (Save.Gems, Save.Coins) = (99, 0);
        // 99 gems are one short of the price of 100. CanAlwaysTryToBuy decides who hears of it:
        // without it the caller's failure callback, with it the AttemptToTryAndBuyFailed event and
        // not the callback.
        var product = CoinPack(BuyMethod.InGameCurrency, canAlwaysTry: canAlwaysTry);

        Buy(product);

        Assert.Equal([expected], heard);
        Assert.Equal((99, 0, 0), (Save.Gems, Save.Coins, product.PurchasedTimesCount));
    }

    [Fact]
    public void One_video_pays_for_one_purchase_however_often_the_player_clicks()
    {
        Save.Coins = 0;
        var first = CoinPack(BuyMethod.RV);
        var second = CoinPack(BuyMethod.RV, "other");

        // The first click starts the video. The second click and the other product are refused at
        // once through their failure callbacks, before the video has ended, and neither is paid
        // out afterwards.
        Buy(first);
        Buy(first);
        Buy(second);
        Game.Run(VideoAndABit);

        Assert.Equal(
            ["started", "failure callback", "failure callback", "success callback", "succeeded", "finished True"],
            heard
        );
        Assert.Equal(500, Save.Coins);
    }

    [Fact]
    public void A_cancelled_video_grants_nothing_then_or_at_the_next_video()
    {
        Save.Coins = 0;
        Buy(CoinPack(BuyMethod.RV));
        Game.Run(0.5f);
        // Half a second is well inside the video, so this cancels one that is still running.
        Scenes.Find<LocalAdMediation>()!.CancelVideo();
        Game.Run(0.5f);

        // A video for another placement now runs to its end. If the cancelled purchase were still
        // waiting for a reward, it would be paid here and the coins would not stay at 0.
        Nexbay.Instance.ShowRewardedVideoAd("elsewhere");
        Game.Run(VideoAndABit);

        Assert.Equal(["started", "failure callback", "failed", "finished False"], heard);
        Assert.Equal(0, Save.Coins);
    }

    [Fact]
    public void A_skip_ticket_survives_a_restart_and_pays_at_once()
    {
        var tickets = new RewardDataFixedAmount
        {
            FixedAmount = 1,
            RewardProvider = new RewardProviderHopnikRVTicketsData(),
        };
        tickets.GrantReward(BuyMethod.Free, BuyMethod.Free.ReasonFor("test", "tickets"));
        // The ticket is granted before the restart and spent after it, so it has to come back from
        // the save.
        Game.Restart();
        Save.Coins = 0;

        // No game time runs between the purchase and the checks, so a purchase that waited for a
        // video would still have granted nothing.
        Buy(CoinPack(BuyMethod.RV));

        Assert.Equal((500, 0), (Save.Coins, Shop.SkipRvTicketBalance));
        Assert.False(Shop.IsVideoPaymentPending);
    }

    [Fact]
    public void Prices_are_written_with_their_currency()
    {
        Save.Keys = 3;
        var prices = Currencies.Prices;

        // Keys are written as owned / needed, here 3 of 5, which is why the balance is set first.
        Assert.Equal("<sprite name=key> 3 / 5", prices.GetPurchaseCostFormattedString("key", 5));
        Assert.Equal("<sprite name=ticket> x5", prices.GetPurchaseCostFormattedString(CurrencyType.Ticket, 5));
        Assert.Equal(
            "<sprite name=spell_resource> 5",
            prices.GetPurchaseCostFormattedString(CurrencyType.SpellResource, 5)
        );
        // A currency without an icon in the text falls back to the amount and its name in
        // capitals.
        Assert.Equal("5 BLUEPRINT", prices.GetPurchaseCostFormattedString(CurrencyType.Blueprint, 5));
    }

    private void Buy(ProductData product) =>
        product.TryPurchase(() => heard.Add("success callback"), () => heard.Add("failure callback"));

    /// <summary>
    /// Each call makes a separate product, but calls with the same id share one saved history. The
    /// confirmation dialog is off, so that Buy needs no further click.
    /// </summary>
    private ProductData CoinPack(BuyMethod method, string id = "test_coins", bool canAlwaysTry = false)
    {
        var product = new ProductData
        {
            ProductID = id,
            BuyMethod = method,
            InGameCurrencyProvider = Currencies.Prices,
            InGameCurrencyId = CurrencyIds.Gem,
            BaseCost = 100,
            IncrementalCostPerPurchase = 50,
            CanAlwaysTryToBuy = canAlwaysTry,
            HasConfirmationDialog = false,
            Rewards =
            [
                new RewardDataFixedAmount
                {
                    FixedAmount = 500,
                    RewardProvider = new InGameCurrencyRewardProviderData { CurrencyId = CurrencyIds.Coin },
                },
            ],
        };
        // The handlers are attached before Initialize and before any purchase, so the list holds
        // the events from the first one on.
        product.PurchaseStarted += _ => heard.Add("started");
        product.OnPurchaseSuccess += _ => heard.Add("succeeded");
        product.OnPurchaseFailed += _ => heard.Add("failed");
        product.AttemptToTryAndBuyFailed += _ => heard.Add("attempted");
        product.PurchaseFinished += (_, success) => heard.Add($"finished {success}");
        product.Initialize();
        return product;
    }
}
