/*
 * Checks how WaveRunner spawns planned monsters, moves between waves and decides that the last one
 * is cleared. StartRunner opens an empty battle, then places the line, resets and loads the plan.
 * After that a test either lets Walk step the game and the runner together, or calls Spawn and
 * MoveToNextWave itself. Kills are reported by calling OnEnemyKilled directly, so RemainingEnemies
 * follows those calls.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Monsters;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.Battle;

/// <summary>A runner of its own on the real field, beside the arena's, walking a small plan that the test writes.</summary>
public sealed class WaveRunnerTests : BattleTest
{
    private WaveRunner runner = null!;

    /// <summary>
    /// Builds a wave that lasts the given seconds, with one tank at each Z given.
    /// </summary>
    private static PlannedWave Wave(float seconds, params float[] enemyZs)
    {
        var fab = Families.Slime.Regular[0];
        var wave = new PlannedWave();
        wave.AddPlannedEnemies(
            enemyZs.Select(z => new PlannedEnemy(
                EnemySize.Tank,
                fab,
                new Vector3(0, 0, z),
                0,
                fab.Prototype.BaseStats with
                {
                    Hp = 1000,
                },
                1,
                1,
                1
            ))
        );
        wave.AddRemainingTime(seconds);
        return wave;
    }

    /// <summary>
    /// Must come before Walk, since runner is null until then. An opening pause of 0 lets the line
    /// bring in a monster at Z 0 within the first 0.1 seconds.
    /// </summary>
    private void StartRunner(params PlannedWave[] plan)
    {
        Game.StartEmptyBattle();
        runner = new WaveRunner(Arena, new AssistanceHandler());
        runner.PlaceSpawnLine();
        runner.Reset(openingPause: 0);
        runner.Load([.. plan]);
    }

    /// <summary>Lets game time pass, with the runner walking in every frame.</summary>
    private void Walk(float seconds)
    {
        // Rounds up to whole frames, so at least the asked time passes. The game steps first, and
        // the runner then works with that frame's time.
        for (var frames = Calc.CeilToInt(seconds / GameDriver.FrameSeconds); frames > 0; frames--)
        {
            Game.Step();
            runner.Run();
        }
    }

    [Fact]
    public void The_spawn_line_brings_in_each_monster_when_it_reaches_it_and_counts_those_alive()
    {
        StartRunner(Wave(60, 0, 12));
        Walk(0.1f);
        Assert.Equal(1, runner.RemainingEnemies);

        // The line needs more than 6.1 and at most 8.1 seconds to reach Z 12, so the second
        // monster is still missing here.
        Walk(6);
        Assert.Equal(1, runner.RemainingEnemies);
        Walk(2);
        Assert.Equal(2, runner.RemainingEnemies);

        runner.OnEnemyKilled();
        runner.OnEnemyKilled();
        Assert.True(runner.IsWaveCleared());
    }

    [Fact]
    public void A_wave_whose_time_runs_out_gives_way_with_its_monsters_still_alive()
    {
        StartRunner(Wave(1, 0), Wave(60, 0));
        Walk(0.5f);
        Assert.False(runner.HasLeftFirstWave || runner.LastWaveSpawned);

        Walk(1);
        Assert.True(runner.HasLeftFirstWave && runner.LastWaveSpawned);
        // The first wave had 1 second and 1.5 have passed. Its monster lives on and is counted
        // along with the one of the second wave.
        Assert.Equal(2, runner.RemainingEnemies);
        Assert.Equal(2, Arena.CurrentWave);
    }

    [Fact]
    public void After_a_sweep_the_line_skips_to_a_breath_before_the_next_monster()
    {
        // At the pace seen with Z 12, the line would need over 14 seconds to reach 29. After the
        // skip, which itself spawns nothing, 1.1 seconds are enough.
        StartRunner(Wave(60, 0, 29));
        Walk(0.1f);
        runner.SkipTimeLeftEmptyBySweep();
        Assert.Equal(1, runner.RemainingEnemies);

        Walk(1.1f);
        Assert.Equal(2, runner.RemainingEnemies);
    }

    [Fact]
    public void The_monsters_die_moves_the_waves_on_and_a_fully_spawned_last_wave_is_cleared_by_its_last_kill()
    {
        StartRunner(Wave(60, 0), Wave(60, 0));
        runner.Spawn(runner.Current.PlannedEnemies[0]);
        runner.MoveToNextWave();
        Assert.True(runner.LastWaveSpawned);
        Assert.Equal(2, Arena.CurrentWave);

        // LastWaveSpawned is already true on entering the last wave, but the wave still has a
        // monster to bring in. The survivor of the first wave counts too, so it takes two kills to
        // clear.
        runner.Spawn(runner.Current.PlannedEnemies[0]);
        runner.MarkCurrentWaveSpawned();
        runner.OnEnemyKilled();
        Assert.False(runner.IsWaveCleared());
        runner.OnEnemyKilled();
        Assert.True(runner.IsWaveCleared());
    }
}
