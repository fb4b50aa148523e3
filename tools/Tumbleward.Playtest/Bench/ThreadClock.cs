using System.Runtime.InteropServices;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock it does not count the time that other
/// programs on a busy machine take, nor the waits for the software renderer's own threads.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsThere { get; } = OperatingSystem.IsLinux();

    /// <summary>In milliseconds; 0 where the platform does not say.</summary>
    public static double NowMs()
    {
        if (!IsThere || ClockGetTime(ThreadCpuTime, out var now) != 0)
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
