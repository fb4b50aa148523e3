/*
 * Shows a slot as open or locked and keeps the action that a tap runs. Each call to ShowUnlocked
 * or ShowLocked sets the whole state anew, so a slot can change from one to the other at any
 * refresh.
 */
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Screens.TalismanScreens;

/// <summary>One talisman slot.</summary>
public sealed class TalismanEquipment : Component
{
    /// <summary>
    /// Null until the slot is first shown and while it is open but empty.
    /// </summary>
    private Action? onClick;

    public required SceneObject Unlocked { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject EmptyIcon { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject PurchaseButton { get; init; }
    public required PurchaseButtonStyler PurchaseButtonStyler { get; init; }

    /// <param name="data">None for an empty slot, which ignores taps.</param>
    public void ShowUnlocked(TalismanData? data, Action<TalismanData> onTalismanClick)
    {
        Show(isUnlocked: true, showPurchaseButton: false);
        EmptyIcon.SetActive(data is null);
        Icon.SetActive(data is not null);
        Icon.Sprite = data?.Icon;
        // The talisman is captured here, so a tap reports the one shown at the last refresh.
        onClick = data is null ? null : () => onTalismanClick(data);
    }

    public void ShowLocked(bool showPurchaseButton, string costText, bool canPurchase, Action onLockClick)
    {
        Show(isUnlocked: false, showPurchaseButton);
        (PurchaseButtonStyler.Text, PurchaseButtonStyler.CanPurchase) = (costText, canPurchase);
        onClick = onLockClick;
    }

    public void OnMouseClick() => onClick?.Invoke();

    private void Show(bool isUnlocked, bool showPurchaseButton)
    {
        // Exactly one of the two is active.
        Unlocked.SetActive(isUnlocked);
        Locked.SetActive(!isUnlocked);
        PurchaseButton.SetActive(showPurchaseButton);
    }
}
