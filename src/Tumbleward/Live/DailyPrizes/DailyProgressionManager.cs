/*
 * Tracks an optional row of prizes beside the daily calendar, with claims kept as flags in
 * Preferences. Init registers one manager in a shared slot and publishes the current week's
 * rewards, which the prize bar shows. Cells record single prizes through ClaimReward, the bar
 * marks a finished prize set through PrizeSetClaimed, and GetCurrentPrizeSetStats works out from
 * the set flags which days come next. Prize set indexes start at 0, while the sets and days in the
 * prize keys start at 1.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.DailyPrizes;

/// <summary>How the calendar's days are grouped into prize sets, and what their prizes are worth.</summary>
public interface IDailyProgressionConfig
{
    bool Enabled { get; }
    IReadOnlyList<DailyRewardsSet> RewardsSets { get; }

    /// <summary>The number of days of each prize set.</summary>
    IReadOnlyList<int> GetPrizeSets();

    int GetPrizeAmountForDay(int setNumber, int day);

    int GetStepsForPrizeSet(int prizeSetIndex) => GetPrizeSets()[prizeSetIndex];
}

/// <summary>A run of calendar days that one bar shows.</summary>
public readonly record struct PrizeSet(int Index, int FirstDay, int Days)
{
    /// <summary>
    /// Inclusive: 4 days from day 4 end on day 7. With no days it falls one before FirstDay.
    /// </summary>
    public int LastDay => FirstDay + Days - 1;

    /// <summary>How much of the bar lies behind a day, from 0 to 1.</summary>
    public float FillAt(int day) => Days == 0 ? 0 : Calc.Clamp01((float)(day - FirstDay) / Days);
}

/// <summary>An optional second track of prizes along the calendar's days. It does nothing until <see cref="Init"/>.</summary>
public sealed class DailyProgressionManager : Component
{
    public event Action<DailyRewardData, int, int>? RewardClaimed;
    public event Action? OnPrizesReset;

    public static DailyProgressionManager? Instance => Runtime.Local<Slot>().Manager.OrNull();

    public required IDailyProgressionConfig Config { get; init; }
    public required ScriptableData<DailyRewardsSet?> CurrentRewards { get; init; }
    public required ScriptableEvent OnCurrentRewardsStateChanged { get; init; }

    public IReadOnlyList<DailyRewardsSet> RewardsSets => Config.RewardsSets;

    public static bool IsPrizeClaimed(int set, int day) => Preferences.GetInt(PrizeKey(set, day)) == 1;

    public static bool IsPrizeSetClaimed(int prizeSet) => Preferences.GetInt(PrizeSetKey(prizeSet)) == 1;

    public static void PrizeSetClaimed(int prizeSet) => Preferences.SetInt(PrizeSetKey(prizeSet), 1);

    public void Init()
    {
        // The first manager to register wins, and a later one removes itself without touching the
        // slot.
        if (Instance is { } other && other != this)
        {
            SceneObject.Remove(this);
            return;
        }

        // Registered even when switched off, so prize amounts can still be looked up; the bar
        // tests Config.Enabled for itself.
        Runtime.Local<Slot>().Manager = this;
        Enabled = Config.Enabled;
        if (!Enabled)
            return;
        CurrentRewards.Value = GetCurrentDailyRewardsSet();
        OnCurrentRewardsStateChanged.Invoke();
    }

    /// <summary>
    /// Weeks beyond the list stay on the last set: with 2 sets, week 5 gives the second. Week 0 or
    /// an empty list gives null.
    /// </summary>
    public DailyRewardsSet? GetCurrentDailyRewardsSet() =>
        RewardsSets.Take(DailyRewardsManager.Instance.CurrentDailyRewardsWeek).LastOrDefault();

    public bool IsLastSet(int prizeSet) => prizeSet >= Config.GetPrizeSets().Count - 1;

    /// <summary>The first prize set that is not claimed, or else the last.</summary>
    public PrizeSet GetCurrentPrizeSetStats()
    {
        if (Config.GetPrizeSets().Count == 0)
            return new(Index: 0, FirstDay: 1, Days: 0);
        var (index, firstDay) = (0, 1);
        // With sets of 3, 4 and 7 days and just the first claimed, this ends at index 1 and first
        // day 4. The last set stops the walk even when it is claimed, which keeps the index in
        // range.
        while (IsPrizeSetClaimed(index) && !IsLastSet(index))
            firstDay += Config.GetStepsForPrizeSet(index++);
        return new(index, firstDay, Config.GetStepsForPrizeSet(index));
    }

    public void ClaimReward(DailyRewardData rewardData, int set, int day)
    {
        // Saved before the event, so that listeners asking IsPrizeClaimed get true. The payout is
        // left to the reward's OnClaimed.
        Preferences.SetInt(PrizeKey(set, day), 1);
        RewardClaimed?.Invoke(rewardData, set, day);
        NexbayProxy.Instance?.TrackDesignEvent($"DailyProgressionRewards:Claimed:{day}");
    }

    public void ResetPrizes()
    {
        if (!Config.Enabled)
            return;
        var dayKeys = RewardsSets.SelectMany(
            (set, index) => set.Rewards.Select((_, day) => PrizeKey(index + 1, day + 1))
        );
        var setKeys = Enumerable.Range(0, Config.GetPrizeSets().Count).Select(PrizeSetKey);
        // Writes to keys that exist already, so a reset adds none.
        foreach (string key in dayKeys.Concat(setKeys).Where(Preferences.HasKey))
            Preferences.SetInt(key, 0);
        OnPrizesReset?.Invoke();
    }

    private static string PrizeKey(int set, int day) => $"DailyPrize_{set}_{day}_Claimed";

    private static string PrizeSetKey(int prizeSet) => $"DailyPrizeSet_{prizeSet}_Claimed";

    private sealed class Slot
    {
        public DailyProgressionManager? Manager { get; set; }
    }
}
