/*
 * Finds the largest unit above zero and adds the next smaller one only if that is above zero too.
 */
namespace Tumbleward.Interface.Labels;

/// <summary>Writes a duration in at most two units: "1d 5h", "2h", "45s".</summary>
public static class TimeSpanFormatHelper
{
    public static string GetSimplified(TimeSpan duration) =>
        GetSimplified(duration.Days, duration.Hours, duration.Minutes, duration.Seconds);

    public static string GetSimplified(int hours, int minutes, int seconds) =>
        GetSimplified(0, hours, minutes, seconds);

    /// <summary>
    /// The first match wins: 1 day, 0 hours and 30 minutes give "1d", and all zeros give "0s".
    /// Parts are not carried over, so 90 minutes stay "90m".
    /// </summary>
    public static string GetSimplified(int days, int hours, int minutes, int seconds) =>
        (days, hours, minutes, seconds) switch
        {
            (> 0, > 0, _, _) => $"{days}d {hours}h",
            (> 0, _, _, _) => $"{days}d",
            (_, > 0, > 0, _) => $"{hours}h {minutes}m",
            (_, > 0, _, _) => $"{hours}h",
            (_, _, > 0, > 0) => $"{minutes}m {seconds}s",
            (_, _, > 0, _) => $"{minutes}m",
            _ => $"{seconds}s",
        };
}
