using SmartFormat;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;
using SmartFormat.Extensions;
using SmartFormat.Utilities;

namespace Tumbleward.Engine.Localization;

/// <summary>
/// Looks texts up in the selected locale. Placeholders are numbered and may choose a plural:
/// <c>"Pick {0} {0:plural:hero|heroes}"</c>.
/// </summary>
public static class Texts
{
    public static bool Has(string key) => Find(key) is not null;

    /// <summary>The text as it is written. A key that no table has is a fault, and stands in for its text.</summary>
    public static string Get(string key)
    {
        if (Find(key) is { } text)
            return text;

        if (Runtime.Local<State>().MissingKeys.Add(key))
            Log.Fault(new KeyNotFoundException($"No text has the key \"{key}\"."));
        return key;
    }

    /// <summary>The text with its placeholders filled.</summary>
    public static string Get(string key, params object?[] arguments) => Fill(Get(key), arguments);

    /// <summary>Fills the placeholders of a text that is already in the player's language.</summary>
    public static string Fill(string pattern, params object?[] arguments)
    {
        try
        {
            return Runtime.Local<State>().Formatter.Format(new Grammar(Locales.Selected), pattern, arguments);
        }
        catch (Exception fault) when (fault is FormattingException or ParsingErrors)
        {
            Log.Fault(fault);
            return pattern;
        }
    }

    private static string? Find(string key) =>
        StringTable.Of(Locales.Selected).Entries.GetValueOrDefault(key)
        ?? StringTable.Of(Locales.Fallback).Entries.GetValueOrDefault(key);

    /// <summary>The locale's plural rule, and its way of writing numbers.</summary>
    private sealed class Grammar(Locale locale) : IFormatProvider
    {
        public object? GetFormat(Type? type) =>
            type == typeof(CustomPluralRuleProvider)
                ? new CustomPluralRuleProvider(PluralRules.GetPluralRule(locale.Code))
            : type == typeof(NumberFormatInfo) ? NumberFormats.Of(locale)
            : CultureInfo.InvariantCulture.GetFormat(type);
    }

    private sealed class State
    {
        public HashSet<string> MissingKeys { get; } = [];

        public SmartFormatter Formatter { get; } =
            new SmartFormatter()
                .AddExtensions(new DefaultSource())
                .AddExtensions(new PluralLocalizationFormatter(), new ChooseFormatter(), new DefaultFormatter());
    }
}
