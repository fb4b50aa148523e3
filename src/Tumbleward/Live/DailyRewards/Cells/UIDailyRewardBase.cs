/*
 * Runs a calendar cell, which holds a reward with its set and day, picks one of three looks and
 * claims the reward. Init has to come first, since Refresh and Claim do nothing without a reward.
 * Refresh works the state out afresh from IsDue and IsClaimed after Init, on enabling, after a
 * claim and when the calendar's day to claim changes. Subclasses alter the rules through IsDue,
 * IsClaimed and RecordClaim, and the drawing through Show. The generic base adds a typed
 * OnRewardSet for cells that need one kind of reward.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Live.DailyRewards.Cells;

/// <summary>A day's number and reward in one of three looks. Only the calendar's very day to claim is claimable here.</summary>
public abstract class UIDailyRewardBase : Component, IDailyReward, IDailyRewardUI
{
    private const float ClaimedTextAlpha = 0.6f;

    public event Action<IDailyReward>? Claimed;
    public event Action? Updated;

    protected enum Look
    {
        NotClaimable,
        Claimable,
        Claimed,
    }

    public IReadOnlyList<Label> DayTexts { get; init; } = [];
    public string DayTextFormat { get; init; } = "Day {0}";

    /// <summary>Formats that replace the usual one on some days.</summary>
    public Dictionary<int, string> DayTextFormats { get; init; } = [];

    public IReadOnlyList<Image> Icons { get; init; } = [];
    public SceneObject? NotClaimableContent { get; init; }
    public SceneObject? ClaimableContent { get; init; }
    public SceneObject? ClaimedContent { get; init; }

    public Signal OnShown { get; } = new();
    public Signal OnClaimed { get; } = new();
    public Signal OnClaimable { get; } = new();
    public Signal OnNotClaimable { get; } = new();

    public int SetNumber { get; private set; }
    public int Day { get; private set; }
    public DailyRewardData? RewardData { get; private set; }
    public bool Interactable { get; private set; }

    public virtual bool IsClaimed => DailyRewardsManager.IsRewardClaimed(SetNumber, Day);
    /// <summary>
    /// Interactable dates from the last Refresh, so IsClaimed is asked again to count a claim
    /// stored since then.
    /// </summary>
    public bool IsClaimable => Interactable && !IsClaimed;
    public bool CanBeDoubled => RewardData?.CanBeDoubled(SetNumber, Day) ?? false;

    protected static DailyRewardsManager Calendar => DailyRewardsManager.Instance;

    /// <summary>Whether the calendar lets this day be claimed, had it not been yet.</summary>
    protected virtual bool IsDue => Day == Calendar.CurrentDailyRewardDayToClaim;

    public void Init(DailyRewardData rewardData, int setNumber, int day)
    {
        // RewardData is null just until the first Init, so a repeated Init or a ReInit does not
        // subscribe twice.
        if (RewardData is null)
            Calendar.CurrentDailyRewardDayToClaimChanged += OnDayToClaimChanged;
        (RewardData, SetNumber, Day) = (rewardData, setNumber, day);
        foreach (var label in DayTexts)
            label.Localize(() => Texts.Fill(DayTextFormats.GetValueOrDefault(day) ?? GetDayFormat(), day));
        // Reads SetNumber and Day, so it has to follow their assignment.
        SetReward(rewardData);
        Refresh();
    }

    /// <summary>
    /// Reads the icons and amounts again for the same reward; a cell that was never set up is left
    /// alone.
    /// </summary>
    public void ReInit()
    {
        if (RewardData is not null)
            Init(RewardData, SetNumber, Day);
    }

    /// <summary>
    /// Claims whatever the look is, so a caller that needs the rule must test IsClaimable first.
    /// </summary>
    public virtual void Claim(bool isDoubled, Action? onDone)
    {
        if (RewardData is null)
            return;
        // The record comes first so that Refresh finds the day claimed, and the event comes last
        // so that its listeners see the new state.
        RecordClaim(RewardData);
        RewardData.OnClaimed(SetNumber, Day, isDoubled, this, onDone);
        Refresh();
        Claimed?.Invoke(this);
    }

    public IEnumerator<Wait> ClaimCR(bool isDoubled)
    {
        bool isDone = false;
        Claim(isDoubled, () => isDone = true);
        // The reward decides when to call back; one that does so within Claim has the condition
        // met before the wait begins.
        yield return Wait.Until(() => isDone);
    }

    public IDailyRewardUI GetUiElement() => this;

    public UiRect GetRectTransform() => (ClaimableContent ?? SceneObject).Rect;

    public UiRect GetBankRectTransform() => GetRectTransform();

    protected virtual string GetDayFormat() => DayTextFormat;

    protected virtual void RecordClaim(DailyRewardData reward) => Calendar.ClaimReward(reward, SetNumber, Day);

    protected virtual void SetReward(DailyRewardData reward)
    {
        foreach (var icon in Icons)
            icon.Sprite = reward.GetIcon(SetNumber, Day);
    }

    protected virtual void Show(Look look)
    {
        ClaimedContent?.SetActive(look == Look.Claimed);
        if (look != Look.NotClaimable)
        {
            ClaimableContent?.SetActive(look == Look.Claimable);
            NotClaimableContent?.SetActive(false);
        }
        // Alpha returns to 1 in the other looks, so that a cell whose claim was reset does not
        // stay faded.
        foreach (var label in DayTexts)
            label.Color = label.Color.WithAlpha(look == Look.Claimed ? ClaimedTextAlpha : 1);
    }

    protected override void OnEnabled()
    {
        // Enabling can come before Init, in which case Refresh returns early and OnShown still
        // fires.
        Refresh();
        OnShown.Invoke();
    }

    /// <summary>
    /// The calendar may be gone before its cells, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroyed() =>
        DailyRewardsManager.InstanceOrNull?.CurrentDailyRewardDayToClaimChanged -= OnDayToClaimChanged;

    private void OnDayToClaimChanged(int day) => Refresh();

    private void Refresh()
    {
        if (RewardData is null)
            return;
        // With a day to claim of 3, an unclaimed day 3 is interactable and an unclaimed day 2 is
        // not, unless a subclass widens IsDue to earlier days.
        Interactable = IsDue && !IsClaimed;
        var (look, signal) =
            IsClaimed ? (Look.Claimed, OnClaimed)
            : Interactable ? (Look.Claimable, OnClaimable)
            : (Look.NotClaimable, OnNotClaimable);
        Show(look);
        // Fires on every Refresh that has a reward, even if the look is the same, so listeners
        // must bear repeats.
        signal.Invoke();
        Updated?.Invoke();
    }
}

/// <summary>A cell for rewards of the kind <typeparamref name="T"/>.</summary>
public abstract class UIDailyRewardBase<T> : UIDailyRewardBase
    where T : DailyRewardData
{
    protected abstract void OnRewardSet(T reward);

    /// <summary>
    /// Icons are set first, so OnRewardSet can replace them. The cast throws if the reward is of
    /// another kind.
    /// </summary>
    protected sealed override void SetReward(DailyRewardData reward)
    {
        base.SetReward(reward);
        OnRewardSet((T)reward);
    }
}

/// <summary>
/// Adds nothing to the base, and so takes any kind of reward.
/// </summary>
public sealed class UIDailyRewardDefault : UIDailyRewardBase;

public sealed class UIDailyRewardWithAmount : UIDailyRewardBase<DailyRewardDataWithAmount>
{
    public required IReadOnlyList<Label> RewardAmountTexts { get; init; }
    public string RewardTextFormat { get; init; } = "{0}";

    /// <summary>
    /// Runs on Init and ReInit but not on Refresh, so a changed amount shows after a ReInit.
    /// </summary>
    protected override void OnRewardSet(DailyRewardDataWithAmount reward)
    {
        foreach (var label in RewardAmountTexts)
            label.Text = Texts.Fill(RewardTextFormat, reward.GetAmount(SetNumber, Day));
    }
}
