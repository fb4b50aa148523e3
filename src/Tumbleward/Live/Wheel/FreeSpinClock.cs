using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Days;

namespace Tumbleward.Live.Wheel;

/// <summary>When the next free spin is due, by the device's clock.</summary>
public readonly record struct FreeSpinClock(WheelOfFortuneParameters Parameters)
{
    private const string FreeSpinCountKey = "WheelOfFortune_FreeSpinCount";
    private const string LastFreeSpinTimeKey = "WheelOfFortune_LastFreeSpinTime";

    /// <summary>Free spins taken ever, kept in the preferences.</summary>
    public static int FreeSpinCount => Preferences.GetInt(FreeSpinCountKey);

    /// <summary>Local ticks; 0 when there has been none, or the stored text is no time. A spin that a clock far ahead stored counts from now.</summary>
    public static long LastFreeSpinTime
    {
        get
        {
            if (!long.TryParse(Preferences.GetString(LastFreeSpinTimeKey), out long ticks))
                return 0;
            var stored = Dates.FromTicks(ticks);
            var mended = StoredTime.Mended(stored, Time.LocalNow, "[Wheel] The last free spin");
            if (mended != stored)
                Preferences.SetString(LastFreeSpinTimeKey, $"{mended.Ticks}");
            return mended.Ticks;
        }
    }

    public bool FreeSpinAvailable => Parameters.FreeSpinEnabled && RemainingTime <= TimeSpan.Zero;

    /// <summary>Negative once the spin is due.</summary>
    public TimeSpan RemainingTime =>
        TimeSpan.FromMinutes(Parameters.FreeSpinCooldownMinutes)
        - TimeSpan.FromTicks(Time.LocalNow.Ticks - LastFreeSpinTime);

    public string TimerText => $"{RemainingTime.Hours:00}:{RemainingTime.Minutes:00}:{RemainingTime.Seconds:00}";

    /// <summary>Counts a free spin and starts its cooldown now.</summary>
    public static void UseFreeSpin()
    {
        Preferences.SetInt(FreeSpinCountKey, FreeSpinCount + 1);
        Preferences.SetString(LastFreeSpinTimeKey, $"{Time.LocalNow.Ticks}");
    }

    /// <summary>Writes the time left once each real second, and calls back when the spin is due.</summary>
    public IEnumerator<Wait> CountDown(Label label, Action onDue)
    {
        while (!FreeSpinAvailable)
        {
            label.Text = TimerText;
            yield return Wait.RealSeconds(1);
        }
        onDue();
    }
}
