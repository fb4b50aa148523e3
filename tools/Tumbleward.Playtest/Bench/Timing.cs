using System.Diagnostics;

namespace Tumbleward.Playtest.Bench;

/// <summary>The times of many frames, and the mean of what each allocated on this thread.</summary>
internal sealed record Timing(double MeanMs, double P99Ms, double WorstMs, double Bytes)
{
    public static Timing Of(int frames, Action frame)
    {
        var times = new double[frames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        double bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return Of(times, bytes / frames);
    }

    /// <summary>Times taken elsewhere, without their allocations.</summary>
    public static Timing Of(IEnumerable<double> milliseconds) => Of([.. milliseconds], 0);

    private static Timing Of(double[] times, double bytes)
    {
        Array.Sort(times);
        return new Timing(times.Average(), times[times.Length * 99 / 100], times[^1], bytes);
    }
}
