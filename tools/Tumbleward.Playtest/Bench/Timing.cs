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
        Array.Sort(times);
        return new Timing(times.Average(), times[frames * 99 / 100], times[^1], bytes / frames);
    }
}
