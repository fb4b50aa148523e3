namespace Tumbleward.Progression.Rewards;

/// <summary>A chest that opens at a number of points.</summary>
public sealed class ChestCheckpointData : ConfigAsset
{
    /// <summary>The points on the track at which the chest opens, counted from the start of the track.</summary>
    public required int PointsRequired { get; init; }
    public IReadOnlyList<CentralizedRewardSO> NewRewards { get; init; } = [];
}

/// <summary>The chests along a points track, in rising order.</summary>
public sealed class ChestCheckpointsDB : ConfigAsset
{
    public IReadOnlyList<ChestCheckpointData> Checkpoints { get; init; } = [];
}

/// <summary>A checkpoint as the daily features hold it while they run.</summary>
public readonly record struct ChestCheckpoint(int PointsRequired, IReadOnlyList<CentralizedRewardSO> NewRewards);
