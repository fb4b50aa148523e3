/*
 * Holds one locale's fonts and materials, and picks the pair for a font type. Whatever is not set
 * falls back to the regular font or its material.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Infrastructure.Fonts;

/// <summary>One locale's fonts: either a font for each type, or the regular one in a material for each.</summary>
public sealed record FontLocaleData(Locale Locale, FontAsset RegularFont)
{
    public bool UseOneFontDifferentMaterials { get; init; }

    public FontAsset BigOutlineFont { get; init; } = RegularFont;
    public FontAsset HeroPreviewFont { get; init; } = RegularFont;

    public FontMaterial RegularMaterial { get; init; } = RegularFont.Material;
    public FontMaterial BigOutlineMaterial { get; init; } = RegularFont.Material;
    public FontMaterial HeroPreviewMaterial { get; init; } = RegularFont.Material;

    internal (FontAsset Font, FontMaterial Material) Choose(FontTypes type)
    {
        var (font, material) = type switch
        {
            FontTypes.BigOutline => (BigOutlineFont, BigOutlineMaterial),
            FontTypes.HeroPreview => (HeroPreviewFont, HeroPreviewMaterial),
            _ => (RegularFont, RegularMaterial),
        };
        // With the flag set, BigOutline gives RegularFont in BigOutlineMaterial; without it,
        // BigOutlineFont in that font's own material, and the material properties here go unused.
        return UseOneFontDifferentMaterials ? (RegularFont, material) : (font, font.Material);
    }
}
