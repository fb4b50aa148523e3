using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Live.DailyRewards;

/// <summary>
/// The rewards calendar: one day may be claimed, and the next opens on any later day, so skipped days lose nothing. All
/// of its state is in the preferences.
/// </summary>
public sealed class DailyRewardsManager : SingletonBehaviour<DailyRewardsManager>
{
    private const string WeekKey = "CurrentDailyRewardWeek";
    private const string DayToClaimKey = "CurrentDailyRewardDayToClaim";
    private const string LastClaimKey = "LastDayDailyRewardClaimed";
    private const int NeverClaimed = -1;
    private const float CheckSeconds = 1;

    private readonly BoolDataAccessor canIncrement = new("CanIncrementDailyReward");
    private bool hasStarted;
    private int previousTotalDays;
    private float timeSinceLastCheck;

    public event Action<int>? CurrentDailyRewardDayToClaimChanged;

    /// <summary>The reward, its set and its day.</summary>
    public event Action<DailyRewardData, int, int>? RewardClaimed;

    /// <summary>Receives the current week's set, for the page to show.</summary>
    public required ScriptableData<DailyRewardsSet?> CurrentRewards { get; init; }

    /// <summary>Raised after each publication of the set, changed or not.</summary>
    public required ScriptableEvent OnCurrentRewardsStateChanged { get; init; }

    public static bool IsEnabled =>
        Main.Instance.Variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.DailyRewards);

    /// <summary>From 1; 0 until the calendar has started.</summary>
    public int CurrentDailyRewardsWeek
    {
        get;
        private set => Preferences.SetInt(WeekKey, field = value);
    }

    /// <summary>From 1; 0 until the calendar has started. A day past the week's last begins the next week.</summary>
    public int CurrentDailyRewardDayToClaim
    {
        get;
        private set
        {
            field = value;
            if (value > CurrentSet?.Rewards.Count)
            {
                field = 1;
                CurrentDailyRewardsWeek++;
                ResetRewards();
            }
            Preferences.SetInt(DayToClaimKey, field);
            CurrentDailyRewardDayToClaimChanged?.Invoke(field);
        }
    }

    /// <summary>The number of the current week's set. The weeks after the last set all use that one.</summary>
    public int CurrentSetNumber => Math.Min(CurrentDailyRewardsWeek, Sets.Count);

    /// <summary>From a claim until the next day has opened.</summary>
    public bool CanIncrementDailyReward => canIncrement.Value;

    /// <summary>The <see cref="DayManager.TotalDays"/> of the latest claim.</summary>
    public static int LastDayDailyRewardClaimed => Preferences.GetInt(LastClaimKey, NeverClaimed);

    private static IReadOnlyList<DailyRewardsSet> Sets => CentralizedEconomyManager.Instance.GetDailyRewardsSets();

    private static IEnumerable<(int Set, int Day)> AllDays =>
        Sets.SelectMany((set, index) => Enumerable.Range(1, set.Rewards.Count).Select(day => (index + 1, day)));

    private DailyRewardsSet? CurrentSet =>
        CentralizedEconomyManager.Instance.GetCurrentDailyRewardsSet(CurrentDailyRewardsWeek);

    /// <summary>Sets and days are counted from 1.</summary>
    public static bool IsRewardClaimed(int set, int day) => Preferences.GetInt(ClaimKey(set, day)) == 1;

    /// <summary>Sets and days are counted from 1.</summary>
    public static DailyRewardData GetReward(int set, int day) => Sets[set - 1].Rewards[day - 1];

    /// <summary>The day's number when all sets are counted through.</summary>
    public static int GetTotalDays(int set, int day) => Sets.Take(set - 1).Sum(earlier => earlier.Rewards.Count) + day;

    public bool IsAnyRewardClaimable() =>
        IsEnabled
        && CurrentSet is not null
        && Enumerable
            .Range(1, Math.Max(0, CurrentDailyRewardDayToClaim))
            .Any(day => !IsRewardClaimed(CurrentSetNumber, day));

    /// <summary>Records a claim. Granting the reward is up to the caller.</summary>
    public void ClaimReward(DailyRewardData rewardData, int set, int day)
    {
        Preferences.SetInt(ClaimKey(set, day), 1);
        Preferences.SetInt(LastClaimKey, DayManager.Instance.TotalDays);
        canIncrement.Value = true;
        DailyRewardsQuestManager.Instance.GrantPoints(1);
        RewardClaimed?.Invoke(rewardData, set, day);
    }

    /// <summary>Opens the next day if it is due, and publishes the week.</summary>
    public void Refresh()
    {
        previousTotalDays = DayManager.Instance.TotalDays;
        CheckReward();
        CurrentRewards.Value = CurrentSet;
        OnCurrentRewardsStateChanged.Invoke();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnStarted()
    {
        if (!IsInstance)
            return;
        SaveGameManager.Instance.LevelChanged += OnLevelChanged;
        OnLevelChanged(SaveGameManager.Instance.Level);
    }

    protected override void OnFrame()
    {
        timeSinceLastCheck += Time.UnscaledDelta;
        if (timeSinceLastCheck < CheckSeconds)
            return;
        timeSinceLastCheck = 0;
        if (DayManager.Instance.TotalDays != previousTotalDays)
            Refresh();
    }

    protected override void OnDestroyed() => SaveGameManager.InstanceOrNull?.LevelChanged -= OnLevelChanged;

    private static string ClaimKey(int set, int day) => $"DailyReward_{set}_{day}_Claimed";

    private static void InitRewards()
    {
        foreach (var set in Sets)
            set.Init();
        foreach (var (set, day) in AllDays.Where(each => !Preferences.HasKey(ClaimKey(each.Set, each.Day))))
            Preferences.SetInt(ClaimKey(set, day), GetReward(set, day).CanBeClaimed(set, day) ? 0 : 1);
    }

    private static void ResetRewards()
    {
        foreach (var (set, day) in AllDays)
            Preferences.SetInt(ClaimKey(set, day), 0);
    }

    private void OnLevelChanged(int level)
    {
        if (!IsEnabled)
            return;
        SaveGameManager.Instance.LevelChanged -= OnLevelChanged;
        CompleteInit();
    }

    private void CompleteInit()
    {
        InitRewards();
        DailyRewardsQuestManager.Instance.Initialize();
        CurrentDailyRewardsWeek = Preferences.GetInt(WeekKey, 1);
        CurrentDailyRewardDayToClaim = Preferences.GetInt(DayToClaimKey, 1);
        hasStarted = true;
        Refresh();
    }

    /// <summary>Not before the stored day is loaded: counting on from 0 would write over it.</summary>
    private void CheckReward()
    {
        MendClaimFromTheFuture();
        if (!hasStarted || !CanIncrementDailyReward || LastDayDailyRewardClaimed >= DayManager.Instance.TotalDays)
            return;
        CurrentDailyRewardDayToClaim++;
        canIncrement.Value = false;
    }

    /// <summary>
    /// A claim on a day that a clock far ahead counted would keep the next day shut until that day came round. A clock
    /// set back for a while and put right again must open nothing, so only a claim beyond any such while is mended.
    /// </summary>
    private static void MendClaimFromTheFuture()
    {
        int today = DayManager.Instance.TotalDays;
        if (LastDayDailyRewardClaimed <= today + StoredTime.LongestSetBack.Days)
            return;
        Log.Warning(
            $"[Daily Rewards] The last claim, on day {LastDayDailyRewardClaimed}, lies ahead of the clock, which counts day {today}: the clock was wrong, and it counts from now."
        );
        Preferences.SetInt(LastClaimKey, today);
    }
}
