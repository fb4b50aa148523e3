using Tumbleward.Shop.Management;

namespace Tumbleward.Content.Store;

/// <summary>Everything on sale.</summary>
public static class ShopCatalogue
{
    public static VelsorPurchasesShopConfig Config =>
        Asset.Of(() =>
            new VelsorPurchasesShopConfig
            {
                ShopRewardScreenPrefab = RewardScreenLayout.Single,
                GrantedRewardsScreenPrefab = RewardScreenLayout.List,
            }
        );

    public static void AddTo(SceneObject root)
    {
        var shop = root.AddChild("ShopManager");
        shop.Add(
            new VelsorPurchaseShopManager
            {
                Config = Config,
                LocalizationProvider = new ShopLocalizationProvider
                {
                    PurchaseCostRvString = "Shop.PriceVideo",
                    PurchaseCostFreeString = "Shop.PriceFree",
                    LimitationFallbackString = "Shop.Blocked",
                },
            }
        );
        shop.Add(new ShopProductsInitializer());
    }
}
