/*
 * Checks that date sums, time zone changes and the device clock stop at the first or last moment
 * of the calendar instead of throwing. The sums are called directly. The zone and clock tests
 * start a runtime on a clock set at or past an end and read it back through Time and the log.
 */
using Microsoft.Extensions.Time.Testing;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests;

public sealed class DatesTests
{
    private static readonly DateTime Last = DateTime.MaxValue;
    private static readonly DateTime First = DateTime.MinValue;

    /// <summary>
    /// The first sum would land 23 hours, 59 minutes and 30 seconds past the end. A span of 1e12
    /// days is more than a TimeSpan holds, and TimeSpan.MinValue has no positive counterpart, so
    /// neither may be converted or negated carelessly.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime> Sums =>
        new()
        {
            { "a day past the last moment", Last.Minus(TimeSpan.FromSeconds(30)).Plus(TimeSpan.FromDays(1)), Last },
            { "a day before the first", First.Plus(TimeSpan.FromSeconds(30)).Minus(TimeSpan.FromDays(1)), First },
            { "days beyond any span", Last.PlusDays(1e12), Last },
            { "hours before any span", First.PlusHours(-1e12), First },
            { "the shortest span", Last.Plus(TimeSpan.MinValue), First },
            { "an ordinary morning", new DateTime(2026, 3, 10).PlusDays(1).PlusHours(10), new(2026, 3, 11, 10, 0, 0) },
            { "ticks below the calendar", Dates.FromTicks(-1), First },
            { "ticks above it", Dates.FromTicks(long.MaxValue), Last },
        };

    [Theory]
    [MemberData(nameof(Sums))]
    public void Sums_stop_at_the_ends_of_the_calendar(string what, DateTime sum, DateTime expected) =>
        Assert.True(expected == sum, what);

    [Fact]
    public void Spans_and_offsets_stop_at_their_ends_too()
    {
        Assert.Equal(TimeSpan.MaxValue, TimeSpan.FromDays(1).Times(1e20));
        // A product within range is exact: 9 times 20 minutes is 3 hours.
        Assert.Equal(TimeSpan.FromHours(3), TimeSpan.FromMinutes(20).Times(9));

        // With an offset of five hours the UTC time is still well inside the calendar; it is the
        // local reading that would run over. The sum stops there and keeps its offset.
        var lastOnTheClock = new DateTimeOffset(9999, 12, 31, 23, 59, 30, TimeSpan.FromHours(5));
        Assert.Equal(lastOnTheClock.Offset, lastOnTheClock.Plus(TimeSpan.FromMinutes(1)).Offset);
        Assert.Equal(Last.Ticks, lastOnTheClock.Plus(TimeSpan.FromMinutes(1)).Ticks);
    }

    /// <summary>A zone east of Greenwich shows a time after the last UTC moment, and one west of it a time before the first.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(-12)]
    public void A_clock_at_either_end_of_the_calendar_converts_between_zones_without_throwing(int hoursFromUtc)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursFromUtc), "Far", "Far");
        // Each zone is tried at both ends, though it can overflow only one: 14 hours ahead passes
        // the last moment, 12 behind falls before the first.
        foreach (var moment in new[] { DateTimeOffset.MinValue, DateTimeOffset.MaxValue })
        {
            var clock = new FakeTimeProvider(moment);
            clock.SetLocalTimeZone(zone);
            // Disposed at the end of each round, so the next moment gets a runtime and clock of
            // its own.
            using var runtime = new Runtime(new RuntimeOptions { Clock = clock });

            var local = Time.LocalNow;
            Assert.Equal(DateTimeKind.Local, local.Kind);
            Assert.Equal(DateTimeKind.Utc, Time.ToUtc(local).Kind);
            Assert.InRange(Time.ToLocal(Time.UtcNow), First, Last);
        }
    }

    /// <summary>A device's clock can run on past the last moment of the calendar; the runtime reads that moment.</summary>
    [Fact]
    public void A_device_clock_past_the_calendar_reads_as_its_last_moment_and_the_log_goes_on()
    {
        var morning = new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);
        // An ordinary moment passes through unchanged.
        Assert.Equal(morning, new CalendarClock(() => morning.UtcTicks).GetUtcNow());

        var folder = new MemoryFolder();
        // A minute more than a DateTime can hold, which is why the clock is given raw ticks.
        var clock = new CalendarClock(() => Last.Ticks + TimeSpan.TicksPerMinute);
        using var runtime = new Runtime(new RuntimeOptions { Clock = clock, DataFolder = folder });
        // The log file has to follow the runtime before the line is logged, or it would not
        // receive it.
        LogFile.Follow(runtime);
        Log.Info("A minute past the end");

        Assert.Equal(DateTimeOffset.MaxValue, clock.GetUtcNow());
        Assert.Equal(Last, Time.UtcNow);
        Assert.Equal(["9999-12-31 23:59:59Z Info: A minute past the end"], folder.Lines(LogFile.Name));
    }
}
