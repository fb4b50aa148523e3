/*
 * Defines the shop's packs of gems, coins and tickets, the video skips and the free gift. Each
 * product is described by a ProductDesign with a price and rewards from Goods, and Build turns it
 * into ProductData. The members are computed properties, so each read builds new products; compare
 * them by id and not by reference.
 */
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using static Tumbleward.Content.Store.Goods;
using static Tumbleward.Content.Store.Price;
using static Tumbleward.Content.Store.ProductDesign;
using static Tumbleward.Shop.Limitations.PurchaseLimitationsData.RepeatPurchaseStrategies;

namespace Tumbleward.Content.Store;

/// <summary>Gems, coins, tickets and the daily gift. Each list runs from the smallest pack to the largest.</summary>
public static class CurrencyProducts
{
    /// <summary>The day index from which the menu shows the ticket counter.</summary>
    private const int FirstTicketDay = 1;

    /// <summary>
    /// Bigger packs come round more slowly and give less over time: 10 gems every 20 minutes make
    /// 30 an hour, 25 every three hours about 8, 50 every twelve hours about 4, and 150 a week less
    /// than 1.
    /// </summary>
    public static IReadOnlyList<ProductData> GemPacks =>
        [
            new ProductDesign("gems_1", "shop/gems_1", Video, Gems(10))
            {
                // The braces belong to the ProductDesign, so its limits are set before Build reads
                // them.
                Limits = Every(TimeSpan.FromMinutes(20)),
            }.Build(),
            new ProductDesign("gems_2", "shop/gems_2", Video, Gems(25))
            {
                Limits = Every(TimeSpan.FromHours(3)),
            }.Build(),
            new ProductDesign("gems_3", "shop/gems_3", Video, Gems(50))
            {
                Limits = new() { RepeatPurchaseStrategy = OnePerTwelveHours },
            }.Build(),
            new ProductDesign("gems_4", "shop/gems_4", Video, Gems(150))
            {
                Limits = new() { RepeatPurchaseStrategy = OnePerWeek },
                Card = ShopCards.VideoBanner,
            }.Build(),
        ];

    /// <summary>
    /// Larger packs give more coins for a gem: 10, about 11.4, 12.5 and 15. Keep that order when
    /// changing a price. No limits are set here.
    /// </summary>
    public static IReadOnlyList<ProductData> CoinPacks =>
        [
            new ProductDesign("coins_1", "shop/coins_1", InGems(25), Coins(250)).Build(),
            new ProductDesign("coins_2", "shop/coins_2", InGems(70), Coins(800)).Build(),
            new ProductDesign("coins_3", "shop/coins_3", InGems(200), Coins(2500)).Build(),
            new ProductDesign("coins_4", "shop/coins_4", InGems(600), Coins(9000)) { Card = ShopCards.Banner }.Build(),
        ];

    /// <summary>
    /// In gems, a ticket costs 16 in the pack of five and 14 in the pack of fifteen. For the
    /// picture of the latter, Beside shifts the lesser sprite by (1 - 0.55) / 2 = 0.225 to the
    /// right and down.
    /// </summary>
    public static IReadOnlyList<ProductData> TicketPacks =>
        [
            new ProductDesign("tickets_video", "currencies/ticket", Video, Tickets(1))
            {
                // Only the video pack has a cooldown, since it costs no currency; the gem packs
                // are held back by the first day alone.
                Limits = new TicketsPurchaseLimitationData
                {
                    MinDay = FirstTicketDay,
                    Cooldown = TimeSpan.FromHours(2),
                },
            }.Build(),
            new ProductDesign("tickets_5", "shop/tickets", InGems(80), Tickets(5))
            {
                Limits = new TicketsPurchaseLimitationData { MinDay = FirstTicketDay },
            }.Build(),
            new ProductDesign(
                "tickets_15",
                Beside("chests/prize_open", "shop/tickets", 0.55f),
                InGems(210),
                Tickets(15)
            )
            {
                Limits = new TicketsPurchaseLimitationData { MinDay = FirstTicketDay },
            }.Build(),
        ];

    /// <summary>
    /// Paid in coins, with 300 as the base price and 50 as the increment.
    /// </summary>
    public static ProductData VideoSkips =>
        new ProductDesign("skip_tickets", "currencies/skip_ticket", InCoins(300), SkipTickets(5))
        {
            CostIncrement = 50,
            Card = ShopCards.Banner,
        }.Build();

    /// <summary>
    /// One product with two rewards: gems and coins are granted under the same daily limit.
    /// </summary>
    public static ProductData FreeGift =>
        new ProductDesign("free_gift", "icons/gift", Free, Gems(15), Coins(100))
        {
            Limits = Daily(),
            Style = ShopStyles.Training,
            Card = ShopCards.GiftBanner,
        }.Build();
}
