/*
 * Holds a calendar as parsed from JSON, with its weeks as lists of days beside the switches that
 * apply to the calendar as a whole.
 */
namespace Tumbleward.Live.DailyRewards.Configuration;

/// <summary>The JSON form of a calendar.</summary>
public sealed class DailyRewardsDataConfig
{
    public int StartAtLevel { get; set; }
    public bool AllowSkinReward { get; set; }
    public bool LoopLastRewardsSet { get; set; }
    public bool HideRewardBetweenDays { get; set; }
    public bool ShowRewardNextDay { get; set; }
    public bool HideWeeklyReward { get; set; }
    public bool ConsecutiveRewards { get; set; }
    /// <summary>
    /// Starts empty, so JSON that leaves it out reads as a calendar without weeks, not as null.
    /// </summary>
    public List<SetData> SetsData { get; set; } = [];

    public sealed class SetData
    {
        public List<DayData> RewardsData { get; set; } = [];
    }

    public sealed class DayData
    {
        public string RewardType { get; set; } = "";
        public int Amount { get; set; }
        public int AmountToBank { get; set; }
    }
}
