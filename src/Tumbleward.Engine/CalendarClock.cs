namespace Tumbleward.Engine;

/// <summary>
/// A wall clock that stays within the calendar. A device's clock can run past the last moment that a date can hold, and
/// the system then reads a date that throws at the first sum or format; this clock reads that last moment instead.
/// </summary>
public sealed class CalendarClock(Func<long> utcTicks) : TimeProvider
{
#pragma warning disable RS0030 // The one place that reads the device's clock as it is.
    public static CalendarClock Device { get; } = new(() => TimeProvider.System.GetUtcNow().UtcTicks);
#pragma warning restore RS0030

    public override DateTimeOffset GetUtcNow() => new(Dates.FromTicks(utcTicks(), DateTimeKind.Utc));
}
