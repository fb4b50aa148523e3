/*
 * Triggers two interruptions straight through their managers, a purchase with too few tickets and
 * a reward video, and photographs each after a second.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class BuyMoreStops : TourStops
{
    public void BuyMoreTickets()
    {
        EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(CurrencyType.Ticket, cost: 99);
        Game.Run(1);
        Shoot();
    }

    public void Video()
    {
        // No callbacks are passed, so this stop reacts to neither outcome.
        Main.Instance.Ads.ShowRewardVideo("tour", successCallback: null, failCallback: null);
        Game.Run(1);
        Shoot();
    }
}
