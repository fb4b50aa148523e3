/*
 * Keeps the menu's daily challenge entry in step with the manager. Refresh works out the whole
 * state anew from DailyChallengeManager, and OnEnabled runs it once before events from that
 * manager and DaysManager call for it again. OnDisabled takes the same handlers off.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Interface.Labels;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Screens.Challenges;

/// <summary>The menu's entry for the daily challenge: absent, then grey with a countdown, then open.</summary>
public sealed class UIDailyChallengeButton : Component
{
    /// <summary>A child, so that the entry goes on listening while the button is hidden.</summary>
    public required Button Button { get; init; }

    public required SceneObject NotificationPip { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject CountdownLabelGo { get; init; }
    public required CountDownLabel CountdownLabel { get; init; }

    public bool IsInteractable => Button.Interactable;

    public static void OnButtonClick() => UiManager.Instance.ShowOverlay<DailyChallengeScreen>();

    public void Refresh()
    {
        var manager = DailyChallengeManager.Instance;
        // Shown and active are separate: a challenge still to come is shown, grey and locked, with
        // a countdown to activationTime, while an active one drops the countdown and may carry the
        // pip.
        bool isShown = manager.WillBeActiveAtTime(out var activationTime);
        CountdownLabel.TargetTime = activationTime;
        CountdownLabelGo.SetActive(!manager.IsActive);
        NotificationPip.SetActive(
            manager.IsActive && (manager.IsAnyChallengePlayableForFree() || manager.IsAnyRewardClaimable())
        );
        Icon.Greyscale = !manager.IsActive;
        Button.Interactable = manager.IsActive;
        Button.SetActive(isShown);
        // This object stays active while its button is hidden, so it must leave the layout or the
        // menu would keep an empty gap.
        this.Rect.IgnoresLayout = !isShown;
    }

    protected override void OnEnabled()
    {
        var manager = DailyChallengeManager.Instance;
        manager.Initialized += Refresh;
        manager.Activated += Refresh;
        manager.Deactivated += Refresh;
        manager.PacksChanged += Refresh;
        manager.RewardClaimed += Refresh;
        DaysManager.Instance.DayChanged += OnDayChanged;
        Refresh();
    }

    protected override void OnDisabled()
    {
        // The managers may already be gone when the entry is disabled, hence InstanceOrNull here.
        DaysManager.InstanceOrNull?.DayChanged -= OnDayChanged;
        if (DailyChallengeManager.InstanceOrNull is not { } manager)
            return;

        manager.Initialized -= Refresh;
        manager.Activated -= Refresh;
        manager.Deactivated -= Refresh;
        manager.PacksChanged -= Refresh;
        manager.RewardClaimed -= Refresh;
    }

    private void OnDayChanged(int dayIndex) => Refresh();
}
