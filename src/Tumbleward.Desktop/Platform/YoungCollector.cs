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
/// Young collections still come inside frames now and then, begun by the collector for its own budget, 7 to 12 ms
/// each. The runtime's samples of what is allocated between collections (the bench's <c>--allocations</c>) tell why:
/// the collector now and then makes the young collection asked for into a full one that works alongside the game,
/// which moves the count of young collections but leaves the young objects where they are and their budget as spent
/// as it was, so the count here starts again too early, and the collector's own young collection came 1.9 to 2.9 MB
/// later, in the screens trial at 9.4 and 20.3 s and in a campaign at 128.7 s, inside a battle's frame. Measured and
/// dropped: counting from the last collection that collected the young objects (the larger index of the ephemeral
/// and the blocking full ones), and asking at once for the young collection again behind such a full one. In pairs
/// on a machine 1 to 12 of 15 busy, no young collection begun by the collector stopped the game for over 5 ms after
/// the launch's first second, against one in each of three screens trials and 0, 1 and 2 in three campaigns of four
/// minutes; but the second request is made only once the full one's marking lets it, and the frame's thread waits
/// for that, 15 to 23 ms, five times in two screens trials and two campaigns: once the battle pass's button took 24.1
/// ms to show, against a worst of 13.2 and 13.6 ms in main's screens trials, with 12 frames held back.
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
    private long allocatedAtCollection = GC.GetTotalAllocatedBytes();

    /// <summary>Call on the frame's thread once a frame has been handed over.</summary>
    public void AfterFrame()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        if (IsDue(GC.CollectionCount(0), GC.GetTotalAllocatedBytes()))
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// Whether the game has allocated a screen's worth since the last young collection, whoever brought it on.
    /// </summary>
    /// <param name="collectionCount">The young collections since the process began.</param>
    /// <param name="allocated">The bytes that the game's threads have allocated since it began.</param>
    public bool IsDue(int collectionCount, long allocated)
    {
        if (collectionCount != collections)
            (collections, allocatedAtCollection) = (collectionCount, allocated);
        return allocated - allocatedAtCollection >= ScreenBytes;
    }
}
