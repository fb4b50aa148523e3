namespace Tumbleward.Progression.Boosts;

/// <summary>The game's boosts, at most one of each type, and the feature's switch.</summary>
public sealed class TimedBoostVars
{
    public bool Enabled { get; init; }
    public IReadOnlyList<TimedBoostData> Data { get; init; } = [];
}
