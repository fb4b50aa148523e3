using Tumbleward.Engine.Rendering;

namespace Tumbleward.Shop.Products;

/// <summary>What a product needs to know about the currency that it is priced in.</summary>
public abstract class InGameCurrencyProvider : ConfigAsset
{
    public abstract IReadOnlyList<string> LegalCurrencyIds { get; }

    public abstract Sprite? GetSprite(string currency);

    public abstract string GetPurchaseCostFormattedString(string currency, int cost);

    /// <summary>Whether the player could pay the product's price now.</summary>
    public abstract bool CanBePurchased(ProductData product);

    /// <summary>Takes the price, and answers whether it was paid.</summary>
    public abstract bool TryPurchase(ProductData product);
}
