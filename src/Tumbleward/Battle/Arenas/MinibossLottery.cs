using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.Arenas;

/// <summary>Decides whether an attempt at a level meets a miniboss, in which wave, and which one.</summary>
public static class MinibossLottery
{
    /// <summary>The index of the wave that gets a miniboss, if any does. It counts as an attempt in the save.</summary>
    public static int? DrawWave(Level level)
    {
        var variables = Main.Instance.Variables;
        if (variables.MinibossesVersion != MinibossesVersions.V2ChestAndOneMinibossPerFamily)
            return null;

        var save = SaveGameManager.Instance;
        var attempt = save.AttemptCountForMinibossAppearance;
        var frequency = variables.MinibossFrequencyOfAppearance;
        var chance = variables.MinibossChanceOfAppearance;
        var isDue = (frequency == 0 ? attempt : attempt % frequency) == 0;
        var waveIndex = isDue && Rng.Value < chance ? DrawWaveWithoutRush(level) : null;

        Log.Info(
            $"[Arena] Attempt {attempt}. Minibosses have a {Calc.RoundToInt(chance * 100)}% chance of appearing every {frequency} attempts. "
                + (
                    waveIndex is null
                        ? "Miniboss will NOT appear this attempt."
                        : $"Miniboss will appear at wave {waveIndex + 1}."
                )
        );
        save.AttemptCountForMinibossAppearance = waveIndex is null ? attempt + 1 : 1;
        return waveIndex;
    }

    /// <summary>One of the level's minibosses that has made its debut by that level, by their weights.</summary>
    public static (MinibossTypes Type, ITemplate<Enemy> Fab)? DrawKind(
        LevelGenerator generator,
        Level level,
        int levelNr
    )
    {
        var kinds = level.CreateMinibossesWeightedChanceCollection();
        while (kinds.TryRemoveRandom(out var type))
        {
            var hasDebuted = Main.Instance.Variables.GetMinibossLevelAppearance(type) <= levelNr;
            if (hasDebuted && generator.TryGetMinibossPrefab(type, out var fab))
                return (type, fab);
        }
        return null;
    }

    private static int? DrawWaveWithoutRush(Level level)
    {
        var candidates = level.Waves.Index().Skip(level.MinibossesV2MinWave).ToList();
        candidates.Shuffle();
        foreach (var (index, wave) in candidates)
        {
            if (!wave.Clusters.Any(group => group.Spawn.IsWaveRushWave))
                return index;
        }
        return null;
    }
}
