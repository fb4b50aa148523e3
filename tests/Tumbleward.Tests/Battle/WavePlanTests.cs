/*
 * Checks how WavePlanner turns level data into planned waves: where enemies stand, how many there
 * are, how strong they grow and when a miniboss joins. Small cases go through the Plan helper,
 * which builds a level of one wave. The survival and miniboss tests plan generated levels instead,
 * the latter by opening a battle and reading its PlannedWaves.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Plans;
using Tumbleward.Content.Levels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.Battle;

public sealed class WavePlanTests : GameTest
{
    private static LevelGenerator Generator => WorldCatalogue.Generator;

    [Fact]
    public void The_groups_of_a_wave_lie_one_behind_the_other_and_share_their_time()
    {
        var wave = Plan(
            new WaveData
            {
                Weak = 20,
                Cooldown = 0.2f,
                Offset = 2,
            },
            new WaveData
            {
                Tank = 20,
                Cooldown = 7,
                Width = 2,
            }
        )[0];

        Assert.Equal(8, wave.RemainingTime);
        // The plan must come sorted by Z; the Take(20) and Skip(20) below rely on that to tell the
        // weak group from the tanks.
        Assert.Equal(wave.PlannedEnemies.OrderBy(enemy => enemy.Position.Z), wave.PlannedEnemies);
        Assert.All(wave.PlannedEnemies.Take(20), weak => Assert.InRange(weak.Position.Z, 6, 11));
        // The first group may reach from the start at 6 up to 11, and its Offset of 2 puts the
        // second at 13 or beyond. A Width of 2 means X stays within 1 of the middle.
        Assert.All(
            wave.PlannedEnemies.Skip(20),
            tank => Assert.True(tank is { Size: EnemySize.Tank, Position: { Z: >= 13 and <= 18, X: >= -1 and <= 1 } })
        );
    }

    /// <summary>
    /// The larger of the two amounts wins: 12 guaranteed tanks outgrow a saturation of 10, while 4
    /// tanks leave room for 6 others. A saturation of 3.5 gives 4 enemies.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 12)]
    [InlineData(10, 4, 10)]
    [InlineData(3.5f, 0, 4)]
    public void A_rush_is_filled_up_to_its_saturation(float saturation, int guaranteed, int total)
    {
        var rush = new WaveDataRush
        {
            Weak = 1,
            Saturation = saturation,
            GuaranteedMinAmounts = [new(EnemySize.Tank, guaranteed)],
        };
        var enemies = Plan(rush)[0].PlannedEnemies;
        Assert.Equal((total, guaranteed), (enemies.Count, enemies.Count(enemy => enemy.Size == EnemySize.Tank)));
    }

    [Fact]
    public void Survival_repeats_its_waves_ever_stronger()
    {
        // At this level every wave borrows from the first world, so only the pass sets their strength apart.
        var level = Generator.GetLevel(7, 7, GameModes.Survival);
        var plan = new WavePlanner(Generator, level, 7, GameModes.Survival, 6).Plan(endless: true);
        var pass = level.Level.Waves.Count;

        // Endless planning runs through the level's waves 100 times, so index 3 * pass is the
        // first wave of the fourth pass, with 10 times the HP multiplier of the first.
        Assert.Equal(100 * pass, plan.Count);
        Assert.Equal(
            10,
            plan[3 * pass].PlannedEnemies[0].HpMultiplier / plan[0].PlannedEnemies[0].HpMultiplier,
            0.001f
        );
    }

    /// <summary>
    /// Attempt 3 sets the counter back to 1 even on level 1, where no miniboss appears; attempt 4
    /// only moves it on to 5.
    /// </summary>
    [Theory]
    [InlineData(3, 7, true, 1)]
    [InlineData(4, 7, false, 5)]
    [InlineData(3, 1, false, 1)]
    public void A_miniboss_comes_on_every_third_attempt_once_one_has_debuted(
        int attempt,
        int levelNr,
        bool appears,
        int nextAttempt
    )
    {
        // With the chance at 1, luck plays no part and the attempt and level decide.
        DVR.MinibossChanceOfAppearance.Value = 1;
        SaveGameManager.Instance.AttemptCountForMinibossAppearance = attempt;

        var plan = Game.OpenBattle(level: levelNr).PlannedWaves;

        var hosts = plan.Where(wave => wave.PlannedEnemies.Any(enemy => enemy.Size == EnemySize.MiniBoss)).ToList();
        Assert.Equal(appears ? 1 : 0, hosts.Count);
        Assert.DoesNotContain(hosts, wave => wave.IsWaveRushWave);
        Assert.Equal(nextAttempt, SaveGameManager.Instance.AttemptCountForMinibossAppearance);
    }

    /// <summary>
    /// Puts all groups into a single wave of the level, so callers read the result at index 0. The
    /// Z ranges they expect count from startZ 6.
    /// </summary>
    private static List<PlannedWave> Plan(params WaveData[] groups)
    {
        var level = new Level { Waves = [new([.. groups.Select(group => new Wave(group, default))])] };
        return new WavePlanner(Generator, new(level, Generator.Worlds[0], 1, 1), 1, GameModes.Standard, startZ: 6).Plan(
            endless: false
        );
    }
}
