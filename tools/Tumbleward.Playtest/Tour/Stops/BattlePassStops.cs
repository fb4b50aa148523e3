/*
 * Walks the battle pass from a partly filled track to a claimed premium one, photographing the
 * button, the screen and the end state.
 */
using Tumbleward.Content.Store;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.BattlePass;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class BattlePassStops : TourStops
{
    public void BattlePass()
    {
        Game.OpenMenu(level: 12);
        BattlePassManager.Instance.AddXP(1050);
        Game.Run(1);
        Shoot("battle-pass-button");
        Game.Click("BattlePassButton");
        Game.Run(1);
        Shoot();

        // Sets the gems to exactly the pass's price just before it is bought.
        SaveGameManager.Instance.Gems = PowerProducts.PremiumPass.InGameCurrencyCost;
        Game.Click(PowerProducts.PremiumPass.ProductID);
        Game.Click("Shop.Ok");
        BattlePassManager.Instance.AddXP(9000);
        Game.Click("BattlePass.ClaimAll");
        // Leaves and reopens the screen, so the last picture shows it opened after the claims.
        Game.Click("back");
        Game.Click("BattlePassButton");
        Game.Run(3);
        Shoot("battle-pass-complete");
    }
}
