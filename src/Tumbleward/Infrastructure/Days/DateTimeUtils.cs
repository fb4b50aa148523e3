namespace Tumbleward.Infrastructure.Days;

public static class DateTimeUtils
{
    /// <summary>Both must be in the same time base. The empty time shares a day only with itself.</summary>
    public static bool AreSameDay(DateTime a, DateTime b) => a == default || b == default ? a == b : a.Date == b.Date;

    /// <summary>Whether the time lies before today: the local today for a local time, else the UTC one.</summary>
    public static bool IsPreviousDay(DateTime dateTime) =>
        dateTime.Date < (dateTime.Kind == DateTimeKind.Local ? Time.LocalNow : Time.UtcNow).Date;
}
