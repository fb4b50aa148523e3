using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Shop.Management;

/// <summary>The shop's catalogue and its screens.</summary>
public sealed class VelsorPurchasesShopConfig : ConfigAsset
{
    /// <summary>In display order. Every product on sale anywhere in the game is in exactly one.</summary>
    public IReadOnlyList<ShopSectionData> ShopSections { get; init; } = [];
    public bool AreDebugLogsActive { get; init; }

    /// <summary>The reward screen of a product that has none of its own.</summary>
    public ITemplate<ShopRewardScreenViewBase>? ShopRewardScreenPrefab { get; init; }

    public int GetAllProductsInAllSectionsCount() => ShopSections.Sum(section => section.ProductsOnSection.Count);
}
