namespace Tumbleward.Infrastructure.Days;

public static class DateTimeUtils
{
    /// <summary>Both must be in the same time base. The empty time shares a day only with itself.</summary>
    public static bool AreSameDay(DateTime a, DateTime b) => a == default || b == default ? a == b : a.Date == b.Date;

    /// <summary>Whether the time lies before today: the local today for a local time, else the UTC one.</summary>
    public static bool IsPreviousDay(DateTime dateTime) => dateTime.Date < Now(dateTime.Kind).Date;

    /// <summary>Whether a UTC time falls on today's date: on the local clock or, for any other kind, in UTC.</summary>
    public static bool IsToday(DateTime date, DateTimeKind kind)
    {
        if (kind == DateTimeKind.Local && date.Kind != DateTimeKind.Local)
            date = TimeZoneInfo.ConvertTimeFromUtc(date, Runtime.Current.Options.Clock.LocalTimeZone);
        return date.Date == Now(kind).Date;
    }

    public static DateTime Now(DateTimeKind kind) => kind == DateTimeKind.Local ? Time.LocalNow : Time.UtcNow;
}
