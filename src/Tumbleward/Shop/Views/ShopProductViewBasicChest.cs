/*
 * Extends a product card with a second offer that has its own price, button, animation and
 * limitation view. Binding and unbinding handle both products, so a change to either can reach the
 * card. A refresh fills in the second price, lets the base class draw the first offer, then
 * colours the second price. The second button listens only between OnEnabled and OnDisabled.
 */
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>A card with a second button, which sells the same thing at another price.</summary>
public class ShopProductViewBasicChest : ShopProductView
{
    public required ProductData AlternativeProductData { get; init; }
    public required Button AlternativePurchaseButton { get; init; }
    public required Label AlternativeProductPrice { get; init; }
    public Component? AlternativePurchasableAnimation { get; init; }
    public IReadOnlyList<Label> AlternativeCanAlwaysTryToBuyColorableLabels { get; init; } = [];
    public ShopProductLimitationView? AlternativeLimitationView { get; init; }

    public override void Init(ProductData product, ShopDisplayData? style = null)
    {
        base.Init(product, style);
        Watch(AlternativeProductData);
    }

    public override void Unbind()
    {
        StopWatching(AlternativeProductData);
        base.Unbind();
    }

    public override void RefreshUI(bool destroyPreviousState)
    {
        // With no first product bound, the second offer is not drawn either.
        if (ProductData is null)
            return;
        ShowPrice(
            AlternativeProductData,
            AlternativePurchaseButton,
            AlternativeProductPrice,
            AlternativePurchasableAnimation,
            AlternativeLimitationView
        );
        base.RefreshUI(destroyPreviousState);
        ColorByPurchasability(
            AlternativeProductData,
            AlternativeProductPrice,
            AlternativeCanAlwaysTryToBuyColorableLabels
        );
    }

    /// <summary>
    /// One offer on show is enough: a hidden first product with a visible second keeps the card up.
    /// A missing first product counts as hidden, so the second then decides alone.
    /// </summary>
    protected override void RefreshVisibility() =>
        SetActive(ProductData is { IsProductHidden: false } || !AlternativeProductData.IsProductHidden);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AlternativePurchaseButton.Clicked.Add(OnAlternativeClicked);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AlternativePurchaseButton.Clicked.Remove(OnAlternativeClicked);
    }

    private void OnAlternativeClicked() => TryPurchase(AlternativeProductData);
}
