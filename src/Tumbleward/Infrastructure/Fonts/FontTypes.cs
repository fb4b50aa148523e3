/*
 * Font kinds; LocalizationFontUpdater searches font names for BigOutline and HeroPreview, so
 * renaming either changes what matches.
 */
namespace Tumbleward.Infrastructure.Fonts;

public enum FontTypes
{
    Default,
    BigOutline,
    HeroPreview,
}
