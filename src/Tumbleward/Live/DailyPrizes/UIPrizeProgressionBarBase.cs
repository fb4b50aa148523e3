/*
 * Shows the days of the current prize set as cells, and leads from a calendar claim to the prize
 * that it reaches. OnEnabled binds the bar to the manager the first time, and later rebuilds the
 * row if a finished set or a reset has flagged it. OnClaimReward runs the fill, waits, and hands
 * the first claimable cell to the popup, whose claim comes back through OnRewardClaimed. The
 * subclass with a fill draws progress through the hooks OnBarShown and DisplayProgressInBar.
 */
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.DailyRewards.Cells;

namespace Tumbleward.Live.DailyPrizes;

/// <summary>The days of the current prize set as a row of cells. It hides itself where there is no prize track.</summary>
public class UIPrizeProgressionBarBase : Component
{
    private readonly List<IDailyReward> prizeButtons = [];
    private DailyProgressionManager? manager;
    /// <summary>
    /// Puts the rebuild off until the bar is next enabled, so a finished row stays in place while
    /// the popup closes. A change of CurrentRewards rebuilds at once and clears the flag.
    /// </summary>
    private bool shouldRefreshNewPrizeSet;

    public required SceneObject RewardButtonsRoot { get; init; }

    /// <summary>Stands before the first step.</summary>
    public required ITemplate<UiRect> StartingEmptyElement { get; init; }

    public required UIDailyPrizeRewardPanel PrizeRewardPopup { get; init; }

    /// <summary>Seconds that the bar fills for before the prize is presented.</summary>
    public float BarFillDelay { get; init; } = 0.5f;

    /// <summary>
    /// The row is in day order, so a prize missed earlier is offered before a later one.
    /// </summary>
    public IDailyReward? CurrentReward => prizeButtons.Find(cell => cell.IsClaimable);

    protected static int DayToClaim => DailyRewardsManager.Instance.CurrentDailyRewardDayToClaim;
    protected PrizeSet CurrentPrizeSet => manager?.GetCurrentPrizeSetStats() ?? default;

    /// <summary>To follow the claim of a calendar day: moves the bar on, and presents the prize that it reaches.</summary>
    public void OnClaimReward(bool isDoubled, Action? onDone)
    {
        // A bar that is not running cannot play the routine, so it reports at once and the caller
        // is not left waiting.
        if (manager is not null && IsRunning)
            StartRoutine(ClaimAfterFilling(isDoubled, onDone));
        else
            onDone?.Invoke();
    }

    protected virtual void OnBarShown() { }

    protected virtual void DisplayProgressInBar() { }

    protected override void OnEnabled()
    {
        if (DailyProgressionManager.Instance is not { Config.Enabled: true } registered)
            SetActive(false);
        else if (manager is null)
            Init(registered);
        else if (shouldRefreshNewPrizeSet)
            Refresh(manager.CurrentRewards.Value);
        else
            OnBarShown();
    }

    protected override void OnDestroyed()
    {
        manager?.CurrentRewards.OnValueChange -= Refresh;
        manager?.OnPrizesReset -= OnPrizesReset;
    }

    private void Init(DailyProgressionManager registered)
    {
        // Must be set before Refresh, which reads the current prize set through it. It also keeps
        // later enablings from subscribing again.
        manager = registered;
        manager.CurrentRewards.OnValueChange += Refresh;
        manager.OnPrizesReset += OnPrizesReset;
        Refresh(manager.CurrentRewards.Value);
    }

    private void OnPrizesReset() => shouldRefreshNewPrizeSet = true;

    private void Refresh(DailyRewardsSet? week)
    {
        shouldRefreshNewPrizeSet = false;
        RewardButtonsRoot.DestroyChildren();
        prizeButtons.Clear();
        if (week is not null)
            AddCells(week);
        OnBarShown();
    }

    private void AddCells(DailyRewardsSet week)
    {
        StartingEmptyElement.Instantiate(RewardButtonsRoot);
        var prizeSet = CurrentPrizeSet;
        // FirstDay 4 and Days 4 skip 3 rewards and make cells for days 4 to 7. The index counts
        // from 0, hence the 1 added for the day.
        foreach (var (index, reward) in week.Rewards.Index().Skip(prizeSet.FirstDay - 1).Take(prizeSet.Days))
        {
            var cell = reward.CreatePanelButton(
                DailyRewardsManager.Instance.CurrentSetNumber,
                index + 1,
                RewardButtonsRoot
            );
            cell.Claimed += OnRewardClaimed;
            prizeButtons.Add(cell);
        }
    }

    private void OnRewardClaimed(IDailyReward claimed)
    {
        var prizeSet = CurrentPrizeSet;
        // The set stays open until the calendar's day reaches its last day, and while the first
        // cell is still claimable. A cell refreshes itself before it raises Claimed, so
        // IsClaimable is up to date here.
        if (DayToClaim < prizeSet.LastDay || prizeButtons is [] or [{ IsClaimable: true }, ..])
            return;
        DailyProgressionManager.PrizeSetClaimed(prizeSet.Index);
        shouldRefreshNewPrizeSet = true;
    }

    private IEnumerator<Wait> ClaimAfterFilling(bool isDoubled, Action? onDone)
    {
        DisplayProgressInBar();
        yield return Wait.Seconds(BarFillDelay);
        if (CurrentReward is { } reward)
            PrizeRewardPopup.Show(reward, isDoubled, onDone);
        else
            onDone?.Invoke();
    }
}

/// <summary>A prize bar with a fill that runs up to the calendar's day.</summary>
public sealed class UIPrizeProgressionBarWithFill : UIPrizeProgressionBarBase
{
    private const float RightMargin = 10;

    /// <summary>Stretched over the holder.</summary>
    public required UiRect UiBarFill { get; init; }

    public required UiRect BarHolder { get; init; }

    protected override void OnBarShown() => ShowFill(CurrentPrizeSet.FillAt(DayToClaim));

    /// <summary>
    /// In a set of 4 days that starts on day 4, a day to claim of 5 runs the fill from 0.25 to 0.5.
    /// </summary>
    protected override void DisplayProgressInBar() =>
        Tween.Value(
            this,
            CurrentPrizeSet.FillAt(DayToClaim),
            CurrentPrizeSet.FillAt(DayToClaim + 1),
            BarFillDelay,
            ShowFill
        );

    /// <summary>
    /// Moves the right edge: a share of 0.25 in a holder 200 wide gives -10 - 150 = -160, and a
    /// full share leaves just the margin.
    /// </summary>
    private void ShowFill(float share) =>
        UiBarFill.OffsetMax = UiBarFill.OffsetMax with { X = -RightMargin - (1 - share) * BarHolder.Width };
}
