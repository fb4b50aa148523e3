using System.Runtime.InteropServices;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// The threads on which a renderer in software fills in each frame's pixels, found by their names on Linux, which can be
/// held to one processor. The renderer wakes all of them for every frame, however little it has to fill, and each
/// takes a share of the window's squares. A frame of a few changed parts costs them far more spread over many
/// processors than on one: on the idle menu at 30 poses a second, on a machine of 15 processors, they spent 0.20 to 0.25
/// cores, against 0.12 to 0.14 held to one, 0.16 to 0.19 to two and 0.22 to three. Held to one, such a frame takes a
/// few milliseconds longer to be filled in, but is shown only at the next pose.
/// </summary>
/// <remarks>
/// Measured on the idle menu, and dropped:
/// - Fewer threads for the whole game (the renderer's LP_NUM_THREADS): one cost as little as holding them to one
///   processor, four 0.19 cores, eight 0.21; but a crowded battle's frames, which fill the whole window, took 21 to
///   24 ms with four against 13 to 16 with all.
/// - Sprites sampled clamped to their page rather than wrapped, and the renderer's code built without the vector
///   instructions that gather texels (GALLIUM_OVERRIDE_CPU_CAPS sse4.1), though most of the renderer's time goes to
///   fetching texels: neither changed the cores measurably.
/// Where their time goes on the bare idle menu: in a profile of the whole game on a machine 15 to 18 of 15 busy, 69 %
/// of its samples were on these threads, 58 % in the two pieces of code that the renderer builds to fill pixels,
/// fetching texels, blending and storing in one, 5 % in the renderer's own library, setting triangles out over the
/// squares, and 4 % in waking and waiting; the frame's thread took 31 %, of which 3 % was the renderer's library's and
/// 3 % a copy of memory. With the renderer told to leave things out, which changes the pictures, at a load of 4 to 10,
/// the bare menu's renderer threads took 0.10 and 0.13 cores without fetching texels and 0.11 without blending, against
/// 0.12 and 0.12 in the runs beside them, and 0.03 filling no pixels at all: it is the passes over the pixels of the
/// parts that cost, however little each does.
/// Looked into, for why some runs cost more, in 29 runs of the idle trial at a load of 6 to 18 on 15 processors, with
/// each thread's processor, allowed processors and times read every tenth of a second and the calls that hold and
/// release the threads traced. The bare menu took 0.14 to 0.17 cores in all, its renderer's threads 0.09 to 0.12; the
/// popup 0.07 to 0.13, its renderer's 0.03 to 0.08. Nothing about the holding was at fault:
/// - The renderer starts its 15 threads at once and names them 40 to 50 ms before they are looked for; it started none
///   later, nor when the window was resized. Every hold took, on all of them.
/// - They are released only for the frame in which a new picture of the still shapes is made (see
///   <see cref="Graphics.StillShapes"/>), and held again at the next pose, wherever the frame's thread then runs: on
///   the popup one to five times in its first 17 s, on the bare menu two to five times in its first 12 s. That frame,
///   drawn whole, cost the threads about 0.15 s of processor time on the popup and 0.07 s on the bare menu, 88 % of it
///   in the code that the renderer builds to fill pixels. The popup's threads took 0.03 to 0.04 cores in runs with no
///   such frame in the ten seconds counted, 0.04 to 0.06 with one and 0.08 with two.
/// - With another program kept busy on the processor that they were held to, following it, the bare menu's threads
///   took 0.09 cores, against 0.09 to 0.11 in the runs beside it. With the whole game kept to four processors they
///   took 0.10, and the popup's 0.05, as on fifteen.
/// - Held throughout, the bare menu's threads took 0.08 to 0.16 cores from one second to the next. Its last picture
///   held only its first 2 shapes in the four runs that counted them, so that each part draws nearly all of the menu.
/// What the screens' longest frames wait for, where their wall time is far over the frame thread's processor time, in
/// traces of the scheduler on a machine 8 to 14 of 15 busy: most for showing the frame before (the copy of the
/// window's changed area, which waits until these threads have filled it in), 4.4 to 20.3 ms a frame, while 11 to 15
/// of the 15 processors were busy, largely with other programs; in the two longest waits, 9.5 and 20.3 ms, these
/// threads waited for a processor two to three times as long as they ran. Then for the processor itself, 3.4 to 6.3 ms
/// at a time, taken from the frame's thread by one of these threads that the system woke on its processor as a frame
/// was handed over; and for the quick pictures' letters from a helper, 2.0 to 2.8 ms. Measured and dropped: these
/// threads run as a batch (sched_setscheduler SCHED_BATCH), which does not take the processor as it wakes. In six pairs
/// of screens trials against them as they are, at a load of 5 to 19, the worst frame took 57.7, 38.4, 28.1, 23.9, 16.8
/// and 41.4 ms against 42.3, 55.0, 44.3, 14.7, 24.1 and 20.1, and the screens' longest frames over their processor time
/// 742, 317, 202, 92, 107 and 201 ms in all against 216, 608, 459, 80, 104 and 104: as the load went, with nothing won.
/// The frame's thread was taken off its processor 428, 185, 1,381 and 1,125 times in the last four against 4,864, 408,
/// 687 and 2,075.
/// </remarks>
internal sealed class RendererThreads
{
    /// <summary>How the software renderer names its threads, each followed by its number.</summary>
    private const string Name = "llvmpipe-";

    /// <summary>Bytes in a set of processors as the system takes it, with room for 1024 of them.</summary>
    private const int SetBytes = 128;

    private readonly int[] threads;

    /// <summary>The processors that the threads were given to run on as they started.</summary>
    private readonly byte[] given;

    private bool isHeld;

    private RendererThreads(int[] threads, byte[] given) => (this.threads, this.given) = (threads, given);

    /// <summary>The renderer's threads in this process, if it has any and they can be told where to run.</summary>
    public static RendererThreads? Find()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var threads = ProcessThreads.Named(name => name.StartsWith(Name, StringComparison.Ordinal));
        var given = new byte[SetBytes];
        if (threads.Count == 0 || GetAffinity(threads[0], SetBytes, given) != 0)
            return null;
        return new RendererThreads([.. threads], given);
    }

    /// <summary>
    /// Has all of the renderer's threads run on the processor that the calling thread runs on now, until they are
    /// released. Where the system refuses, they go on as they are.
    /// </summary>
    public void Hold()
    {
        if (isHeld)
            return;
        int processor = CurrentProcessor();
        if (processor < 0 || processor >= SetBytes * 8 || !IsIn(given, processor))
            return;

        var one = new byte[SetBytes];
        one[processor / 8] = (byte)(1 << (processor % 8));
        SetAll(one);
        isHeld = true;
    }

    /// <summary>Lets the renderer's threads run on all the processors that they were given again.</summary>
    public void Release()
    {
        if (!isHeld)
            return;
        SetAll(given);
        isHeld = false;
    }

    private void SetAll(byte[] processors)
    {
        foreach (int thread in threads)
            _ = SetAffinity(thread, SetBytes, processors);
    }

    private static bool IsIn(byte[] processors, int processor) =>
        (processors[processor / 8] & (1 << (processor % 8))) != 0;

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, nint bytes, byte[] processors);

    [DllImport("libc", EntryPoint = "sched_getaffinity")]
    private static extern int GetAffinity(int thread, nint bytes, byte[] processors);

    [DllImport("libc", EntryPoint = "sched_getcpu")]
    private static extern int CurrentProcessor();
}
