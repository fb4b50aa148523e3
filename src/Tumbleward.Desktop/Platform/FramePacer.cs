using System.Diagnostics;

namespace Tumbleward.Desktop.Platform;

/// <summary>Sleeps away what is left of each frame, for displays that do not make us wait for them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double previous;

    /// <summary>Waits for the next frame, and answers the seconds since the one before.</summary>
    public float Wait(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        if (due > now)
            Sdl.Delay((uint)((due - now) * 1000));
        return Lap();
    }

    /// <summary>How long until the frame after the one that the last wait began is due, at that rate; none if it is late.</summary>
    public TimeSpan UntilNext(int framesPerSecond) =>
        TimeSpan.FromSeconds(Math.Max(0, due + 1.0 / framesPerSecond - clock.Elapsed.TotalSeconds));

    /// <summary>Begins the next frame at once, and answers the seconds since the one before; those after it count from now.</summary>
    public float Hurry()
    {
        due = clock.Elapsed.TotalSeconds;
        return Lap();
    }

    /// <summary>
    /// Waits until so many seconds after the last wait ended, or until the player or the window system does something,
    /// and answers the seconds since the last wait ended. What happened is left for the window to take.
    /// </summary>
    public float WaitOrWake(float seconds)
    {
        due = previous + seconds;
        double now = clock.Elapsed.TotalSeconds;
        while (now < due && Sdl.WaitEventTimeout(0, (int)Math.Ceiling((due - now) * 1000)) == 0)
            now = clock.Elapsed.TotalSeconds;

        // Woken early, the frames that follow are paced from now, not from when this one would have come.
        due = Math.Min(due, clock.Elapsed.TotalSeconds);
        return Lap();
    }

    private float Lap()
    {
        double now = clock.Elapsed.TotalSeconds;
        float elapsed = (float)(now - previous);
        previous = now;
        return elapsed;
    }
}
