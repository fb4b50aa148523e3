/*
 * Compares the string tables of all locales with the fallback's and tries each text with the font.
 * Signatures reduces a table to its keys and placeholder numbers, so translations may differ in
 * wording and word order but not in the arguments they use.
 */
using System.Text.RegularExpressions;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests.Content;

public sealed partial class StringTablesTests : RuntimeTest
{
    [Fact]
    public void Every_locale_holds_the_same_keys_once_with_the_same_placeholders()
    {
        string[] expected = Signatures(Locales.Fallback);
        foreach (var locale in Locales.Available)
        {
            string[] found = Signatures(locale);
            // A placeholder mismatch is listed twice: "lacks Gold(0)" and "alone has Gold(0,1)".
            string[] problems =
            [
                .. expected.Except(found).Select(entry => $"lacks {entry}"),
                .. found.Except(expected).Select(entry => $"alone has {entry}"),
                .. StringTable.Of(locale).Conflicts.Select(key => $"has a second text for {key}"),
            ];
            Assert.True(problems.Length == 0, $"{locale.Code} {string.Join("; ", problems)}");
        }
    }

    [Fact]
    public void Every_text_can_be_filled_and_drawn()
    {
        // Ten arguments cover the placeholders {0} to {9}.
        object[] numbers = [.. Enumerable.Range(1, 10).Cast<object>()];
        foreach (var locale in Locales.Available)
        {
            // Texts.Get is given no locale, so the one to test has to be selected first.
            Locales.Selected = locale;
            foreach (string key in StringTable.Of(locale).Entries.Keys)
            {
                var lacking = Texts
                    .Get(key, numbers)
                    .Where(letter => !char.IsWhiteSpace(letter) && !Font.Default.Has(letter));
                Assert.True(!lacking.Any(), $"The font lacks {string.Concat(lacking)} for {key} in {locale.Code}.");
            }
        }
    }

    /// <summary>Each key with the numbers of its placeholders.</summary>
    private static string[] Signatures(Locale locale) =>
        [
            .. StringTable
                .Of(locale)
                .Entries.Select(entry =>
                    $"{entry.Key}({string.Join(',', Placeholder().Matches(entry.Value).Select(match => match.Value).Distinct().Order())})"
                ),
        ];

    /// <summary>
    /// Matches digits right after an opening brace, so {0:N0} counts as 0.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder();
}
