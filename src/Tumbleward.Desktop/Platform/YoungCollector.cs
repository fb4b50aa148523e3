using System.Diagnostics;
using System.Runtime;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Collects the young objects between frames once the frame's thread has allocated a few megabytes since the last
/// collection. A young collection stops the game for about half a millisecond, and 2.5 ms more for each MB that
/// outlives it, and what outlives it is the screens built since the one before: left to itself, the collector came
/// only every several screens and copied them all at once, inside whichever frame went over its budget. Collected
/// just after the frame that built it is handed over, a screen or two is copied at a time, in the time left before
/// the next frame. The menu at rest and a battle allocate too little to bring one often. While the collector is held
/// off, none is asked for, since asking would end the hold. Between frames it also asks for a full collection to work
/// alongside the game where there has been none for a while, which keeps the collector's thread for those up.
/// </summary>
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

    /// <summary>
    /// How long the game goes without a full collection working alongside it before it asks for one. The collector's
    /// thread for those ends once it has had none for 20 s, and the next full collection, which the runtime most often
    /// makes of a young one asked for between frames, then starts it again and goes on without waiting for it, as a
    /// full collection that stops the game while it marks and compacts the whole heap.
    /// </summary>
    /// <remarks>
    /// In the screens trial, such a collection came 8.5 to 13 s in, in 4 of 6 runs, and stopped the game for 27 to 35
    /// ms to compact 11.2 to 12.0 MB. With the thread kept, in two runs on a machine 7 to 21 of 15 busy, none came:
    /// in one, the young collection that the runtime made into a full one as the battle pass opened worked alongside
    /// the game, stopping it for 5.6 ms. The collection of the older young generation there still came in both, and
    /// kept 6.2 to 6.8 MB in 21 to 40 ms, as it does without. A run held 9 to 10 full collections against 5 to 6. In the
    /// collections trial, one pair: no full collection stopped the game after the launch, against one of 11.2 MB for
    /// 24 ms. The idle menu took 0.23 cores against 0.28, under a popup 0.18 against 0.18, one pair.
    /// </remarks>
    public static readonly TimeSpan BackgroundInterval = TimeSpan.FromSeconds(12);

    /// <summary>How often the game looks for a full collection that worked alongside it.</summary>
    private static readonly TimeSpan BackgroundLook = TimeSpan.FromSeconds(2);

    private int collections = GC.CollectionCount(0);
    private long backgroundIndex = GC.GetGCMemoryInfo(GCKind.Background).Index;
    private long backgroundSeenAt = Stopwatch.GetTimestamp();
    private long nextLook = Stopwatch.GetTimestamp();
    private long allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Call on the frame's thread once a frame has been handed over.</summary>
    public void AfterFrame()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return;
        if (IsDue(GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread()))
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        else if (Stopwatch.GetTimestamp() is long now && now >= nextLook)
        {
            nextLook = now + (long)(BackgroundLook.TotalSeconds * Stopwatch.Frequency);
            if (IsBackgroundDue(GC.GetGCMemoryInfo(GCKind.Background).Index, now))
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>
    /// Whether the game has gone <see cref="BackgroundInterval"/> without a full collection working alongside it, as
    /// last seen: a full collection asked for now counts as seen.
    /// </summary>
    /// <param name="index">The index of the last full collection that worked alongside the game.</param>
    /// <param name="now">A <see cref="Stopwatch"/> timestamp.</param>
    public bool IsBackgroundDue(long index, long now)
    {
        if (index != backgroundIndex)
            (backgroundIndex, backgroundSeenAt) = (index, now);
        if (Stopwatch.GetElapsedTime(backgroundSeenAt, now) < BackgroundInterval)
            return false;
        backgroundSeenAt = now;
        return true;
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
