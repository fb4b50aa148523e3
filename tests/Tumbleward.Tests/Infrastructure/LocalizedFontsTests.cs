/*
 * Checks that a label's font follows the locale, even when the change comes while the label is
 * hidden, and that its kind of lettering, here the big outline, lasts from one locale to the next.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Fonts;

namespace Tumbleward.Tests.Infrastructure;

public sealed class LocalizedFontsTests : RuntimeTest
{
    [Fact]
    public void A_label_hidden_during_a_change_of_locale_catches_up_and_keeps_its_type()
    {
        var heavy = FontAsset.Default with { Name = "Latin BIG OUTLINE" };
        var other = FontAsset.Default with { Name = "Other script" };
        var thick = new FontMaterial(2, 1);
        var fonts = new LocalizedFontsContainer
        {
            Fonts =
            [
                new(Locale.English, FontAsset.Default) { BigOutlineFont = heavy },
                new(Locale.Spanish, other) { UseOneFontDifferentMaterials = true, BigOutlineMaterial = thick },
            ],
        };
        var label = Spawn(new Label { Font = heavy });
        label.SceneObject.Add(new LocalizationFontUpdater { FontsContainer = fonts });

        // Hidden, the label misses the change itself and has to catch up once it is shown.
        label.SetActive(false);
        Locales.Selected = Locale.Spanish;
        label.SetActive(true);
        Assert.Equal((other, thick), (label.Font, label.Material));

        // In Spanish only the material told the big outline apart, so the return to heavy shows
        // that the label's kind was kept.
        Locales.Selected = Locale.English;
        Assert.Equal((heavy, heavy.Material), (label.Font, label.Material));
    }
}
