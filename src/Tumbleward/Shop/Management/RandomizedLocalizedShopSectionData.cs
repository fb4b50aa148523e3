using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Management;

/// <summary>A section that adds to its fixed products a few from a pool, drawn anew for each calendar day.</summary>
public sealed class RandomizedLocalizedShopSectionData : LocalizedShopSectionData
{
    public required List<ProductData> RandomizedProductsOnSection { get; init; }
    public required int RandomizedProductsCount { get; init; }

    /// <summary>Draws anew at every read.</summary>
    public bool DebugAlwaysRandom { get; init; }

    public override IReadOnlyList<ProductData> ProductsOnSection =>
        [.. Products, .. IsDrawnForToday ? Restore() : Draw()];

    public override IEnumerable<List<ProductData>> ProductLists => [Products, RandomizedProductsOnSection];

    private string DateKey => $"RandomizedSection{LocalizationSectionNameID.Key}LastSelectionDate";
    private string ProductsKey => $"RandomizedSection{LocalizationSectionNameID.Key}Products";

    /// <summary>
    /// A later date counts too, so that setting the clock back brings no new draw; a draw that a clock far ahead dated
    /// counts as today's.
    /// </summary>
    private bool IsDrawnForToday
    {
        get
        {
            if (
                DebugAlwaysRandom
                || !DateTime.TryParse(Preferences.GetString(DateKey), CultureInfo.InvariantCulture, out var date)
            )
                return false;
            if (StoredTime.IsAheadOfClock(date, Time.LocalNow))
                StoreDrawDate(date = StoredTime.Mended(date, Time.LocalNow, $"The draw of the shop section {DateKey}"));
            return date.Date >= Time.LocalNow.Date;
        }
    }

    private List<ProductData> Restore() =>
        [
            .. StringArrayPreference
                .Read(ProductsKey)
                .Take(RandomizedProductsCount)
                .SelectMany(id => RandomizedProductsOnSection.Where(product => product.ProductID == id)),
        ];

    private List<ProductData> Draw()
    {
        StoreDrawDate(Time.LocalNow);
        List<ProductData> pool = [.. RandomizedProductsOnSection];
        List<ProductData> drawn = [];
        while (drawn.Count < RandomizedProductsCount && pool.TryRemoveRandom(out var product))
            drawn.Add(product);
        StringArrayPreference.Write(ProductsKey, [.. drawn.Select(product => product.ProductID)]);
        return drawn;
    }

    private void StoreDrawDate(DateTime date) =>
        Preferences.SetString(DateKey, date.ToString("G", CultureInfo.InvariantCulture));
}
