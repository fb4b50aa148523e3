/*
 * Answers the shop's requests for text: the two price words and the limitation fallback come from
 * localized texts given at construction and read anew at each call, while timers are formatted by
 * TimerUtils.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.Limitations;

namespace Tumbleward.Shop.Management;

/// <summary>The shop's words in the player's language.</summary>
public sealed class ShopLocalizationProvider : LocalizationProviderBase
{
    public required LocalizedText PurchaseCostRvString { get; init; }
    public required LocalizedText PurchaseCostFreeString { get; init; }
    public required LocalizedText LimitationFallbackString { get; init; }

    public override string GetPurchaseCostRV() => PurchaseCostRvString.Value;

    public override string GetPurchaseCostFree() => PurchaseCostFreeString.Value;

    public override string GetFormattedTimer(TimeSpan timeSpan) => TimerUtils.GetFormattedTimer(timeSpan);

    /// <summary>
    /// The limitations are not consulted, so each product gets the same fallback text.
    /// </summary>
    public override string GetLimitationFallbackInfoText(PurchaseLimitationsData limitations) =>
        LimitationFallbackString.Value;
}
