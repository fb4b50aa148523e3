using Tumbleward.Engine.Localization;

namespace Tumbleward.Infrastructure.Fonts;

/// <summary>The fonts of each locale, since not every script is served by the same ones.</summary>
public sealed class LocalizedFontsContainer : ConfigAsset
{
    public IReadOnlyList<FontLocaleData> Fonts { get; init; } = [];

    public bool TryGetFontAndMaterial(
        FontTypes fontType,
        Locale locale,
        [NotNullWhen(true)] out FontAsset? font,
        out FontMaterial material
    )
    {
        var entry = Fonts.FirstOrDefault(candidate => candidate.Locale == locale);
        (font, material) = entry?.Choose(fontType) ?? default;
        return font is not null;
    }
}
