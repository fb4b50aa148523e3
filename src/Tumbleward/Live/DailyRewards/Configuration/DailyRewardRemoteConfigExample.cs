/*
 * Builds a calendar from JSON text. The first read of RewardsDataConfig parses the text and keeps
 * the result, and RewardsSets then makes a week for each entry by copying SetDataTemplate with
 * that entry's days. A copy turns the type names of its days into rewards through the shared
 * RewardsDataMap, while amounts stay in the parsed data and are looked up by set and day.
 */
using System.Text.Json;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Live.DailyRewards.Configuration;

/// <summary>A calendar read from JSON, when it is first asked for.</summary>
public sealed class DailyRewardRemoteConfigExample : IDailyRewardsConfig
{
    public bool Enabled { get; init; } = true;
    public required string JsonConfig { get; init; }
    public required DailyRewardsConstructedSetExample SetDataTemplate { get; init; }

    /// <summary>
    /// The JSON text "null" gives an empty calendar. Malformed text throws, and as nothing is kept
    /// then, the next read parses again.
    /// </summary>
    public DailyRewardsDataConfig RewardsDataConfig =>
        field ??= JsonSerializer.Deserialize<DailyRewardsDataConfig>(JsonConfig, SaveShapes.Stored) ?? new();

    public IReadOnlyList<DailyRewardsSet> RewardsSets =>
        field ??= [.. RewardsDataConfig.SetsData.Select(week => SetDataTemplate.WithRewardData(week.RewardsData))];

    public int StartAtLevel => RewardsDataConfig.StartAtLevel;
    public bool LoopLastRewardsSet => RewardsDataConfig.LoopLastRewardsSet;

    /// <summary>
    /// Set 2, day 3 reads SetsData[1].RewardsData[2]. Numbers out of range, 0 included, give 0.
    /// </summary>
    public int GetCurrencyAmountForDay(int setNumber, int day) =>
        RewardsDataConfig.SetsData.ElementAtOrDefault(setNumber - 1)?.RewardsData.ElementAtOrDefault(day - 1)?.Amount
        ?? 0;
}

/// <summary>A week whose days are named by their reward types.</summary>
public sealed class DailyRewardsConstructedSetExample : DailyRewardsSet
{
    /// <summary>Stands in for the types that are mapped to no reward.</summary>
    public required DailyRewardData DefaultData { get; init; }

    public required IReadOnlyDictionary<string, DailyRewardData?> RewardsDataMap { get; init; }

    public override IReadOnlyList<DailyRewardData> Rewards =>
        field ??= [.. Days.Select(day => GetDataByType(day.RewardType))];

    /// <summary>
    /// Filled by WithRewardData, so a template made without it has no rewards.
    /// </summary>
    private IReadOnlyList<DailyRewardsDataConfig.DayData> Days { get; init; } = [];

    /// <summary>A copy of this week with other days.</summary>
    public DailyRewardsConstructedSetExample WithRewardData(IReadOnlyList<DailyRewardsDataConfig.DayData> days) =>
        new()
        {
            DefaultData = DefaultData,
            RewardsDataMap = RewardsDataMap,
            Days = days,
        };

    public DailyRewardData GetDataByType(string rewardType)
    {
        // A name missing from the map is logged; one that is mapped to null takes DefaultData
        // silently.
        if (!RewardsDataMap.TryGetValue(rewardType, out var reward))
            Log.Error($"There is no daily reward of type \"{rewardType}\".");
        return reward ?? DefaultData;
    }
}
