/*
 * Describes the offers that are limited to one purchase a day: one fixed deal for hero experience
 * and a pool to draw others from. All go through Deal, which adds the daily limit, so a new entry
 * needs only an id, a picture, a price and a reward. Prices should beat the regular shop: 800
 * coins cost 40 gems here and 70 in CurrencyProducts.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Rendering;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;
using static Tumbleward.Content.Store.Goods;
using static Tumbleward.Content.Store.Price;

namespace Tumbleward.Content.Store;

/// <summary>Bargains that can be had once a day.</summary>
public static class DailyDeals
{
    /// <summary>
    /// The hero changes from day to day, so the picture is the one for an unknown hero.
    /// </summary>
    public static ProductData HeroOfTheDay => Deal("deal_hero_xp", "heroes/unknown/xp", Video, XpOfTheDay(40));

    /// <summary>Each is of use to any player, so that a draw never leaves a gap.</summary>
    public static List<ProductData> Pool =>
        [
            Deal("deal_coins", "shop/coins_3", InGems(40), Coins(800)),
            Deal("deal_coins_video", "shop/coins_2", Video, Coins(200)),
            Deal("deal_gems", "shop/gems_2", InCoins(500), Gems(25)),
            Deal("deal_dust", "currencies/spell_resource", InGems(40), Dust(20)),
            Deal("deal_dust_coins", Beside("currencies/spell_resource", "currencies/coin"), InCoins(250), Dust(8)),
            Deal(
                "deal_archer_xp",
                Beside(ArcherHero.Config.Portrait, XpIcon(ArcherHero.Config)),
                InCoins(300),
                Xp(ArcherHero.Config, 60)
            ),
            Deal(
                "deal_mage_xp",
                Beside(MageHero.Config.Portrait, XpIcon(MageHero.Config)),
                InCoins(300),
                Xp(MageHero.Config, 60)
            ),
            Deal("deal_ticket_trade", "boosts/rewards", InTickets(2), Coins(300)),
            Deal("deal_tickets", "shop/tickets", InCoins(400), Tickets(3)),
            Deal("deal_spells", "currencies/consumable_pack", InGems(45), AnyConsumableSpell(3)),
        ];

    /// <summary>
    /// The limit is set here for every deal, before Build runs, so no entry can miss it.
    /// </summary>
    private static ProductData Deal(string id, Sprite picture, Price price, RewardData reward) =>
        new ProductDesign(id, picture, price, reward) { Limits = ProductDesign.Daily() }.Build();
}
