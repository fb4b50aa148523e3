/*
 * Binds one IMission to its controls and turns button presses into claims, skips and replacements.
 * Assigning Mission moves the subscriptions to the new mission and calls Refresh, which redraws
 * everything; later progress changes lead to the same Refresh. Claims and skips go through Claim
 * to the mission itself, while a replacement is only announced through Replaced and left to the
 * owner. Each of these actions is then passed to Analytics, which the derived widget implements
 * along with the Settings that govern currency prices.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Live.Meta;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.MissionWidgets;

/// <summary>A self-contained view of one mission, through which it is claimed, skipped or replaced.</summary>
public abstract class UIMissionBase<TWidget, TRemoteConfig> : Component
    where TWidget : UIMissionBase<TWidget, TRemoteConfig>
    where TRemoteConfig : class, IMissionRemoteConfig
{
    private const float BarSeconds = 0.25f;

    /// <summary>
    /// How the reports name the two shortcuts, followed by how they were paid for: "Skip_RV" after a video,
    /// "GetNew_Stars:30" for 30 stars.
    /// </summary>
    private const string SkipAction = "Skip";

    private const string ReplaceAction = "GetNew";

    private const string VideoPayment = "RV";

    /// <summary>
    /// Raised after each call to Claim, even if the mission refused it, so a listener that needs to
    /// know must check the mission's own state.
    /// </summary>
    public event Action<TWidget>? Claimed;
    public event Action<TWidget>? Hidden;

    /// <summary>The player has paid to have the mission replaced.</summary>
    public event Action<TWidget>? Replaced;

    /// <summary>Takes the triggers "Completed", "PopIn" and "Claimed"; the last must end in <see cref="OnClaimedAnimationOver"/>.</summary>
    public Animator? Animator { get; init; }

    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Label Label { get; init; }
    public required Image Icon { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label RewardAmount { get; init; }
    public bool HideRewardAmountIfOne { get; init; }
    public required Image ProgressionBarFill { get; init; }
    public required Label ProgressionText { get; init; }
    public SceneObject? Progression { get; init; }
    public SceneObject? ProgressionBarFillCompleted { get; init; }
    public SceneObject? IsCompletedCheck { get; init; }
    public SceneObject? ClaimGroup { get; init; }
    public SceneObject? ClaimedGroup { get; init; }
    public MissionShortcutButtons SkipButtons { get; init; } = new();
    public MissionShortcutButtons ReplaceButtons { get; init; } = new();
    public Color InProgressBackgroundColor { get; init; } = Color.White;
    public Color CompletedBackgroundColor { get; init; } = Color.White;
    public Color ClaimedBackgroundColor { get; init; } = Color.White;

    public Signal OnShown { get; } = new();
    public Signal OnClaimButtonClicked { get; } = new();

    public IMission? Mission
    {
        get;
        set
        {
            // Assigning the same mission again changes nothing: the bar is not emptied and no
            // handler is added twice.
            if (field == value)
                return;
            // The old mission must let go of the widget before the field changes, or its progress
            // would go on redrawing a widget that shows another mission.
            field?.ProgressionChanged -= OnMissionChanged;
            field?.Completed -= OnMissionCompleted;
            field = value;
            field?.ProgressionChanged += OnMissionChanged;
            field?.Completed += OnMissionCompleted;
            // Emptied so that the bar fills from zero for the new mission instead of sliding from
            // the old one's progress.
            ProgressionBarFill.FillAmount = 0;
            // OnDestroyed assigns null to unsubscribe, and at that point the controls must not be
            // redrawn.
            if (!SceneObject.IsDoomed)
                Refresh();
        }
    }

    /// <summary>
    /// May be null; currency is then allowed, and prices come from the mission's own cost.
    /// </summary>
    protected abstract MissionSettings<TRemoteConfig>? Settings { get; }

    /// <summary>
    /// With force, an unfinished mission is completed first. The mission raises its progress events
    /// during this call, so the widget is already redrawn when Claimed is raised.
    /// </summary>
    public void Claim(bool force)
    {
        Mission?.Claim(this, force);
        Claimed?.Invoke((TWidget)this);
    }

    public void PopIn() => Animator?.SetTrigger("PopIn");

    /// <summary>
    /// Without an animator no animation can report its end, so Hidden is raised at once.
    /// </summary>
    public void Hide()
    {
        if (Animator is null)
            OnClaimedAnimationOver();
        else
            Animator.SetTrigger("Claimed");
    }

    public void OnClaimedAnimationOver() => Hidden?.Invoke((TWidget)this);

    /// <summary>
    /// Accepts a null Mission, which gives empty texts, no icons, "0/0" and no shortcuts.
    /// </summary>
    public void Refresh()
    {
        Button.Interactable = Mission is { CanBeClaimed: true };
        Label.Text = Mission?.Name ?? "";
        Show(Icon, Mission?.Icon);
        Show(RewardIcon, Mission?.RewardType?.Icon);
        RewardAmount.Text = $"{Mission?.Reward ?? 0}";
        RewardAmount.SetActive(!(HideRewardAmountIfOne && Mission?.Reward == 1));
        ProgressionText.Text = Mission?.ProgressionInfo ?? "0/0";
        // Refresh can run again within the 0.25 seconds of a fill, so the running tween is stopped
        // before another takes over the same bar.
        Tween.KillAll(ProgressionBarFill);
        ProgressionBarFill.FillTo(Mission?.ProgressionAmount ?? 0, BarSeconds).Eased(Ease.OutQuart).Unscaled();
        ShowState();
        OfferShortcuts();
    }

    /// <summary>Reports what the player did with the mission: "Completed", or a shortcut and its payment.</summary>
    protected abstract void Analytics(string action);

    protected override void OnCreated()
    {
        Button.Clicked.Add(ClaimByButton);
        SkipButtons.WithRv?.OnSuccess.Add(() => SkipFor(VideoPayment));
        ReplaceButtons.WithRv?.OnSuccess.Add(() => ReplaceFor(VideoPayment));
        // The price is read at the click, before SkipFor runs: completing the mission redraws the
        // shortcuts, and the report must carry the price that was offered.
        if (SkipButtons.WithCurrency is { } skip)
            skip.Used.Add(() => SkipFor(PriceOf(skip)));
        if (ReplaceButtons.WithCurrency is { } replace)
            replace.Used.Add(() => ReplaceFor(PriceOf(replace)));
    }

    protected override void OnEnabled()
    {
        Refresh();
        OnShown.Invoke();
    }

    /// <summary>
    /// Goes through the setter to unsubscribe, since the mission can outlive its widget.
    /// </summary>
    protected override void OnDestroyed() => Mission = null;

    private static string PriceOf(UIUseCurrencyButton button) => $"{button.CurrencyData?.Name}:{button.Cost}";

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetActive(sprite is not null);
    }

    /// <summary>
    /// No cost means no currency offer. A configured price replaces the computed one, even when it
    /// is 0; only null falls back to GetCost.
    /// </summary>
    private static (CurrencyData, int)? Price(IMission mission, IMissionCurrencyCost? cost, int? configuredCost) =>
        cost is null ? null : (cost.Currency, configuredCost ?? cost.GetCost(mission));

    private void ClaimByButton()
    {
        OnClaimButtonClicked.Invoke();
        Claim(force: false);
        Analytics("Completed");
    }

    /// <summary>
    /// A skip is a forced claim, so it grants the mission's reward as well as completing it.
    /// </summary>
    private void SkipFor(string payment)
    {
        Claim(force: true);
        Analytics($"{SkipAction}_{payment}");
    }

    private void ReplaceFor(string payment)
    {
        Replaced?.Invoke((TWidget)this);
        Analytics($"{ReplaceAction}_{payment}");
    }

    private void OnMissionChanged(IMission mission) => Refresh();

    private void OnMissionCompleted(IMission mission) => Animator?.SetTrigger("Completed");

    /// <summary>
    /// Claimed is tested before completed, since a claimed mission is normally both. A mission not
    /// yet initialised reports itself as claimed and is drawn that way.
    /// </summary>
    private void ShowState()
    {
        bool isCompleted = Mission is { IsCompleted: true };
        bool isClaimed = Mission is { HasBeenClaimed: true };
        Progression?.SetActive(!isCompleted);
        ProgressionBarFillCompleted?.SetActive(isCompleted);
        IsCompletedCheck?.SetActive(isCompleted);
        ClaimGroup?.SetActive(isCompleted && !isClaimed);
        ClaimedGroup?.SetActive(isClaimed);
        Background.Color =
            isClaimed ? ClaimedBackgroundColor
            : isCompleted ? CompletedBackgroundColor
            : InProgressBackgroundColor;
    }

    /// <summary>
    /// At most one kind of shortcut is offered, and the other is withdrawn. A null, completed or
    /// claimed mission makes open null, which matches neither mode and withdraws both.
    /// </summary>
    private void OfferShortcuts()
    {
        var open = Mission is { IsCompleted: false, HasBeenClaimed: false } ? Mission : null;
        if (open?.SkipMode == MissionSkipMode.Skip)
            OfferSkip(open);
        else
            SkipButtons.Withdraw();
        if (open?.SkipMode == MissionSkipMode.Replace)
            OfferReplacement(open);
        else
            ReplaceButtons.Withdraw();
    }

    private void OfferSkip(IMission mission)
    {
        // Type Both passes this test and the video test below, so it offers both payments.
        // Comparing with false lets missing settings count as permission.
        bool takesCurrency =
            mission.SkipType != MissionSkipType.RewardVideo && Settings?.AllowSkipWithCurrency != false;
        SkipButtons.Offer(
            takesVideo: mission.SkipType != MissionSkipType.Currency,
            takesCurrency ? Price(mission, mission.CurrencySkip, Settings?.GetSkipCostFromRemoteConfig(mission)) : null
        );
    }

    /// <summary>
    /// Follows the rules of OfferSkip, with the replacement's own type, permission and prices.
    /// </summary>
    private void OfferReplacement(IMission mission)
    {
        bool takesCurrency =
            mission.ReplaceType != MissionReplaceType.RewardVideo && Settings?.AllowReplaceWithCurrency != false;
        ReplaceButtons.Offer(
            takesVideo: mission.ReplaceType != MissionReplaceType.Currency,
            takesCurrency
                ? Price(mission, mission.CurrencyReplace, Settings?.GetReplaceCostFromRemoteConfig(mission))
                : null
        );
    }
}
