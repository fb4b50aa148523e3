/*
 * Lets products be priced and paid in the game's own currencies. The formatting methods build the
 * price label, while CanBePurchased and TryPurchase resolve the balance through WalletFor. A null
 * wallet means the product cannot be paid for this way, and both treat it as a refusal.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop;

/// <summary>Prices products in the game's currencies, and takes the price from the save.</summary>
public sealed class InGameCurrencyProvider : Products.InGameCurrencyProvider
{
    public override IReadOnlyList<string> LegalCurrencyIds => CurrencyIds.All;

    public static CurrencySO? GetCurrency(string currency) =>
        CentralizedEconomyManager.Instance.CurrencyDB.GetCurrency(currency);

    public override Sprite? GetSprite(string currency) => CurrencyIds.AssetOf(currency)?.CurrencySprite;

    /// <summary>
    /// Keys show the amount held beside the price, so 2 held at a cost of 3 ends in "2 / 3". An id
    /// that is not legal gets plain text without a sprite.
    /// </summary>
    public override string GetPurchaseCostFormattedString(string currency, int cost) =>
        currency switch
        {
            CurrencyIds.Ticket => $"<sprite name={currency}> x{cost}",
            CurrencyIds.Key => $"<sprite name={currency}> {SaveGameManager.Instance.Keys} / {cost}",
            _ when LegalCurrencyIds.Contains(currency) => $"<sprite name={currency}> {cost}",
            _ => $"{cost} {currency}",
        };

    public string GetPurchaseCostFormattedString(CurrencyType currency, int cost) =>
        currency == CurrencyType.None
            ? $"{cost}"
            : GetPurchaseCostFormattedString(CurrencyIds.Of(currency) ?? currency.Id.ToUpperInvariant(), cost);

    /// <summary>
    /// With no wallet the comparison is against null and yields false, even at a cost of 0.
    /// </summary>
    public override bool CanBePurchased(ProductData product) =>
        WalletFor(product)?.Balance >= product.InGameCurrencyCost;

    public override bool TryPurchase(ProductData product)
    {
        int cost = product.InGameCurrencyCost;
        if (WalletFor(product) is not { } wallet || wallet.Balance < cost)
            return false;

        // Taken before the report, so that analytics receives the balance left after payment: 50
        // less 20 reports 30.
        wallet.Add(-cost);
        Main.Instance.Analytics.OnResourceSunk(
            product.InGameCurrencyId,
            cost,
            wallet.Balance,
            new(ResourceFlowReasons.Other, ProductData.PurchaseItemType, product.ProductID)
        );
        return true;
    }

    private static BalanceCurrencySO? WalletFor(ProductData product)
    {
        if (product.BuyMethod != BuyMethod.InGameCurrency)
            return null;
        // A currency id outside these four is refused with a warning, even if LegalCurrencyIds
        // lists it.
        if (product.InGameCurrencyId is CurrencyIds.Coin or CurrencyIds.Gem or CurrencyIds.Ticket or CurrencyIds.Key)
            return CurrencyIds.AssetOf(product.InGameCurrencyId);
        Log.Warning($"Unrecognized currency \"{product.InGameCurrencyId}\": can not purchase product {product}.");
        return null;
    }
}
