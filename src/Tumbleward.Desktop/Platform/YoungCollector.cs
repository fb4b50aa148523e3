using System.Runtime;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Collects the young objects between frames once the frame's thread has allocated a few megabytes since the last
/// collection. A young collection stops the game for about half a millisecond, and 2.5 ms more for each MB that
/// outlives it, and what outlives it is the screens built since the one before: left to itself, the collector came
/// only every several screens and copied them all at once, inside whichever frame went over its budget. Collected
/// just after the frame that built it is handed over, a screen or two is copied at a time, in the time left before
/// the next frame. The menu at rest and a battle allocate too little to bring one often. While the collector is held
/// off, none is asked for, since asking would end the hold.
/// </summary>
public sealed class YoungCollector
{
    /// <summary>
    /// In the screens' first minute, at a quarter of this there were twice as many young collections, and the frame
    /// after one started late 15 to 30 times rather than 3 to 12.
    /// </summary>
    public const long ScreenBytes = 4 << 20;

    private int collections = GC.CollectionCount(0);
    private long allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Call on the frame's thread once a frame has been handed over.</summary>
    public void AfterFrame()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        if (IsDue(GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread()))
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Whether the frame's thread has allocated a screen's worth since the last young collection, whoever brought it
    /// on: another thread's allocations bring them too.
    /// </summary>
    /// <param name="collectionCount">The young collections since the process began.</param>
    /// <param name="allocated">The bytes that the frame's thread has allocated since it began.</param>
    public bool IsDue(int collectionCount, long allocated)
    {
        if (collectionCount != collections)
            (collections, allocatedAtCollection) = (collectionCount, allocated);
        return allocated - allocatedAtCollection >= ScreenBytes;
    }
}
