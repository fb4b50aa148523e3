/*
 * Runs a launch's popups as a chain of states. Enter picks the first popup due, HandleState
 * records the state and shows what belongs to it, and the closing of each popup leads to the next
 * step. The save news returns to Enter, the daily rewards lead to the notification request, and
 * the request and the offer both end in Complete. Complete frees the state and raises OnCompleted.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Screens.Dailies;
using Tumbleward.Services.Notifications;
using Tumbleward.Shop.Offers;

namespace Tumbleward.Screens.Intro;

/// <summary>Shows the popups of a launch one after the other, and tells the tabs when their tutorials may start.</summary>
public sealed class IntroOverlayHandler
{
    /// <summary>
    /// Pending counts as busy, so Busy is already true before Enter is called.
    /// </summary>
    private IntroStates state = IntroStates.Pending;

    public event Action? OnCompleted;

    public enum IntroStates
    {
        Available = 0,
        RetroCompatibility = 1,
        DailyFeatures = 2,
        SpecialOffer = 3,
        PushNotification = 4,
        Pending = 5,
    }

    /// <summary>While the popups at the menu's opening are still being shown.</summary>
    public bool Busy => state != IntroStates.Available;

    /// <summary>
    /// Shows the first popup that is due at the menu's opening: the news of a changed save, else the daily rewards,
    /// else an offer.
    /// </summary>
    public void Enter()
    {
        if (SaveGameManager.Instance.UpdatedLevelStrategy)
            HandleState(IntroStates.RetroCompatibility);
        else if (DailyRewardsManager.Instance.IsAnyRewardClaimable())
            HandleState(IntroStates.DailyFeatures);
        else
            HandleState(IntroStates.SpecialOffer);
    }

    /// <summary>
    /// Available and Pending have no case here: passing either only records it, without raising
    /// OnCompleted.
    /// </summary>
    public void HandleState(IntroStates next)
    {
        // Set before the switch, because a step with nothing to show calls Complete at once, and a
        // later assignment would overwrite Available.
        state = next;
        switch (next)
        {
            case IntroStates.RetroCompatibility:
                // The overlay clears UpdatedLevelStrategy before it calls OnClosed, so this second
                // Enter goes on to the rewards or the offer.
                UiManager.Instance.ShowOverlay<RetroCompatibilityOverlay>()?.OnClosed = Enter;
                break;
            case IntroStates.DailyFeatures:
                ShowDailyFeatures();
                break;
            case IntroStates.SpecialOffer:
                ShowSpecialOffer();
                break;
            case IntroStates.PushNotification:
                AskForNotifications();
                break;
        }
    }

    public void Complete()
    {
        // Comes before the event, so listeners that read Busy find it false.
        state = IntroStates.Available;
        OnCompleted?.Invoke();
    }

    private void ShowDailyFeatures()
    {
        CentralBus.Subscribe<DailyFeaturesPopupClosedEvent>(OnDailyFeaturesPopupClosed);
        UiManager.Instance.ShowOverlay<UIDailyFeaturesPopup>();
    }

    private void OnDailyFeaturesPopupClosed(DailyFeaturesPopupClosedEvent closed)
    {
        // Dropped after one use, or a later closing of the same popup would start the notification
        // step again.
        CentralBus.Unsubscribe<DailyFeaturesPopupClosedEvent>(OnDailyFeaturesPopupClosed);
        HandleState(IntroStates.PushNotification);
    }

    private void AskForNotifications()
    {
        if (PushNotificationsPermissionHelper.ShouldDisplayPushNotificationsPermissionPopup())
            UiManager.Instance.ShowOverlay<PushNotificationsRequestOverlay>()?.OnClosed = Complete;
        else
            Complete();
    }

    private void ShowSpecialOffer()
    {
        // The overlay is only fetched here, not shown, so the manager's attempt has to come first.
        if (SpecialOfferManager.Instance.TryShowNewSessionOffer())
            UiManager.Instance.GetOverlay<SpecialOfferPopupOverlay>()?.OnClosed = Complete;
        else
            Complete();
    }
}
