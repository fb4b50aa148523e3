using System.Diagnostics;
using Tumbleward.Desktop;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Waits for each frame as the game does, and times it until it is shown. A frame is timed from when the wait ends,
/// but from when it was due where a collection since the frame before was shown, or drawing work done ahead in the wait,
/// held it back past that: the collector stops the frame's thread wherever it sleeps, and a frame that starts late is
/// shown late. The frames are due from the first one shown, so that a collection just after it makes the second late,
/// as it does in the window. Collects the young objects in the wait, and does the drawing work left for it, as the
/// game does once a frame is handed over. Counts the collections that fell between frames and those that fell in them.
/// </summary>
internal sealed class FrameTimer
{
    private static readonly long Period = Stopwatch.Frequency / Time.TargetFrameRate;

    private readonly YoungCollector young = new();
    private long due;
    private long began;
    private int collectionsAtStart;
    private TimeSpan pausedAtShown;
    private long allocatedAtStart;
    private long frameAllocatedAtStart;

    public int CollectionsBetweenFrames { get; private set; }
    public int CollectionsInFrames { get; private set; }
    public int FramesWithCollections { get; private set; }

    /// <summary>Frames that started late because a collection in the wait before them ran past when they were due.</summary>
    public int FramesHeldBack { get; private set; }

    public void WaitForFrame(Window window)
    {
        long waitBegan = Stopwatch.GetTimestamp();
        int collectionsAtWait = GC.CollectionCount(0);
        due = Math.Max(due + Period, waitBegan);
        young.AfterFrame();
        bool drewAhead = window.UseTimeBeforeFrame(Time.TargetFrameRate);
        window.WaitForFrame(Time.TargetFrameRate);
        began = Stopwatch.GetTimestamp();
        collectionsAtStart = GC.CollectionCount(0);
        (allocatedAtStart, frameAllocatedAtStart) = (
            GC.GetTotalAllocatedBytes(),
            GC.GetAllocatedBytesForCurrentThread()
        );
        CollectionsBetweenFrames += collectionsAtStart - collectionsAtWait;
        if ((GC.GetTotalPauseDuration() > pausedAtShown || drewAhead) && began > due)
        {
            began = due;
            FramesHeldBack++;
        }
    }

    public double ElapsedMs => Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    /// <summary>When the frame being timed began, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long BeganAt => began;

    /// <summary>How long until the next frame is due, once this one has been shown.</summary>
    public TimeSpan UntilNextFrame => Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due + Period);

    /// <summary>Once the first frame, which belongs to the start and is not timed, has been shown.</summary>
    public void FirstFrameShown()
    {
        due = Stopwatch.GetTimestamp();
        pausedAtShown = GC.GetTotalPauseDuration();
    }

    public void FrameShown()
    {
        pausedAtShown = GC.GetTotalPauseDuration();
        int collections = GC.CollectionCount(0) - collectionsAtStart;
        CollectionsInFrames += collections;
        if (collections == 0)
            return;
        FramesWithCollections++;
        if (AllocationWatch.IsAsked)
            Console.Error.WriteLine(
                $"a collection in a frame, which allocated {(GC.GetTotalAllocatedBytes() - allocatedAtStart) >> 10} kB, "
                    + $"{(GC.GetAllocatedBytesForCurrentThread() - frameAllocatedAtStart) >> 10} kB of it on its thread"
            );
    }

    public override string ToString() =>
        $"Collections between frames {CollectionsBetweenFrames}, in frames {CollectionsInFrames}, "
        + $"frames with a collection {FramesWithCollections}, frames held back by one {FramesHeldBack}.";
}
