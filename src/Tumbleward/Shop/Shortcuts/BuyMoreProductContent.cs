using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Inventory;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Shortcuts;

/// <summary>Sells coins or gems through the shop's smallest pack that covers the need.</summary>
public sealed class BuyMoreProductContent : BuyMoreResourcesPopUpContent
{
    private Action? onComplete;

    public required ShopProductView ShopProductView { get; init; }
    public required ShopDisplayData DisplayData { get; init; }

    public override void Init(int quantityNeeded, Action onComplete, InventoryItemDataSO? blueprint)
    {
        if (CentralizedEconomyManager.Instance.GetProductData(CurrencyType, quantityNeeded) is not { } product)
            return;
        this.onComplete = onComplete;
        ShopProductView.Init(product, DisplayData);
    }

    // Only while it shows: the same pack may later be bought in the shop, for another reason.
    protected override void OnEnabled() => ShopProductView.PurchaseSuccess += OnPurchaseSuccess;

    protected override void OnDisabled() => ShopProductView.PurchaseSuccess -= OnPurchaseSuccess;

    private void OnPurchaseSuccess(ProductData product) => onComplete?.Invoke();
}
