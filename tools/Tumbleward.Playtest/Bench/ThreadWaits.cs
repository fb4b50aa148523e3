using System.Runtime.InteropServices;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// How often the calling thread has left the processor of its own accord (to wait for a lock, another thread or the
/// disk), how often the system took the processor from it for another thread, and how often it waited for a page of a
/// file to be read from the disk, since it began. A frame whose wall time is far over its processor time says with
/// these what kind of wait it was.
/// </summary>
internal static class ThreadWaits
{
    private const int CallingThread = 1;

    /// <summary>None where the platform does not say.</summary>
    public static Counts Now()
    {
        if (!OperatingSystem.IsLinux() || ResourceUsage(CallingThread, out var usage) != 0)
            return default;
        return new(usage.VoluntarySwitches, usage.InvoluntarySwitches, usage.MajorFaults);
    }

    /// <param name="Waits">Times the thread gave up the processor to wait.</param>
    /// <param name="Preempted">Times the system gave its processor to another thread while it could have run on.</param>
    /// <param name="PagesFromDisk">Page faults that had to read the disk.</param>
    public readonly record struct Counts(long Waits, long Preempted, long PagesFromDisk)
    {
        public static Counts operator -(Counts later, Counts earlier) =>
            new(
                later.Waits - earlier.Waits,
                later.Preempted - earlier.Preempted,
                later.PagesFromDisk - earlier.PagesFromDisk
            );
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int ResourceUsage(int who, out Usage usage);

    /// <summary>The system's record of a thread's use of resources, in its own order and sizes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MaxResidentKb;
        public long SharedKb;
        public long DataKb;
        public long StackKb;
        public long MinorFaults;
        public long MajorFaults;
        public long Swaps;
        public long BlocksIn;
        public long BlocksOut;
        public long MessagesSent;
        public long MessagesReceived;
        public long Signals;
        public long VoluntarySwitches;
        public long InvoluntarySwitches;
    }
}
