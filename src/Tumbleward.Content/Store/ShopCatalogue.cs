using Tumbleward.Shop.Management;

namespace Tumbleward.Content.Store;

/// <summary>Everything on sale.</summary>
public static class ShopCatalogue
{
    public static VelsorPurchasesShopConfig Config => Asset.Of(() => new VelsorPurchasesShopConfig());

    public static VelsorPurchaseShopManager CreateManager() =>
        new() { Config = Config, LocalizationProvider = new NotLocalizedLocalizationProvider() };
}
