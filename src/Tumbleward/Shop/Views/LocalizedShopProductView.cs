using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>A card that names its product in the player's language.</summary>
public class LocalizedShopProductView : ShopProductView
{
    public override void RefreshUI(bool destroyPreviousState)
    {
        base.RefreshUI(destroyPreviousState);
        Localize(this);
    }

    internal static void Localize(ShopProductView card)
    {
        if (card.ProductData is not LocalizedProductData product)
            return;
        card.ProductName?.Localize(() => product.LocalizedProductName);
        card.ProductDescription?.Localize(() => product.LocalizedProductDescription);
    }
}

/// <summary>A two-price card that names its product in the player's language.</summary>
public sealed class LocalizedShopProductViewBasicChest : ShopProductViewBasicChest
{
    public override void RefreshUI(bool destroyPreviousState)
    {
        base.RefreshUI(destroyPreviousState);
        LocalizedShopProductView.Localize(this);
    }
}
