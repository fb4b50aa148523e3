using System.Runtime.InteropServices;

namespace Tumbleward.Desktop.Platform;

/// <summary>The C library's heap, which the renderer, the art and the sound allocate from.</summary>
public static class NativeHeap
{
    /// <summary>glibc's option for how many heaps its threads may spread over.</summary>
    private const int ArenaLimit = -8;

    /// <summary>glibc's option for the size from which a block is mapped from the system on its own, in bytes.</summary>
    private const int MappedFrom = -3;

    /// <summary>
    /// Left alone, glibc raises the size it maps blocks from to that of each large block freed, up to 32 MB, so that
    /// after a texture or a song's working samples are let go, the next blocks of some megabytes come from the heap,
    /// where what they leave behind stays with the process. Blocks from this size on are mapped apart and go back to
    /// the system whole when freed. At the peak of twenty battles, the main heap held 32 to 34 MB of pages without this,
    /// and 26 to 30 with it.
    /// </summary>
    private const int MappedFromBytes = 256 * 1024;

    /// <summary>glibc's option for how much free space at the top of the main heap it gives back at once, in bytes.</summary>
    private const int TrimFrom = -1;

    /// <summary>
    /// Left alone, glibc gives back the top of the main heap as soon as 128 kB of it is free, and the software renderer
    /// frees more than that after each frame's draw calls: the next frame took the pages back from the system one by
    /// one, and a battle's frame spent 3 to 8 ms of its 8 to 12 on it. Keeping 4 MB free is enough for that: in a
    /// crowded battle the process took its pages back 1% more often than keeping 16 MB, and its frames took as long,
    /// while over twenty battles the peak was 302.0 MB on average (296.2 to 307.8 in eight runs) against 304.7 (298.6
    /// to 309.1), each run beside one keeping 16 MB, lower in six of the eight. Keeping 1 MB peaked no lower. The free space is given back after
    /// each level all the same (<see cref="GiveBackFree()"/>).
    /// </summary>
    private const int TrimFromBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Left alone, glibc gives threads that meet in the heap heaps of their own, up to eight a core, and each keeps what
    /// it has once held: over twenty battles the process grew to 405 MB, and to 371 MB with two heaps, flat from the
    /// fifth battle on. Large blocks are mapped apart (<see cref="MappedFromBytes"/>). Call it first thing, before
    /// the threads start.
    /// </summary>
    public static void Share()
    {
        if (OperatingSystem.IsLinux())
            Share(SetOption);
    }

    /// <param name="setOption">The C library's <c>mallopt</c>, which one other than glibc may lack.</param>
    internal static void Share(Func<int, int, int> setOption) =>
        Tolerating(() =>
        {
            _ = setOption(ArenaLimit, 2);
            _ = setOption(MappedFrom, MappedFromBytes);
            _ = setOption(TrimFrom, TrimFromBytes);
        });

    /// <summary>
    /// Hands back to the system the pages that the heap holds free. A battle leaves 10 to 15 MB of them behind, which
    /// the heap would keep for good. Giving them back takes a millisecond or two, and over 20 ms on a busy machine, so
    /// it is done on a worker, and the frame that asks does not wait for it.
    /// </summary>
    public static void GiveBackFree()
    {
        if (OperatingSystem.IsLinux())
            ThreadPool.UnsafeQueueUserWorkItem(static _ => GiveBackFree(Trim), null);
    }

    /// <param name="trim">The C library's <c>malloc_trim</c>, which one other than glibc may lack.</param>
    internal static void GiveBackFree(Func<nuint, int> trim) => Tolerating(() => trim(0));

    /// <summary>
    /// Leaves the heap as the C library keeps it where the library has no such call, as musl has neither of these: the
    /// game starts, and a worker giving memory back does not take the process down.
    /// </summary>
    private static void Tolerating(Action call)
    {
        try
        {
            call();
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException) { }
    }

    /// <remarks>A C library other than glibc that has the call but not the option says so by returning 0.</remarks>
    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    /// <param name="pad">How much free space to keep at the top of the main heap, in bytes.</param>
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
