/*
 * Stages the battle HUD for screenshots: plain, crowded with notices, with offers, with the spell
 * shop and its tutorial, and with the revive offer. The spell stops share FightWithSpells, which
 * starts a battle with one stocked and one empty spell, and the revive stops share Fall. Game time
 * moves only a little between steps, so short-lived notices are still on screen when the shot is
 * taken.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class HudStops : TourStops
{
    private static HeroConfig[] Casters => [ArcherHero.Config, MageHero.Config];

    public void Hud()
    {
        Game.OpenMenu(level: 6, untaught: TutorialIds.SpeedUp);
        var arena = Game.StartBattle([]);
        // Runs without level-up cards, whose choice would otherwise interrupt the HUD.
        Game.RunWithoutCards(8);
        arena.DiceArea.AddBonusDice(ArcherHero.Config);
        arena.AwardXP(2);
        Game.Run(1);
        Shoot();
    }

    public void HudBusy()
    {
        var arena = FightWithSpells(GameModes.Cursed);
        TimedBoostController.Instance.TryActivateBoostOfType(TimedBoostType.Damage);
        TimedBoostController.Instance.TryActivateBoostOfType(TimedBoostType.Reward);
        Game.Click("FreeSpeed");
        Game.Click("Cast");
        // A wave made up for the HUD alone, with 12.34 as its remaining time, so the countdown
        // starts from a known number.
        var rush = new PlannedWave();
        rush.AddRemainingTime(12.34f);
        Game.Hud.PrepareWaveRush(rush);
        Game.Hud.PrepareMiniboss();
        Game.Run(0.2f);
        Game.Hud.DisplayMessage(1, Texts.Get("Battle_DoubleRoll"));
        Game.Run(0.2f);
        Shoot();

        // The remote setting is pointed at the wave now being fought and the speed-up time is used
        // up, both before the two seconds in which the offers can come up.
        DVR.HeroRvIngameWaves.Value = $"{arena.CurrentWave}";
        SpeedUpController.Instance.TimeLeft = 0;
        Game.RunWithoutCards(2);
        Game.Hud.SetPanelElementsVisible(true);
        Game.Run(0.5f);
        Shoot("hud-offers");
    }

    public void HudSpellShop()
    {
        FightWithSpells(GameModes.Survival);
        Game.Click("Buy");
        Game.Run(1);
        Shoot();
    }

    public void HudSpellTutorial()
    {
        FightWithSpells(GameModes.Survival, TutorialIds.ConsumableSpells);
        Game.Hud.ShowConsumableSpellsTutorial(ArcherHero.Config);
        Game.Run(1);
        Shoot();
    }

    public void HudRevive() => Fall(GameModes.Standard);

    public void HudReviveSurvival() => Fall(GameModes.Survival);

    /// <summary>
    /// Gives the archer three spells and the mage none, so both stock states show at once;
    /// HudSpellShop needs the empty one for its Buy button.
    /// </summary>
    private Arena FightWithSpells(GameModes mode, params string[] untaught)
    {
        Game.OpenMenu(level: 20, untaught: untaught);
        Game.GiveSpell(ArcherHero.Config, stock: 3);
        Game.GiveSpell(MageHero.Config, stock: 0);
        var arena = Game.StartBattle(Casters, mode, level: 3);
        Game.Run(2);
        return arena;
    }

    private void Fall(GameModes mode)
    {
        var arena = Game.StartBattle([ArcherHero.Config], mode);
        Game.Run(1);
        arena.DiceArea.Health.Kill();
        // Waits for the arena's own flag, since the time from death to offer is not fixed here.
        Game.WaitUntil(() => arena.IsReviveOffered);
        Game.Run(1);
        Shoot();
    }
}
