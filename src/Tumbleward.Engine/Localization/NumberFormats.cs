namespace Tumbleward.Engine.Localization;

/// <summary>
/// How each language writes the numbers that the player reads. The runtime carries no culture data, so the marks of the
/// two languages the game speaks are written out here. Files, logs and keys keep the invariant culture.
/// </summary>
public static class NumberFormats
{
    private const int NumberThenPercent = 1;
    private const int NumberSpacePercent = 0;

    private static readonly NumberFormatInfo English = Marks(".", ",", NumberThenPercent);
    private static readonly NumberFormatInfo Spanish = Marks(",", ".", NumberSpacePercent);

    /// <summary>The format of the language in use.</summary>
    public static NumberFormatInfo Selected => Of(Locales.Selected);

    public static NumberFormatInfo Of(Locale locale) => locale == Locale.Spanish ? Spanish : English;

    private static NumberFormatInfo Marks(string decimalSeparator, string groupSeparator, int percentPattern)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberDecimalSeparator = format.PercentDecimalSeparator = decimalSeparator;
        format.NumberGroupSeparator = format.PercentGroupSeparator = groupSeparator;
        format.PercentPositivePattern = format.PercentNegativePattern = percentPattern;
        return NumberFormatInfo.ReadOnly(format);
    }
}
