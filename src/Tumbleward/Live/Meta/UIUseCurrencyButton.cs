/*
 * Keeps a button pressable only while the wallet's balance covers its price, and deducts the price
 * on a click before raising Used. SetPrice must come first, and may be called again with another
 * currency.
 */
namespace Tumbleward.Live.Meta;

/// <summary>A button that takes a price from the live features' wallet.</summary>
public sealed class UIUseCurrencyButton : Button
{
    private CurrencyData? currencyData;

    public UIUseCurrencyButton() => Clicked.Add(Use);

    public required Label CostLabel { get; init; }

    /// <summary>Raised once the price has been paid.</summary>
    public Signal Used { get; } = new();

    public CurrencyData? CurrencyData => currencyData;
    public int Cost { get; private set; }
    /// <summary>
    /// Without a currency the comparison with null is false, so nothing can be used before
    /// SetPrice.
    /// </summary>
    public bool CanBeUsed => currencyData?.Value >= Cost;

    public void SetPrice(CurrencyData currency, int cost)
    {
        // Leaves the earlier currency first, or repeated calls would pile up handlers.
        currencyData?.OnValueChange -= OnBalanceChanged;
        (currencyData, Cost) = (currency, cost);
        currency.OnValueChange += OnBalanceChanged;
        CostLabel.Text = $"{cost}";
        Interactable = CanBeUsed;
    }

    protected override void OnDestroyed() => currencyData?.OnValueChange -= OnBalanceChanged;

    private void OnBalanceChanged(int balance) => Interactable = CanBeUsed;

    private void Use()
    {
        if (!CanBeUsed)
            return;
        currencyData?.Value -= Cost;
        Used.Invoke();
    }
}
