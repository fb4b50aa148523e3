namespace Tumbleward.Live.DailyRewards;

/// <summary>One week of the rewards calendar, of however many days.</summary>
public abstract class DailyRewardsSet : ConfigAsset
{
    /// <summary>Day 1 first.</summary>
    public abstract IReadOnlyList<DailyRewardData> Rewards { get; }

    public virtual void Init() { }
}

/// <summary>A week whose days are written out by hand.</summary>
public sealed class DailyRewardsPredefinedSet(params IReadOnlyList<DailyRewardData> rewards) : DailyRewardsSet
{
    public override IReadOnlyList<DailyRewardData> Rewards => rewards;
}
