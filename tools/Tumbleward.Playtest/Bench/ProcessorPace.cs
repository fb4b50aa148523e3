using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// How fast the processor that the calling thread runs on works just now, against the fastest it was seen to: a fixed
/// run of arithmetic that touches no memory is timed. On a virtual machine the processor under a thread may work at a
/// fraction of its pace for a while, with the thread's processor time counted in full, so that a frame of ordinary work
/// looks as if it did far more; this tells such a frame from one that did more.
/// </summary>
/// <remarks>
/// What it was made for: now and then in the campaign a battle frame takes the frame's thread 15 to 32 ms of processor
/// time, where an ordinary one takes it about 3, with no collection in it, at moments that differ from run to
/// run (12.2 to 13.8, 22.5, 55.4, 59.3, 77.4, 138.8, 163.7 to 165.5 and 210.2 s into four-minute runs). In profiles of
/// two such runs at 1 and 2 kHz, three of them (30.2, 32.3 and 32.2 ms) held the ordinary work of a frame and no
/// other: the step, the painting and the renderer's calls, each five to ten times as long as in the frames around
/// them, with a sample on the frame's thread every period throughout, nothing compiled, collected or first drawn,
/// and, where the whole process was profiled, the renderer's threads idle. A small program that timed 16 to 50 µs of
/// the same arithmetic as here on each of the 15 processors, every 0.5 to 2 ms for 250 s beside a campaign, found on
/// each 247 to 873 runs that took four times as long or more, up to 1.6 ms, with their processor time counted in
/// full, and stretches of them of 4 to 18 ms. Timed after each frame of four-minute campaigns at a load of 7 to 12,
/// the processor worked at under half its pace after 529 to 681 of about 14,400 frames, and after 2 to 4 of the 13 to
/// 18 frames whose processor time came to three times the median or more; after the longest battle frame of those
/// runs, 14.6 ms, and after one of 10.5 and one of 10.1 ms, it worked at 12 %. In five such pairs, the trial
/// without this timing found a battle frame of 19 to 32 ms of the frame's thread in four runs of five, and with it one
/// of over 14 ms in one run of five: whether timing a little arithmetic after each frame keeps such frames off, or
/// they came so by chance, was not measured further.
/// </remarks>
internal sealed class ProcessorPace
{
    /// <summary>About 20 µs at the processor's best pace.</summary>
    private const double TimedUs = 20;

    private const int Calibrations = 50;

    private readonly int steps;
    private double bestUs = double.MaxValue;

    private ProcessorPace(int steps) => this.steps = steps;

    public static ProcessorPace Calibrate()
    {
        const int trial = 10_000;
        double best = double.MaxValue;
        for (int run = 0; run < Calibrations; run++)
            best = Math.Min(best, Time(trial));
        var pace = new ProcessorPace(Math.Max(1, (int)(trial * TimedUs / best)));
        for (int run = 0; run < Calibrations; run++)
            pace.Measure();
        return pace;
    }

    /// <summary>The share of its best pace that the processor works at now, 1 at the best.</summary>
    public double Measure()
    {
        double us = Time(steps);
        bestUs = Math.Min(bestUs, us);
        return bestUs / us;
    }

    /// <summary>The processor that the calling thread runs on; -1 where the platform does not say.</summary>
    public static int Processor() => OperatingSystem.IsLinux() ? CurrentProcessor() : -1;

    private static double Time(int steps)
    {
        long began = Stopwatch.GetTimestamp();
        Sink = Work(steps);
        return Stopwatch.GetElapsedTime(began).TotalMicroseconds;
    }

    /// <summary>Keeps the work from being left out as unused.</summary>
    private static ulong Sink { get; set; }

    /// <summary>Each step waits for the one before, so the run takes as long however wide the processor is.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ulong Work(int steps)
    {
        ulong x = 88172645463325252UL;
        for (int step = 0; step < steps; step++)
        {
            x ^= x << 13;
            x ^= x >> 7;
            x ^= x << 17;
        }
        return x;
    }

    [DllImport("libc", EntryPoint = "sched_getcpu")]
    private static extern int CurrentProcessor();
}
