using Tumbleward.Engine.Localization;

namespace Tumbleward.Shop.Management;

/// <summary>A section whose title is in the player's language.</summary>
public class LocalizedShopSectionData : ShopSectionData
{
    /// <summary>By convention "ShopSectionData.&lt;asset&gt;.Name". Without one, the plain name shows.</summary>
    public LocalizedText LocalizationSectionNameID { get; set; }

    public string LocalizedSectionName =>
        LocalizationSectionNameID.IsEmpty ? SectionName : LocalizationSectionNameID.Value;

    /// <summary>Logs what is wrong with the section as it was authored.</summary>
    public void Validate() =>
        LocalizationSectionNameID = NameKeys.Check(
            LocalizationSectionNameID,
            SectionName,
            $"ShopSectionData.{Name}.Name"
        );
}
