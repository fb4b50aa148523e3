using System.Runtime.InteropServices;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread, or the whole process, has used. Unlike the wall clock it does not count the time that other
/// programs on a busy machine take; the calling thread's does not count the waits for the software renderer's own
/// threads either.
/// </summary>
internal static class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    public static bool IsThere { get; } = OperatingSystem.IsLinux();

    /// <summary>In milliseconds; 0 where the platform does not say.</summary>
    public static double NowMs() => Read(ThreadCpuTime);

    /// <summary>The processor time of all the process's threads, the software renderer's among them, in milliseconds.</summary>
    public static double ProcessNowMs() => Read(ProcessCpuTime);

    private static double Read(int clock)
    {
        if (!IsThere || ClockGetTime(clock, out var now) != 0)
            return 0;
        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
