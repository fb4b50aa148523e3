/*
 * Checks how texts follow the selected locale, how changes of locale reach listeners, how
 * placeholders are filled and what a missing key gives. The tests select a locale and then read
 * texts or fill patterns, which take their number style from that selection.
 */
using Tumbleward.Engine.Localization;

namespace Tumbleward.Engine.Tests.Localization;

public class TextsTests : RuntimeTest
{
    [Fact]
    public void A_text_follows_the_locale_and_listeners_hear_only_real_changes()
    {
        LocalizedText text = "Language";
        List<string> heard = [];
        // The value is looked up when it is read, so a listener already gets the text of the new
        // locale.
        Locales.Changed += _ => heard.Add(text.Value);

        // English is selected already, so this is no change and nobody hears it; only the two
        // after it are heard.
        Locales.Selected = Locale.English;
        Locales.Selected = Locale.Spanish;
        Locales.Selected = Locale.English;

        Assert.Equal(["Idioma", "Language"], heard);
    }

    [Fact]
    public void A_change_tells_those_listening_when_it_came_whoever_comes_or_goes_meanwhile()
    {
        List<string> heard = [];
        Action<Locale> late = locale => heard.Add($"late {locale.Code}");
        Action<Locale> leaving = locale => heard.Add($"leaving {locale.Code}");
        Action<Locale> staying = locale => heard.Add($"staying {locale.Code}");
        Locales.Changed += staying;
        Locales.Changed += OnFirstChange;
        Locales.Changed += leaving;
        Locales.Changed += staying;

        Locales.Selected = Locale.Spanish;
        Locales.Selected = Locale.English;

        // The first change goes to the list as it stood when it began, so "leaving" and the second
        // "staying" still hear it and "late" does not. The second change finds one "staying" left,
        // then "late".
        Assert.Equal(["staying es", "leaving es", "staying es", "staying en", "late en"], heard);

        void OnFirstChange(Locale locale)
        {
            Locales.Changed -= OnFirstChange;
            Locales.Changed -= leaving;
            Locales.Changed -= staying;
            Locales.Changed += late;
        }
    }

    /// <summary>
    /// Zero takes the plural form, and empty braces inside a plural stand for the number itself.
    /// </summary>
    [Theory]
    [InlineData("{0} {0:plural:hero|heroes}", 1, "1 hero")]
    [InlineData("{0} {0:plural:hero|heroes}", 0, "0 heroes")]
    [InlineData("{0:plural:one day|{} days}", 3, "3 days")]
    [InlineData("<b>{0:+#;-#;0}%</b>", 15, "<b>+15%</b>")]
    [InlineData("{0:0.##}s", 1.256f, "1.26s")]
    public void Placeholders_take_formats_and_plurals(string pattern, object value, string expected) =>
        Assert.Equal(expected, Texts.Fill(pattern, value));

    /// <summary>
    /// The pattern "#.0" writes no zero before the point, so 0.5 becomes "+,5".
    /// </summary>
    [Theory]
    [InlineData("{0:0.##}s", 1.256f, "1,26s")]
    [InlineData("{0:+#.0;-#.0;0.0}", 0.5f, "+,5")]
    [InlineData("{0:N0}", 1234567, "1.234.567")]
    [InlineData("{0:P0}", 0.25f, "25 %")]
    [InlineData("{0}", 2.5, "2,5")]
    public void Spanish_placeholders_write_numbers_with_a_decimal_comma(string pattern, object value, string expected)
    {
        Locales.Selected = Locale.Spanish;
        Assert.Equal(expected, Texts.Fill(pattern, value));
        // The same patterns have to give the same text through plain string.Format with the
        // selected number format.
        Assert.Equal(expected, string.Format(NumberFormats.Selected, pattern, value));
    }

    [Fact]
    public void English_numbers_keep_the_point_and_the_comma()
    {
        Locales.Selected = Locale.English;
        Assert.Equal("1,234.5 25%", Texts.Fill("{0:N1} {1:P0}", 1234.5, 0.25));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_is_one_fault()
    {
        Assert.Equal("NoSuchKey", Texts.Get("NoSuchKey"));
        Assert.Equal("NoSuchKey", Texts.Get("NoSuchKey", 1));
        Assert.Equal("", default(LocalizedText).Format(1));
        // Two lookups of the same missing key count as one fault, and the default text, which
        // gives an empty string, adds none.
        Assert.Single(Runtime.TakeFaults());
    }
}
