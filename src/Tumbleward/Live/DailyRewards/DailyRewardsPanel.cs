/*
 * Builds one cell for each reward of the week that the manager has published, and derives the rest
 * of the page from those cells. Init subscribes to the manager's publication event once, and each
 * publication throws the cells away and builds them anew. A claim in a cell refreshes the whole
 * summary, while a cell's update refreshes only the number of claimable cells. While no cell is
 * claimable, OnFrame renews the countdown about once a second.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Live.DailyRewards.Cells;

namespace Tumbleward.Live.DailyRewards;

/// <summary>The calendar's page: the week's cells, the days collected so far, and the time until the next one.</summary>
public sealed class DailyRewardsPanel : Component
{
    private const float TimerSeconds = 1;

    private readonly List<IDailyReward> buttons = [];
    private bool isInitialized;
    private bool isCountingDown;
    private float timeSinceLastCheck;

    /// <summary>The page that was set up last, from whose cells rewards fly.</summary>
    public static DailyRewardsPanel? Instance => Runtime.Local<Slot>().Page.OrNull();

    public required SceneObject RewardButtonsRoot { get; init; }
    public required Label TimerText { get; init; }
    public required Label TotalDaysText { get; init; }
    public required LocalizedText ClaimRewardString { get; init; }

    /// <summary>{0} is the time left.</summary>
    public required LocalizedText NextRewardInString { get; init; }

    /// <summary>Receives the number of claimable cells.</summary>
    public required ScriptableData<int> NotClaimedRewards { get; init; }

    public required ScriptableEvent OnPanelOpened { get; init; }
    public required ScriptableEvent OnPanelClosed { get; init; }

    /// <summary>
    /// The earliest claimable day, since the cells stand in day order; null when the feature is off
    /// or nothing can be claimed.
    /// </summary>
    public IDailyReward? CurrentReward => DailyRewardsManager.IsEnabled ? buttons.Find(cell => cell.IsClaimable) : null;

    private static DailyRewardsManager Calendar => DailyRewardsManager.Instance;

    /// <summary>
    /// The index counts from 0, so day 3 is at index 2. An index without a cell throws.
    /// </summary>
    public Vector3 GetPositionOfButtonAt(int index) => buttons[index].GetUiElement().GetRectTransform().Position;

    /// <summary>Brings the page up if a day can be claimed.</summary>
    public void CheckForReward()
    {
        // The cells have to exist before CurrentReward is asked, and this may run before the page
        // was ever enabled.
        Init();
        if (CurrentReward is not null)
            SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (!DailyRewardsManager.IsEnabled)
        {
            SetActive(false);
            return;
        }
        Init();
        RefreshSummary();
        DailyRewardsQuestManager.Instance.PointsChanged += UpdateTotalDaysText;
        OnPanelOpened.Invoke();
    }

    protected override void OnDisabled()
    {
        // The quest manager may already be gone when the page closes, so it is not demanded here.
        DailyRewardsQuestManager.InstanceOrNull?.PointsChanged -= UpdateTotalDaysText;
        OnPanelClosed.Invoke();
    }

    protected override void OnDestroyed() =>
        DailyRewardsManager.InstanceOrNull?.OnCurrentRewardsStateChanged.OnInvoked -= RebuildCells;

    protected override void OnFrame()
    {
        // Time also adds up while a reward is claimable, so the first check after the countdown
        // begins may come at once.
        timeSinceLastCheck += Time.UnscaledDelta;
        if (!isCountingDown || timeSinceLastCheck < TimerSeconds)
            return;
        timeSinceLastCheck = 0;
        UpdateTimeLeft();
    }

    private void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Runtime.Local<Slot>().Page = this;
        // A publication made before this subscription is not repeated, so the first build follows
        // by hand.
        Calendar.OnCurrentRewardsStateChanged.OnInvoked += RebuildCells;
        RebuildCells();
    }

    private void RebuildCells()
    {
        RewardButtonsRoot.DestroyChildren();
        buttons.Clear();
        // Without a published set there are no cells, and the page shows the countdown.
        foreach (var (index, reward) in (Calendar.CurrentRewards.Value?.Rewards ?? []).Index())
        {
            var cell = reward.CreatePanelButton(Calendar.CurrentSetNumber, index + 1, RewardButtonsRoot);
            // A claim can use up the last claimable cell, which turns the timer line into a
            // countdown, so the count alone would not do.
            cell.Claimed += _ => RefreshSummary();
            cell.Updated += RefreshNotClaimedRewards;
            buttons.Add(cell);
        }
        RefreshSummary();
    }

    private void RefreshSummary()
    {
        RefreshNotClaimedRewards();
        UpdateTimerText();
        UpdateTotalDaysText(DailyRewardsQuestManager.Instance.Points);
    }

    private void RefreshNotClaimedRewards() => NotClaimedRewards.Value = buttons.Count(cell => cell.IsClaimable);

    /// <summary>
    /// Points can run past the last chest: with a maximum of 28, 30 points are shown as 28.
    /// </summary>
    private void UpdateTotalDaysText(int points) =>
        TotalDaysText.Text = $"{Math.Min(points, DailyRewardsQuestManager.Instance.MaxPoints)}";

    private void UpdateTimerText()
    {
        isCountingDown = CurrentReward is null;
        if (isCountingDown)
            UpdateTimeLeft();
        else
            TimerText.Localize(ClaimRewardString);
    }

    private void UpdateTimeLeft()
    {
        var left = DayManager.Instance.TimeToEndDay;
        // Seconds appear only in the last hour: 5 h 7 min 30 s reads "05h 07m", and 42 min 9 s
        // reads "42m 09s".
        TimerText.Localize(
            NextRewardInString,
            left.Hours > 0 ? $"{left.Hours:D2}h {left.Minutes:D2}m" : $"{left.Minutes:D2}m {left.Seconds:D2}s"
        );
    }

    private sealed class Slot
    {
        public DailyRewardsPanel? Page { get; set; }
    }
}
