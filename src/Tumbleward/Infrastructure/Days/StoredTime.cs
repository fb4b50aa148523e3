namespace Tumbleward.Infrastructure.Days;

/// <summary>
/// Times that the game stored from the device's clock. One that lies far ahead of the clock was stored while the clock
/// was wrong, and would hold back whatever waits for it until that date comes round: it is mended to now.
/// </summary>
public static class StoredTime
{
    /// <summary>How far a stored time may lie ahead of the clock, which covers a change of time zone.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromDays(1);

    /// <summary>
    /// How long a player may set the clock back, and put it right again, without a day opening. What a clock far ahead
    /// stored lies further ahead than this, where a day would otherwise open only when that date came round.
    /// </summary>
    public static readonly TimeSpan LongestSetBack = TimeSpan.FromDays(366);

    /// <summary>Whether <paramref name="stored"/> lies more than a day ahead of <paramref name="now"/>; both in one time base.</summary>
    public static bool IsAheadOfClock(DateTime stored, DateTime now) => stored > now.Plus(Tolerance);

    /// <summary>
    /// <paramref name="stored"/>, or <paramref name="now"/> when the clock that stored it ran far ahead, which is
    /// logged. The caller stores what it gets back.
    /// </summary>
    /// <param name="what">What the time is, for the log: "[DaysManager] The last launch time".</param>
    public static DateTime Mended(DateTime stored, DateTime now, string what)
    {
        if (!IsAheadOfClock(stored, now))
            return stored;

        Log.Warning(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{what} {stored:yyyy-MM-dd HH:mm:ss} lies ahead of the clock, which reads {now:yyyy-MM-dd HH:mm:ss}: the clock was wrong, and it counts from now."
            )
        );
        return now;
    }
}
