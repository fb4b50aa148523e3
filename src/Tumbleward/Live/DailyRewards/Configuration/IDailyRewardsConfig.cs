namespace Tumbleward.Live.DailyRewards.Configuration;

/// <summary>A calendar described as data. The game's own takes its weeks from the economy instead.</summary>
public interface IDailyRewardsConfig
{
    bool Enabled { get; }
    DailyRewardsDataConfig RewardsDataConfig { get; }
    IReadOnlyList<DailyRewardsSet> RewardsSets { get; }
    int StartAtLevel { get; }
    bool LoopLastRewardsSet { get; }

    bool HideRewardBetweenDays => RewardsDataConfig.HideRewardBetweenDays;
    bool ShowRewardNextDay => RewardsDataConfig.ShowRewardNextDay;
    bool HideWeeklyReward => RewardsDataConfig.HideWeeklyReward;
    bool ConsecutiveRewards => RewardsDataConfig.ConsecutiveRewards;

    int GetCurrencyAmountForDay(int setNumber, int day);

    bool AllowSkinReward(int setNumber, int day) => RewardsDataConfig.AllowSkinReward;
}

/// <summary>A calendar of hand-made weeks that is always on.</summary>
public sealed class DailyRewardConfig : IDailyRewardsConfig
{
    public DailyRewardsDataConfig RewardsDataConfig { get; init; } = new();
    public IReadOnlyList<DailyRewardsSet> RewardsSets { get; init; } = [];

    public bool Enabled => true;
    public int StartAtLevel => 0;
    public bool LoopLastRewardsSet => true;

    public int GetCurrencyAmountForDay(int setNumber, int day) => 0;
}
