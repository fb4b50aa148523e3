using Tumbleward.Battle.Enemies;
using Tumbleward.Screens.Maps;

namespace Tumbleward.Battle.Levels;

/// <summary>Turns a level's number into its world, its waves and the strength of its monsters.</summary>
public sealed partial class LevelGenerator : ConfigAsset
{
    public required int LevelsPerWorld { get; init; }

    /// <summary>The share that each difficulty level adds to the monsters' damage.</summary>
    public required float DamageMultiplierPerLevel { get; init; }

    /// <summary>The worlds of the standard progression, which start over after the last.</summary>
    public required IReadOnlyList<WorldConfig> Worlds { get; init; }

    /// <summary>In the order of <see cref="Worlds"/>.</summary>
    public required IReadOnlyList<WorldVisualsConfig> WorldVisuals { get; init; }

    public required ITemplate<WorldMap> WorldMapFab { get; init; }

    /// <summary>The world of survival.</summary>
    public required WorldConfig InfiniteWorld { get; init; }

    public required IReadOnlyList<WaveCluster> DailyChallengeWavePool { get; init; }
    public required IReadOnlyList<WorldConfig> DailyChallengeWorldPool { get; init; }
    public required IReadOnlyDictionary<MinibossTypes, ITemplate<Enemy>> MinibossesV2 { get; init; }

    /// <summary>Keeps counting when the worlds start over.</summary>
    public int GetWorldIndex(int levelNr) => (levelNr - 1) / LevelsPerWorld;

    /// <summary>From 0 for the first level of a world; levels are numbered from 1.</summary>
    public int GetLevelIndexInWorld(int levelNr) => (levelNr - 1) % LevelsPerWorld;

    /// <summary>The number of the world's first level, counting levels from 1 and worlds from 0.</summary>
    public int GetMinLevel(int worldIndex) => (worldIndex * LevelsPerWorld) + 1;

    /// <summary>The number of the world's last level, counting levels from 1 and worlds from 0.</summary>
    public int GetMaxLevel(int worldIndex) => LevelsPerWorld * (worldIndex + 1);

    public WorldVisualsConfig GetWorldVisuals(int levelNr) => GetWorldVisualsFromWorldIndex(GetWorldIndex(levelNr));

    public WorldVisualsConfig GetWorldVisualsFromWorldIndex(int worldIndex) => WorldVisuals[worldIndex % Worlds.Count];

    public bool TryGetMinibossPrefab(MinibossTypes type, [NotNullWhen(true)] out ITemplate<Enemy>? prefab) =>
        MinibossesV2.TryGetValue(type, out prefab);
}
