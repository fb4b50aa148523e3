namespace Tumbleward.Shop.Management;

/// <summary>Opens the shop once the save and the roster, which its products read, are loaded.</summary>
public sealed class ShopProductsInitializer : Component
{
    protected override void OnStarted() => VelsorPurchaseShopManager.Instance.InitializeProducts();
}
