/*
 * Builds the label from the text and the affordability, again whenever either is set or the
 * component is enabled.
 */
namespace Tumbleward.Interface.Labels;

/// <summary>Writes a button's price or action, tinted when the player cannot pay.</summary>
public sealed class PurchaseButtonStyler : Component
{
    public required Label TextLabel { get; init; }
    public Color CanNotPurchaseTextColor { get; init; } = CurrencyButtonLabel.Unaffordable;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "Purchase";

    public bool CanPurchase
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// The tint is written into the label's text itself, so read Text, not the label, for the bare
    /// words.
    /// </summary>
    private void Refresh() =>
        TextLabel.Text = CanPurchase ? Text : $"<color=#{CanNotPurchaseTextColor.ToHex()}>{Text}</color>";
}
