/*
 * Plays one battle to its end and measures it for the report. Fight loops while the arena is in
 * play: each pass checks the time limit, samples the castle's health and the party, and lets
 * ActInBattle make one move. Press refuses to act during a battle, so the moves here go to the
 * driver directly or through PressWayOn.
 */
using System.Diagnostics;
using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Revival;
using Tumbleward.Interface.Spells;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Play;

// The fight: cards, spells and the popups that interrupt it.
public sealed partial class Bot
{
    /// <summary>
    /// Counted on Time.RealNow, whereas the reported game seconds come from Time.Now.
    /// </summary>
    private const float LongestBattleSeconds = 20 * 60;

    /// <summary>The share of the castle's health under which a spell is worth its stock.</summary>
    private const float DangerHealth = 0.5f;

    private const int FramesPerLook = 6;

    private BattleReport Fight()
    {
        var wall = Stopwatch.StartNew();
        var arena = game.Arena;
        var (level, difficulty, began) = (Save.Level, Save.DynamicDifficulty, Time.Now);
        float giveUpAt = Time.RealNow + LongestBattleSeconds;
        float lowestHealth = 1;
        // The total is read only once waves are planned, because the progress below is divided by
        // it.
        game.WaitUntil(() => arena.PlannedWaves.Count > 0);
        int monsters = arena.TotalEnemiesCount;
        string[] party = [];

        while (IsInBattle)
        {
            if (Time.RealNow > giveUpAt)
                throw Stuck($"The battle does not end, with {DescribeMonsters()}");
            lowestHealth = MathF.Min(lowestHealth, arena.DiceArea.Health.NormalizedHealth);
            // Read anew on each pass, so the report names the heroes seen on the last look before
            // the battle ended.
            party = [.. arena.DiceArea.GetAllDice().Select(die => die.HeroInstance.Config.Id)];
            ActInBattle();
        }

        bool won = arena.GameStateValue.Value == GameState.LevelCompleted;
        // Survival is measured by its timer, other modes by kills: 30 of 40 monsters give 0.75. A
        // win is reported as 1 whatever this says.
        float progress =
            arena.GameMode == GameModes.Survival ? arena.TimerProgress : (float)arena.DefeatedEnemiesCount / monsters;
        return new(
            level,
            arena.GameMode,
            won,
            Math.Round(Time.Now - began, 1),
            Math.Round(wall.Elapsed.TotalSeconds, 2),
            won ? 1 : Math.Round(progress, 2),
            Math.Round(lowestHealth, 2),
            Save.CastleLevel,
            (int)HeroManager.Instance.AvailableHeroes.Average(hero => hero.GetPowerScore()),
            Math.Round(difficulty, 2),
            party
        );
    }

    private void ActInBattle()
    {
        // The first case that fits is the only one acted on. A tutorial comes first, then a revive
        // offer, which is declined, then a choice of cards, then other overlays. Only when none of
        // these applies is a spell tried, and without a cast the game runs on for a few frames.
        if (IsBeingTaught)
            PressWayOn();
        else if (game.Arena.IsReviveOffered && Find<ReviveOverlay>() is { } revive)
            game.Click(revive.NoThanksButton);
        else if (game.TryTakeCards(CardJudge.Worth))
            return;
        else if (GameDriver.IsHeldByAnotherOverlay())
            PressWayOn();
        else if (!TryCastSpell())
            game.Step(FramesPerLook);
    }

    /// <summary>
    /// False covers every reason for not casting, from a healthy castle to a click that did not
    /// land, and tells ActInBattle to let time pass instead.
    /// </summary>
    private bool TryCastSpell() =>
        Spends
        && game.Arena.DiceArea.Health.NormalizedHealth < DangerHealth
        && game
            .Hud.SceneObject.FindAllInChildren<ConsumableSpellWidget>()
            .Find(spell =>
                spell is { CurrentState: ConsumableSpellWidget.SpellWidgetState.Available, DisabledInput: false }
            )
            is { } ready
        && game.CanClick(ready)
        && game.TryClick(ready, GlanceSeconds);

    private static string DescribeMonsters() =>
        string.Join(
            ", ",
            FindAll<Enemy>().Select(enemy => $"{enemy.SceneObject.Name} ({enemy.Health.Hp} hp) at {enemy.Position}")
        );
}
