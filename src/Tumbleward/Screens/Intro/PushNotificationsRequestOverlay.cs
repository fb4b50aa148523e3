/*
 * Takes the player's answer and passes it to the notifications manager. Either answer first
 * disables all three buttons; a refusal then hides the popup at once, while consent hands Hide
 * over as the callback of the permission request.
 */
using Tumbleward.Interface.Panels;
using Tumbleward.Services.Notifications;

namespace Tumbleward.Screens.Intro;

/// <summary>Asks whether the game may send notifications. Only the first answer counts.</summary>
public sealed class PushNotificationsRequestOverlay : PanelWithOpenCloseAnimation
{
    public required Button AllowButton { get; init; }
    public required Button DenyButton { get; init; }
    public required Button CloseButton { get; init; }

    public Action? OnClosed { get; set; }

    public void OnAllowButtonClicked()
    {
        SetButtonsInteractable(false);
        NotificationsManager.Instance.RequestPushNotificationsPermission(Hide);
    }

    /// <summary>Closing the popup is a refusal too.</summary>
    public void OnDenyButtonClicked()
    {
        SetButtonsInteractable(false);
        NotificationsManager.Instance.OnPushNotificationsPermissionDenied();
        Hide();
    }

    public override void Hide()
    {
        // Checked before the base class hides the panel, so a repeated call while it is closing or
        // closed does not raise OnClosed again.
        if (State is States.Opening or States.Open)
            OnClosed?.Invoke();
        base.Hide();
    }

    /// <summary>
    /// An answer leaves the buttons off, so each opening turns them on again.
    /// </summary>
    protected override void OnEnabled() => SetButtonsInteractable(true);

    private void SetButtonsInteractable(bool interactable) =>
        AllowButton.Interactable = DenyButton.Interactable = CloseButton.Interactable = interactable;
}
