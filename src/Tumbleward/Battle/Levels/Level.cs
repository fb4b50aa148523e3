using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Battle.Levels;

/// <summary>The recipe of a battle: its waves in order, and which minibosses may join them.</summary>
public sealed class Level : ConfigAsset
{
    public required IReadOnlyList<WaveCluster> Waves { get; init; }

    /// <summary>The index of the first wave that a miniboss may join.</summary>
    public int MinibossesV2MinWave { get; init; }

    public IReadOnlyList<(MinibossTypes Type, float Chance)> MinibossChances { get; init; } = [];

    public WeightedChanceCollection<MinibossTypes> CreateMinibossesWeightedChanceCollection() =>
        new([.. MinibossChances.Select(entry => entry.Type)], [.. MinibossChances.Select(entry => entry.Chance)]);
}
