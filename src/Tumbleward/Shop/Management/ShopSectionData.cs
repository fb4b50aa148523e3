using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Management;

/// <summary>One section of the shop.</summary>
public class ShopSectionData : ConfigAsset
{
    public string SectionName { get; init; } = "";

    /// <summary>The products that the section always offers.</summary>
    public List<ProductData> Products { get; init; } = [];

    /// <summary>The section is not drawn: its products are sold elsewhere.</summary>
    public bool HideVisuals { get; init; }
    public ShopDisplayData? SectionDisplayData { get; init; }

    public ITemplate<ShopSectionView>? SectionViewPrefab { get; init; }
    public ITemplate<ShopProductView>? ProductOnSectionPrefab { get; init; }
    public ITemplate<ShopProductView>? ProductOnSectionAlternativePrefab { get; init; }

    /// <summary>What the section offers today.</summary>
    public virtual IReadOnlyList<ProductData> ProductsOnSection => Products;

    /// <summary>Every list that the section takes products from, today or on another day.</summary>
    public virtual IEnumerable<List<ProductData>> ProductLists => [Products];

    public ITemplate<ShopProductView>? CardOf(ProductData product) =>
        product.CustomProductPrefab
        ?? (product.UseAlternativeSectionPrefab ? ProductOnSectionAlternativePrefab : ProductOnSectionPrefab);

    public bool HasAtLeastOneVisibleProductOnSection() => ProductsOnSection.Any(product => !product.IsProductHidden);

    public int GetAmountOfVisibleProductsOnSection() => ProductsOnSection.Count(product => !product.IsProductHidden);
}
