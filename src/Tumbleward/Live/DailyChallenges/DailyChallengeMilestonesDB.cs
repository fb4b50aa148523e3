namespace Tumbleward.Live.DailyChallenges;

/// <summary>The milestones of a pack. Saved packs refer to it by its id, and to a milestone by its position.</summary>
public sealed class DailyChallengeMilestonesDB : ConfigAsset
{
    public required int Id { get; init; }

    /// <summary>From the fewest points to the most.</summary>
    public required IReadOnlyList<DailyChallengeMilestoneDefinition> Milestones { get; init; }
}
