using Tumbleward.Content;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Desktop;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Hud;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class HudStops : TourStops
{
    private static IngamePanel Panel =>
        UiManager.Instance.GetCurrentPanelAs<IngamePanel>()
        ?? throw new InvalidOperationException("No battle is shown.");

    public void Hud()
    {
        Game.OpenMenu(6);
        var arena = Game.StartBattle([ArcherHero.Config]);
        Game.RunWithoutCards(9);
        arena.AwardXP(3);
        Game.Run(0.5f);
        Shoot();
    }

    public void HudRevive() => Fall(GameModes.Standard);

    public void HudReviveSurvival() => Fall(GameModes.Survival);

    private void Fall(GameModes mode)
    {
        var arena = Game.StartBattle([ArcherHero.Config], mode);
        Game.Run(1);
        arena.DiceArea.Health.Kill();
        Game.WaitUntil(() => arena.IsReviveOffered);
        Game.Run(1);
        Shoot();
    }
}
