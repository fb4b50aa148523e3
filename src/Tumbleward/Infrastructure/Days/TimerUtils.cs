namespace Tumbleward.Infrastructure.Days;

/// <summary>The shop's countdowns.</summary>
public static class TimerUtils
{
    /// <summary>"1d 05h", "03:07:09" or "04:02". A countdown that has run out stays at "00:00".</summary>
    public static string GetFormattedTimer(TimeSpan timeLeft) =>
        timeLeft switch
        {
            { Ticks: <= 0 } => "00:00",
            { Days: > 0 } => $"{timeLeft.Days}d {timeLeft.Hours:00}h",
            { Hours: > 0 } => $"{timeLeft.Hours:00}:{timeLeft.Minutes:00}:{timeLeft.Seconds:00}",
            _ => $"{timeLeft.Minutes:00}:{timeLeft.Seconds:00}",
        };
}
