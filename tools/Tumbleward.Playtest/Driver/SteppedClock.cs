namespace Tumbleward.Playtest.Driver;

/// <summary>
/// A wall clock in the UTC zone that moves only when told to, and backwards too, as a player's can. Like a device's, it
/// can be set to any moment of the calendar, and stops at its ends.
/// </summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now = now.Plus(span);
}
