/*
 * Runs the level generator on the shipped catalogue. The first tests turn a level number,
 * difficulty and mode into a level and its multipliers; the health tests first write the saved
 * dynamic difficulty or the remote overrides that the generator reads. The last two walk through
 * the catalogue's own data, so a change to a world or wave can break them with no change in code.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Content.Levels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.Battle;

public sealed class LevelGeneratorTests : GameTest
{
    private const float SpawnLineSpeed = 0.4f;

    private static LevelGenerator Generator => WorldCatalogue.Generator;

    /// <summary>
    /// Numbers count from 1, and 0 gives the first level too. With seven worlds of seven levels, 51
    /// wraps round: (51 - 1) mod 49 = 1, the second level of the first world.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(7, 0, 6)]
    [InlineData(8, 1, 0)]
    [InlineData(49, 6, 6)]
    [InlineData(51, 0, 1)]
    public void Levels_run_through_the_worlds_and_start_over(int levelNr, int world, int level)
    {
        Assert.Same(Generator.Worlds[world].Levels[level], Generator.GetLevel(levelNr, 1, GameModes.Standard).Level);
        Assert.Same(Generator.WorldVisuals[world], Generator.GetWorldVisuals(levelNr));
    }

    /// <summary>
    /// Halving the dynamic difficulty does not halve the result. The numbers fit a growth of 0.2 a
    /// step that it scales, with 1.1 on top at difficulty 10: 1.1 * (1 + 1.8) = 3.08 and 1.1 * (1 +
    /// 0.9) = 2.09.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 2.6f)]
    [InlineData(10, 1, 3.08f)]
    [InlineData(10, 0.5f, 2.09f)]
    public void Health_follows_the_difficulty_level_its_override_and_the_dynamic_difficulty(
        int difficulty,
        float dynamic,
        float expected
    )
    {
        SaveGameManager.Instance.DynamicDifficulty = dynamic;

        Assert.Equal(expected, Generator.GetLevel(1, difficulty, GameModes.Cursed).HpMultiplier, 0.001f);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    public void Unreadable_overrides_are_reported_and_count_as_none(string json)
    {
        // Both texts must end in the same complaint, although the second is valid JSON.
        DVR.LevelDifficultyOverrides.Value = json;

        Assert.Equal(1, Generator.GetEnemyHpMultiplier(1));
        Assert.Contains(Game.Complaints, line => line.StartsWith("Error parsing LevelDifficultyOverridesDataSet"));
    }

    [Fact]
    public void Survival_and_challenges_draw_from_their_own_pools()
    {
        Assert.Contains(Generator.GetLevel(3, 3, GameModes.Survival).Level, Generator.InfiniteWorld.Levels);

        var challenge = Generator.GetLevel(3, 3, GameModes.DailyChallenge).Level;
        Assert.Equal(10, challenge.Waves.Count);
        Assert.All(challenge.Waves, wave => Assert.Contains(wave, Generator.DailyChallengeWavePool));
        Assert.Equal(1, Generator.GetWaveIndexStatMultiplier(9, GameModes.DailyChallenge));
    }

    /// <summary>
    /// Weights 6 and 4 make about 600 of 1000 draws weak. Boss and miniboss have weights here and
    /// still must not turn up, and the guaranteed tanks are kept apart from the draw, where an
    /// amount of 0 drops out.
    /// </summary>
    [Fact]
    public void A_rush_draws_by_weight_and_never_a_boss()
    {
        var rush = new WaveDataRush
        {
            Weak = 6,
            Regular = 4,
            Boss = 2,
            Miniboss = 5,
            GuaranteedMinAmounts = [new(EnemySize.Fast, 0), new(EnemySize.Tank, 2)],
        }.GetEnemySizeGenerator();
        var drawn = Enumerable.Range(0, 1000).CountBy(_ => rush.GetNext()).ToDictionary();

        Assert.Equal([new(EnemySize.Tank, 2)], rush.GuaranteedEnemies);
        Assert.Equal([EnemySize.Weak, EnemySize.Regular], drawn.Keys.Order());
        Assert.InRange(drawn[EnemySize.Weak], 550, 650);
    }

    [Fact]
    public void Every_shipped_wave_has_monsters_and_the_time_to_spawn_them_all()
    {
        var levels = Generator.Worlds.Append(Generator.InfiniteWorld).SelectMany(world => world.Levels);
        Assert.All(
            levels.SelectMany(level => level.Waves).Concat(Generator.DailyChallengeWavePool),
            wave =>
            {
                var groups = wave.Clusters.Select(group => group.Spawn).ToList();
                Assert.All(groups, group => Assert.True(group.Weak + group.Regular + group.Tank + group.Fast > 0));
                // Length and offset over the line's speed give the spawning time: 10 in all takes
                // 25, so the cooldowns must add up to more than 30.
                Assert.True(
                    groups.Sum(group => group.Cooldown)
                        > 5 + (groups.Sum(group => group.Length + group.Offset) / SpawnLineSpeed)
                );
            }
        );
    }

    [Fact]
    public void Every_world_is_complete_and_no_level_can_outlast_five_minutes_of_waves()
    {
        // Counting distinct names makes two worlds that share a name fail as well as a missing
        // one.
        Assert.Equal(
            Generator.Worlds.Count,
            Generator.WorldVisuals.Select(world => world.LocalizedWorldName).Distinct().Count()
        );
        Assert.All(Generator.Worlds, world => Assert.Equal(Generator.LevelsPerWorld, world.Levels.Count));
        Assert.All(
            Generator.Worlds.SelectMany(world => world.Levels),
            level =>
                Assert.InRange(
                    level.Waves.SelectMany(wave => wave.Clusters).Sum(group => group.Spawn.Cooldown),
                    60,
                    300
                )
        );
    }
}
