using Tumbleward.Engine.Localization;

namespace Tumbleward.Shop.Products;

/// <summary>A product whose name and description are in the player's language.</summary>
public sealed class LocalizedProductData : ProductData
{
    /// <summary>By convention "ProductData.&lt;id&gt;.Name". Without one, the plain name shows.</summary>
    public LocalizedText LocalizationNameID { get; set; }

    /// <summary>By convention "ProductData.&lt;id&gt;.Desc".</summary>
    public LocalizedText LocalizationDescriptionID { get; set; }

    public string LocalizedProductName => LocalizationNameID.IsEmpty ? ProductName : LocalizationNameID.Value;
    public string LocalizedProductDescription =>
        LocalizationDescriptionID.IsEmpty ? ProductDescription : LocalizationDescriptionID.Value;
}
