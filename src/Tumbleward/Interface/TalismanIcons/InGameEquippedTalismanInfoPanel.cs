/*
 * Shows a talisman's icon, title and description in a popup that closes by itself. Display hands
 * the talisman to the widget, opens the popup and starts the routine that hides it after
 * DisplayDuration. The widget copies what it draws from its data in Refresh.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Interface.TalismanIcons;

/// <summary>Explains a talisman for a moment during a battle.</summary>
public sealed class InGameEquippedTalismanInfoPanel : Component
{
    public required InGameEquippedTalismanInfoWidget Widget { get; init; }
    public required BasePanel Popup { get; init; }

    /// <summary>In seconds.</summary>
    public float DisplayDuration { get; init; } = 3;

    public void Display(TalismanData talisman)
    {
        // Ends the countdown of an earlier call. Without this, a second talisman shown 2 seconds
        // into the default 3 would vanish after 1.
        StopAllRoutines();
        Widget.Data = talisman;
        Popup.Show();
        StartRoutine(HideAfterAWhile());
    }

    public void HideSelf() => Popup.Hide();

    // Otherwise it would still be up at the start of the next battle.
    protected override void OnDisabled() => HideSelf();

    private IEnumerator<Wait> HideAfterAWhile()
    {
        yield return Wait.Seconds(DisplayDuration);
        HideSelf();
    }
}

public sealed class InGameEquippedTalismanInfoWidget : Widget<TalismanData?>
{
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    public override void Refresh()
    {
        // With no data, the old icon and texts stay as they are.
        if (Data is { } talisman)
            (Icon.Sprite, Title.Text, Description.Text) = (
                talisman.Icon,
                talisman.LocalizedTitle,
                talisman.LocalizedDescription
            );
    }
}
