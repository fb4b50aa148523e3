using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Publisher;

namespace Tumbleward.Infrastructure.Days;

/// <summary>
/// Counts the local calendar days on which the game has run. A clock set back counts none; skipped days count as one; a
/// last count far in the future, from a clock that ran ahead, is moved back to now.
/// </summary>
public sealed class DaysManager : SingletonBehaviour<DaysManager>
{
    private const string FirstLaunchKey = "DaysManager_FirstLaunchTimeUtcTicks";
    private const string LastLaunchKey = "DaysManager_LastLaunchTimeUtcTicks";
    private const string DaysPlayedKey = "DaysManager_DaysPlayedCount";

    private DateTime? firstLaunch;
    private DateTime? lastLaunch;

    /// <summary>Carries the new <see cref="DayIndex"/>.</summary>
    public event Action<int>? DayChanged;

    public DateTime FirstLaunchTimeUtc
    {
        get
        {
            firstLaunch ??= Preferences.HasKey(FirstLaunchKey)
                ? Load(FirstLaunchKey, "Cached first launch time (UTC): ")
                : Store(FirstLaunchKey, Time.UtcNow, "Set first launch time (UTC) for the first time: ");
            return firstLaunch ?? default;
        }
        set => firstLaunch = Store(FirstLaunchKey, value, "Set first launch time (UTC): ");
    }

    /// <summary>When the latest new day was counted.</summary>
    public DateTime LastLaunchTimeUtc
    {
        get
        {
            if (!Preferences.HasKey(LastLaunchKey))
                return LastLaunchTimeUtc = FirstLaunchTimeUtc;

            lastLaunch ??= Load(LastLaunchKey, "Cached last launch time (UTC): ");
            return lastLaunch ?? default;
        }
        set => lastLaunch = Store(LastLaunchKey, value, "Set last launch time (UTC): ");
    }

    /// <summary>The calendar days on which the game has run, 1 on the first; kept in the preferences.</summary>
    public int DaysPlayedCount
    {
        get => Preferences.GetInt(DaysPlayedKey, 1);
        set
        {
            if (value == DaysPlayedCount)
                return;

            Preferences.SetInt(DaysPlayedKey, value);
            Log.Info($"[DaysManager] Set days played count: {value}");
            DayChanged?.Invoke(value - 1);
        }
    }

    /// <summary>0 on the first day.</summary>
    public int DayIndex => DaysPlayedCount - 1;

    /// <summary>Counts a day when the local date has moved on since the last one counted.</summary>
    public void CheckDaysPlayed()
    {
        var lastCountedUtc = StoredTime.Mended(
            LastLaunchTimeUtc,
            Time.UtcNow,
            "[DaysManager] The last launch time (UTC)"
        );
        if (lastCountedUtc != LastLaunchTimeUtc)
        {
            LastLaunchTimeUtc = lastCountedUtc;
            return;
        }

        var lastCounted = Time.ToLocal(lastCountedUtc);
        if (DateTimeUtils.AreSameDay(Time.LocalNow, lastCounted) || Time.LocalNow <= lastCounted)
            return;

        LastLaunchTimeUtc = Time.UtcNow;
        DaysPlayedCount++;
    }

    /// <summary>For debugging: counts one more day without waiting for it.</summary>
    public void GainOneDay()
    {
        FirstLaunchTimeUtc = FirstLaunchTimeUtc.PlusDays(-1);
        LastLaunchTimeUtc = Time.UtcNow;
        DaysPlayedCount++;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            CheckDaysPlayed();
    }

    protected override void OnStarted()
    {
        if (IsInstance)
            StartRoutine(WatchForMidnight());
    }

    /// <summary>
    /// A stored text that is no number is deleted, so that the next read starts afresh; a number beyond the calendar reads
    /// as its nearer end.
    /// </summary>
    private static DateTime? Load(string key, string logLine)
    {
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long ticks))
        {
            Preferences.DeleteKey(key);
            return null;
        }
        return Logged(logLine, Dates.FromTicks(ticks, DateTimeKind.Utc));
    }

    private static DateTime Store(string key, DateTime time, string logLine)
    {
        Preferences.SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));
        return Logged(logLine, time);
    }

    private static DateTime Logged(string line, DateTime time)
    {
        Log.Info($"[DaysManager] {line}{time.ToString(CultureInfo.InvariantCulture)}");
        return time;
    }

    private IEnumerator<Wait> WatchForMidnight()
    {
        while (true)
        {
            CheckDaysPlayed();
            yield return Wait.Seconds(1);
        }
    }
}
