using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Base;
using Tumbleward.Infrastructure.Days;

namespace Tumbleward.Live.DailyRewards;

/// <summary>
/// The calendar's day counter: midnights since the first launch, by a reference clock that is read when the counter is
/// enabled and again whenever its day runs out.
/// </summary>
public sealed class DayManager : Singleton<DayManager>
{
    public const string FirstLaunchPrefKey = "DayManager_FirstLaunch_Time";

    private const int DaysInWeek = 7;

    /// <summary>The reference clock, in the device's time zone.</summary>
    public Func<DateTime> WorldTime { get; init; } = () => Time.LocalNow;

    public DateTime FirstLaunchTime { get; private set; }

    /// <summary>The latest reading of the reference clock, with its time of day.</summary>
    public DateTime UTCToday { get; private set; }

    public DateTime UTCTomorrow => UTCToday.Date.PlusDays(1);

    /// <summary>How far the device's clock is ahead of the reference clock.</summary>
    public TimeSpan ElapsedTimeFromUTC { get; private set; }

    /// <summary>Negative when the clock was set back past the first launch.</summary>
    public int ElapsedDaysSinceFirstLaunch => (UTCToday.Date - FirstLaunchTime.Date).Days;

    /// <summary>The day of the first launch is day 1.</summary>
    public int TotalDays => ElapsedDaysSinceFirstLaunch + 1;

    /// <summary>From 1, for the week of the first launch.</summary>
    public int CurrentWeek => ElapsedDaysSinceFirstLaunch / DaysInWeek + 1;

    /// <summary>The day within the <see cref="CurrentWeek"/>, from 1.</summary>
    public int CurrentDay => ElapsedDaysSinceFirstLaunch % DaysInWeek + 1;

    /// <summary>Until the next midnight of the reference clock's day; never negative.</summary>
    public TimeSpan TimeToEndDay =>
        TimeSpan.FromTicks(Math.Max(0, (UTCTomorrow - Time.LocalNow + ElapsedTimeFromUTC).Ticks));

    /// <summary>A first launch that a clock far ahead stored would keep the calendar on its first day: it moves to today.</summary>
    public void CheckFirstLaunch()
    {
        if (ReadFirstLaunch() is not { } stored)
            SetFirstLaunch(UTCToday);
        else if (StoredTime.IsAheadOfClock(stored, UTCToday))
            SetFirstLaunch(StoredTime.Mended(stored, UTCToday, "[Day Manager] The first launch"));
        else
            FirstLaunchTime = stored;
    }

    /// <summary>For development: makes today one day later, by moving the first launch back.</summary>
    public void SimulateEndOfDay() => SetFirstLaunch(UTCToday.PlusDays(-TotalDays));

    protected override void OnEnabled() => ReadReferenceTime();

    protected override void OnFrame()
    {
        if (TimeToEndDay == TimeSpan.Zero)
            ReadReferenceTime();
    }

    private static DateTime? ReadFirstLaunch()
    {
        if (!Preferences.HasKey(FirstLaunchPrefKey))
            return null;
        string text = Preferences.GetString(FirstLaunchPrefKey);
        if (
            long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            && ticks <= DateTime.MaxValue.Ticks
        )
            return Dates.FromTicks(ticks);
        Log.Warning($"[Day Manager] The first launch \"{text}\" cannot be read, and counts as absent.");
        return null;
    }

    private void ReadReferenceTime()
    {
        UTCToday = WorldTime();
        ElapsedTimeFromUTC = Time.LocalNow - UTCToday;
        CheckFirstLaunch();
        Log.Info(
            $"Days since first launch: {ElapsedDaysSinceFirstLaunch}, current week: {CurrentWeek}, current day: {CurrentDay}"
        );
    }

    private void SetFirstLaunch(DateTime moment)
    {
        FirstLaunchTime = moment;
        Preferences.SetString(FirstLaunchPrefKey, moment.Ticks.ToString(CultureInfo.InvariantCulture));
    }
}
