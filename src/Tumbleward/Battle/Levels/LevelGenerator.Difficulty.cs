using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Battle.Levels;

// Which waves a level has, and how strong its monsters are.
public sealed partial class LevelGenerator
{
    private static readonly DvrRange<int> OverriddenLevels = Usable.Level with { Min = 1 };

    /// <summary>Monsters keep some health, and no more than a float can hold after the other factors.</summary>
    private static readonly DvrRange<float> HpFactors = new(0.01f, 100);

    /// <summary>The share of health that each difficulty level adds.</summary>
    public float EnemyHpMultiplierPerLevel => (float)DVR.EnemyHpMultiplierPerLevel.Value;

    /// <summary>The share of health and damage that each wave adds.</summary>
    public float WaveIndexStatMultiplier => (float)DVR.WaveIndexStatMultiplier.Value;

    /// <summary>Read once a run.</summary>
    public IReadOnlyList<LevelDifficultyOverridesData> LevelDifficultyOverrides =>
        field ??= ParseOverrides(DVR.LevelDifficultyOverrides);

    /// <param name="difficultyLevel">The level whose monster strength is used, which need not be the one played.</param>
    public LevelInstance GetLevel(int levelNr, int difficultyLevel, GameModes gameMode)
    {
        var world = GetWorld(levelNr, gameMode);
        float damageMultiplier = 1 + (DamageMultiplierPerLevel * (difficultyLevel - 1));
        return new(
            GetLevelData(levelNr, world, gameMode),
            world,
            GetEnemyHpMultiplier(difficultyLevel),
            damageMultiplier
        );
    }

    public WorldConfig GetWorld(int levelNr, GameModes gameMode) =>
        gameMode switch
        {
            GameModes.DailyChallenge => Draw(DailyChallengeWorldPool),
            GameModes.Survival => InfiniteWorld,
            _ => Worlds[GetWorldIndex(Math.Max(levelNr, 1)) % Worlds.Count],
        };

    public Level GetLevelData(int levelNr, WorldConfig worldConfig, GameModes gameMode) =>
        gameMode switch
        {
            GameModes.DailyChallenge => GetDailyChallengeLevel(),
            GameModes.Survival => Draw(worldConfig.Levels),
            _ => worldConfig.Levels[GetLevelIndexInWorld(Math.Max(levelNr, 1))],
        };

    public Level GetDailyChallengeLevel() =>
        new()
        {
            Waves =
            [
                .. Enumerable
                    .Range(0, Main.Instance.Variables.DailyChallengeWavesPerLevel)
                    .Select(_ => Draw(DailyChallengeWavePool)),
            ],
        };

    /// <summary>The factor on the health of a level's monsters: its override, times what each level and the player's difficulty add.</summary>
    public float GetEnemyHpMultiplier(int levelNr) =>
        GetDifficultyOverrideEnemyHpMultiplier(levelNr)
        * (1 + (EnemyHpMultiplierPerLevel * (levelNr - 1) * SaveGameManager.Instance.DynamicDifficulty));

    /// <summary>The factor on the health and damage of a wave's monsters, counting waves from 0.</summary>
    public float GetWaveIndexStatMultiplier(int waveIndex, GameModes gameMode) =>
        gameMode == GameModes.DailyChallenge ? 1 : 1 + (WaveIndexStatMultiplier * waveIndex);

    /// <summary>The remote factor on one level's monster health; 1 where none is given.</summary>
    public float GetDifficultyOverrideEnemyHpMultiplier(int level) =>
        LevelDifficultyOverrides.FirstOrDefault(entry => entry.Level == level)?.EnemyHpMultiplier ?? 1;

    private static T Draw<T>(IReadOnlyList<T> pool) => pool[Rng.Range(0, pool.Count)];

    private static List<LevelDifficultyOverridesData> ParseOverrides(string json)
    {
        if (RemoteJson.Parse<LevelDifficultyOverridesDataSet>(json)?.LevelDifficultyOverrides is { } overrides)
            return [.. overrides.OfType<LevelDifficultyOverridesData>()];

        Log.Error(
            $"Error parsing LevelDifficultyOverridesDataSet JSON, will use fallback values instead. JSON contents:\n{json}\n^End of JSON contents."
        );
        return [];
    }

    /// <summary>Null when the game can use the remote overrides: levels from 1, each with a factor it can hold.</summary>
    public static string? OverridesProblem(string json) =>
        RemoteJson.Problem<LevelDifficultyOverridesDataSet>(
            json,
            set => RemoteJson.FirstProblem(set.LevelDifficultyOverrides, ProblemOf)
        );

    private static string? ProblemOf(LevelDifficultyOverridesData entry) =>
        entry switch
        {
            { Level: var level } when !OverriddenLevels.Contains(level) => $"level {level}",
            { EnemyHpMultiplier: var factor } when !HpFactors.Contains(factor) => $"health factor {factor}",
            _ => null,
        };

    /// <summary>A factor on the health of one level's monsters.</summary>
    public sealed record LevelDifficultyOverridesData(int Level, float EnemyHpMultiplier);

    internal sealed record LevelDifficultyOverridesDataSet(List<LevelDifficultyOverridesData> LevelDifficultyOverrides);
}
