namespace Tumbleward.Live.DailyRewards;

/// <summary>One week of the rewards calendar.</summary>
public abstract class DailyRewardsSet : ConfigAsset;
