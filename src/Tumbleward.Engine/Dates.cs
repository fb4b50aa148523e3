namespace Tumbleward.Engine;

/// <summary>
/// Date arithmetic that stops at the first or last moment of the calendar instead of throwing. A device's clock can be
/// set to any date, and a stored time can hold anything, so every sum of a time and a span goes through here.
/// </summary>
public static class Dates
{
    private static readonly long MaxTicks = DateTime.MaxValue.Ticks;

    /// <summary>A time from a tick count that may lie outside the calendar.</summary>
#pragma warning disable RS0030 // The one place that makes a time from ticks, once they are in range.
    public static DateTime FromTicks(long ticks, DateTimeKind kind = DateTimeKind.Unspecified) =>
        new(Math.Clamp(ticks, 0, MaxTicks), kind);
#pragma warning restore RS0030

    /// <summary>The time <paramref name="span"/> later, or the nearer end of the calendar.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        FromTicks(Saturated(time.Ticks, span.Ticks), time.Kind);

    /// <summary>The time <paramref name="span"/> earlier, or the nearer end of the calendar.</summary>
    public static DateTime Minus(this DateTime time, TimeSpan span) =>
        FromTicks(Saturated(time.Ticks, -(Int128)span.Ticks), time.Kind);

    public static DateTime PlusDays(this DateTime time, double days) => time.Plus(Span(days, TimeSpan.TicksPerDay));

    public static DateTime PlusHours(this DateTime time, double hours) => time.Plus(Span(hours, TimeSpan.TicksPerHour));

    /// <summary>The moment <paramref name="span"/> later on the same offset, or the nearer moment that it can show.</summary>
    public static DateTimeOffset Plus(this DateTimeOffset time, TimeSpan span)
    {
        long offset = time.Offset.Ticks;
        long onTheClock = Math.Clamp(
            Saturated(time.Ticks, span.Ticks),
            Math.Max(0, offset),
            MaxTicks + Math.Min(0, offset)
        );
        return new DateTimeOffset(onTheClock, time.Offset);
    }

    /// <summary><paramref name="span"/> taken <paramref name="times"/> times, at most the longest span there is.</summary>
    public static TimeSpan Times(this TimeSpan span, double times) => Span(times, span.Ticks);

    private static TimeSpan Span(double count, long ticksEach)
    {
        double ticks = count * ticksEach;
        return double.IsNaN(ticks) ? TimeSpan.Zero
            : ticks >= long.MaxValue ? TimeSpan.MaxValue
            : ticks <= long.MinValue ? TimeSpan.MinValue
            : TimeSpan.FromTicks((long)ticks);
    }

    private static long Saturated(long ticks, Int128 change) => (long)Int128.Clamp(ticks + change, 0, MaxTicks);
}
