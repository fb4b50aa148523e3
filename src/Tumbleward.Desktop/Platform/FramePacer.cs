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

    /// <summary>Begins the next frame at once, and answers the seconds since the one before; those after it count from now.</summary>
    public float Hurry()
    {
        due = clock.Elapsed.TotalSeconds;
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
