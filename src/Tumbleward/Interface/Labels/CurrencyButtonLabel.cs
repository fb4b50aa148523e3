/*
 * Keeps whether a price can be paid and applies the matching colour, both when that changes and
 * when the component is enabled.
 */
namespace Tumbleward.Interface.Labels;

/// <summary>Colours a price by whether the player can pay it.</summary>
public sealed class CurrencyButtonLabel : Component
{
    public static Color Unaffordable => Color.Hex(0xFF9281);

    public required Label Label { get; init; }
    public Color CanPurchaseTextColor { get; init; } = Color.White;
    public Color CanNotPurchaseTextColor { get; init; } = Unaffordable;

    public bool CanPurchase
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public string Text
    {
        get => Label.Text;
        // The colour belongs to the whole label, so a new text keeps its tint without a refresh.
        set => Label.Text = value;
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh() => Label.Color = CanPurchase ? CanPurchaseTextColor : CanNotPurchaseTextColor;
}
