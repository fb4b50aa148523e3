using System.Runtime;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Collects the young objects between frames once the game's threads have allocated a few megabytes since the last
/// collection. A young collection stops the game for about half a millisecond, and 2.5 ms more for each MB that
/// outlives it, and what outlives it is the screens built since the one before: left to itself, the collector came
/// only every several screens and copied them all at once, inside whichever frame went over its budget. Collected
/// just after the frame that built it is handed over, a screen or two is copied at a time, in the time left before
/// the next frame. The menu at rest and a battle allocate too little to bring one often. While the collector is held
/// off, none is asked for, since asking would end the hold.
/// </summary>
/// <remarks>
/// Every thread's allocations are counted, since they all spend the collector's budget: counted on the frame's
/// thread alone, once its screens made less garbage the other threads' allocations ran the budget out first, inside a
/// frame. In two pairs of three minutes of the campaign at a load of 2 to 6, counted so: no collection came inside a
/// frame, 7 and 7 between them, worst frames 35.5 and 17.3 ms; counted on the frame's thread: 2 and 1 inside a frame,
/// 5.1 and 6.9 ms in the first, 3 and 5 between them, worst frames 30.7 and 23.8.
/// <para>
/// Young collections still came inside frames, begun by the collector for its own budget, 7 to 11 ms each in ten
/// minutes of the campaign. The runtime's samples of what was allocated between collections (the bench's
/// <c>--allocations</c>) told why: the collector now and then makes the young collection asked for into a full one that
/// works alongside the game, which leaves the young objects where they are and the budget for them as spent as it was.
/// The count started again from that full collection all the same, and the collector's own young collection came 1.9
/// to 2.9 MB later, in the screens trial at 9.4 and 20.3 s and in a campaign at 128.7 s, the last inside a battle's
/// frame (7.8 ms). So the count goes from the last collection of the young objects, and the young collection asked
/// for is asked for again while such a full one runs, which then makes it as one: in the screens trial, the two that
/// were so made at 3.1 and 11.9 s were each followed at once by a young collection, and none came inside a frame.
/// The count also began only at the end of the frame after each collection, whose allocations went uncounted.
/// Measured so against the count as it was, in pairs on a machine 6 to 12 of 15 busy: young collections begun by the
/// collector that stopped the game for over 5 ms after the launch's first second, none in three screens trials
/// against one in each (5.4 to 11.2 ms), and none in three runs of four minutes of the campaign against 0, 1 and 2
/// (12.2 to 12.6 ms; the first inside a battle's frame of 16.2 ms). The game asks for more of them: 13 to 14 came
/// between the screens' frames against 10 to 12, and the campaign stood still 236 to 263 ms in all against 220 to
/// 246, with 18 to 22 pauses over 5 ms against 15 to 17; its worst frames, which the machine's load decided, were 25.0
/// to 53.6 ms against 28.2 to 52.7.
/// </para>
/// </remarks>
public sealed class YoungCollector
{
    /// <summary>
    /// Under the collector's own budget for the young objects, which it sizes from the processor's cache: on a machine
    /// with 8 MB of it, the collector came by itself after 3.7 to 4.6 MB allocated, nearly all of it by the frame's
    /// thread, and so at 4 MB here nearly always came first, inside a frame. There, in the screens' first minute, at
    /// 4 MB 3 to 6 young collections fell inside frames and 0 to 1 between them, for 6 to 15 ms each; at 3 MB 1 to 2
    /// inside and 8 to 9 between, though 11 to 16 frames then started late after one, against 2 to 5, on a machine 10
    /// to 21 of 15 busy. On a machine whose budget was 16 MB, at 1 MB there were twice as many young collections as at
    /// 4, and the frame after one started late 15 to 30 times rather than 3 to 12.
    /// </summary>
    public const long ScreenBytes = 3 << 20;

    private int collections = GC.CollectionCount(0);

    /// <summary>The last young collection as read once the count of collections last moved.</summary>
    private long youngCollectionRead = LastYoungCollection();

    /// <summary>The last young collection as counted from.</summary>
    private long youngCollection = LastYoungCollection();
    private long allocatedAtCollection = GC.GetTotalAllocatedBytes();

    /// <summary>What the game's threads had allocated when this was last asked, after the frame before.</summary>
    private long allocatedBefore = GC.GetTotalAllocatedBytes();

    /// <summary>Call on the frame's thread once a frame has been handed over.</summary>
    public void AfterFrame()
    {
        int collectionCount = GC.CollectionCount(0);
        if (collectionCount != collections)
            (collections, youngCollectionRead) = (collectionCount, LastYoungCollection());
        bool isDue = IsDue(youngCollectionRead, GC.GetTotalAllocatedBytes());
        if (!isDue || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        // The collector may make the young collection asked for into a full one that works alongside the game, which
        // leaves the young objects where they are and their budget as spent as it was: asked for again while that
        // runs, the young collection is made as one. It is made only once the full one's marking lets it, and the
        // frame's thread waits for that: in the bench, it began 15 to 23 ms after the full one, five times in two
        // screens trials and two campaigns of four minutes; after it, the battle pass's button took 24.1 ms to show,
        // against a worst of 13.2 and 13.6 ms in the screens trials counted as before, and a battle's frame 14.2 ms,
        // 1.8 of them on the frame's thread. In a program of 23 MB of small objects alone, a young collection asked
        // for just after a full one was begun alongside it took 29 to 33 ms.
        if (LastYoungCollection() == youngCollection)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, youngCollectionRead) = (GC.CollectionCount(0), LastYoungCollection());
        Collected(youngCollectionRead, GC.GetTotalAllocatedBytes());
    }

    /// <summary>
    /// Whether the game has allocated a screen's worth since the last collection of the young objects, whoever brought
    /// it on. One that another thread or the collector itself brought on since the frame before is counted from that
    /// frame's end, the earliest it can have begun: counted from this frame's end, what the frame allocated before it
    /// went uncounted, and the collector's budget ran out again before a screen's worth was counted.
    /// </summary>
    /// <param name="youngCollection">
    /// The number among all collections of the last one that collected the young objects. A full collection that works
    /// alongside the game does not, nor does it renew the collector's budget for them.
    /// </param>
    /// <param name="allocated">The bytes that the game's threads have allocated since it began.</param>
    public bool IsDue(long youngCollection, long allocated)
    {
        if (youngCollection != this.youngCollection)
            (this.youngCollection, allocatedAtCollection) = (youngCollection, allocatedBefore);
        allocatedBefore = allocated;
        return allocated - allocatedAtCollection >= ScreenBytes;
    }

    /// <summary>
    /// The game has just collected the young objects itself: the count starts from here, and not from the end of the
    /// next frame, whose allocations are all spent from the collector's new budget.
    /// </summary>
    public void Collected(long youngCollection, long allocated) =>
        (this.youngCollection, allocatedAtCollection, allocatedBefore) = (youngCollection, allocated, allocated);

    /// <summary>
    /// The number among all collections of the last one that collected the young objects: read only once the count of
    /// collections has moved, since each reading allocates: 576 bytes for the two.
    /// </summary>
    private static long LastYoungCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Ephemeral).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
}
