using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Management;

/// <summary>The shop's catalogue and its screens.</summary>
public sealed class VelsorPurchasesShopConfig : ConfigAsset
{
    /// <summary>In display order. Every product on sale anywhere in the game is in exactly one.</summary>
    public IReadOnlyList<ShopSectionData> ShopSections { get; init; } = [];
    public bool AreDebugLogsActive { get; init; }

    /// <summary>The reward screen of a product that has none of its own.</summary>
    public ITemplate<ShopRewardScreenViewBase>? ShopRewardScreenPrefab { get; init; }

    /// <summary>The list of rewards that the daily features share.</summary>
    public ITemplate<GrantedRewardsScreen>? GrantedRewardsScreenPrefab { get; init; }

    /// <summary>The shop as a screen of its own, for where there is no menu to hold it.</summary>
    public ITemplate<ShopScreenView>? ShopScreenPrefab { get; init; }

    public int GetAllProductsInAllSectionsCount() => ShopSections.Sum(section => section.ProductsOnSection.Count);
}
