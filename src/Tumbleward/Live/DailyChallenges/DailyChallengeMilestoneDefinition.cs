using Tumbleward.Progression.Rewards;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>What a pack pays for a number of won days.</summary>
public sealed class DailyChallengeMilestoneDefinition : ConfigAsset
{
    public required int PointsRequired { get; init; }

    /// <summary>Paid once, in whichever pack the player first claims this milestone.</summary>
    public IReadOnlyList<CentralizedRewardSO> FirstTimeRewards { get; init; } = [];

    /// <summary>The other packs take these in turn.</summary>
    public IReadOnlyList<CentralizedRewardsList> LoopingRewards { get; init; } = [];
}
