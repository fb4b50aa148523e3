using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Fonts;

namespace Tumbleward.Content.Theme;

/// <summary>The three cuts of the game's typeface. It covers all our locales, so they share them.</summary>
public static class Lettering
{
    /// <summary>For headings.</summary>
    public static FontAsset BigOutline { get; } =
        FontAsset.Default with
        {
            Name = "Big Outline",
            Material = new(OutlineScale: 1.15f, DropScale: 1),
        };

    /// <summary>For a hero's name over its picture.</summary>
    public static FontAsset HeroPreview { get; } =
        FontAsset.Default with
        {
            Name = "Hero Preview",
            Material = new(OutlineScale: 1.15f, DropScale: 1.6f),
        };

    public static LocalizedFontsContainer ByLocale =>
        Asset.Of(() => new LocalizedFontsContainer { Fonts = [.. Locales.Available.Select(Latin)] });

    private static FontLocaleData Latin(Locale locale) =>
        new(locale, FontAsset.Default) { BigOutlineFont = BigOutline, HeroPreviewFont = HeroPreview };
}
