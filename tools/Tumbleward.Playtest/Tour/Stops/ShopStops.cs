using Tumbleward.Content;
using Tumbleward.Content.Economy;
using Tumbleward.Desktop;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class ShopStops : TourStops
{
    public void Rewards()
    {
        CurrencySO[] currencies =
        [
            Currencies.Coin,
            Currencies.Gem,
            Currencies.Ticket,
            Currencies.SpellResource,
            Currencies.BattlePassXp,
        ];
        VelsorPurchaseShopManager.Instance.ShowGrantedRewards([
            .. currencies.SelectMany(currency =>
                RewardLines.Line(currency, 25).GrantReward(BuyMethod.Free, "tour", "tour")
            ),
        ]);
        Game.Run(1);
        Shoot();
    }
}
