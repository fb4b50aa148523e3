/*
 * Supplies the text for prices, countdowns and blocked products. LocalizationProviderBase chooses
 * the kind of price from the product's buy method and leaves the wording to its subclass.
 * PurchaseLimitationsData asks for the timer text while a wait is running, and for the fallback
 * text otherwise.
 */
using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Management;

/// <summary>Words the shop's prices, countdowns and blocked labels.</summary>
public interface ILocalizationProvider
{
    string GetPurchaseCost(ProductData product);

    string GetFormattedTimer(TimeSpan timeSpan);

    string GetLimitationFallbackInfoText(PurchaseLimitationsData limitations);
}

public abstract class LocalizationProviderBase : ILocalizationProvider
{
    /// <summary>
    /// The currency case also needs a provider on the product. Without one the pattern does not
    /// match and the label reads as free, whatever the cost.
    /// </summary>
    public string GetPurchaseCost(ProductData product) =>
        product switch
        {
            { BuyMethod: BuyMethod.RV } => GetPurchaseCostRV(),
            { BuyMethod: BuyMethod.InGameCurrency, InGameCurrencyProvider: { } currencies } =>
                currencies.GetPurchaseCostFormattedString(product.InGameCurrencyId, product.InGameCurrencyCost),
            _ => GetPurchaseCostFree(),
        };

    public abstract string GetPurchaseCostRV();

    public abstract string GetPurchaseCostFree();

    public abstract string GetFormattedTimer(TimeSpan timeSpan);

    public abstract string GetLimitationFallbackInfoText(PurchaseLimitationsData limitations);
}

/// <summary>The shop's words in plain English.</summary>
public sealed class NotLocalizedLocalizationProvider : LocalizationProviderBase
{
    public override string GetPurchaseCostRV() => "<sprite name=rv> Free";

    public override string GetPurchaseCostFree() => "Free";

    public override string GetFormattedTimer(TimeSpan timeSpan) => TimerUtils.GetFormattedTimer(timeSpan);

    /// <summary>
    /// Comes from the limitations asset itself, so it reads "Disabled" unless that asset sets
    /// another text.
    /// </summary>
    public override string GetLimitationFallbackInfoText(PurchaseLimitationsData limitations) =>
        limitations.LimitationFallbackInfoText;
}
