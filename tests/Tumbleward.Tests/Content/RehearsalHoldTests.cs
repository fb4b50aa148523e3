using System.Runtime;
using Tumbleward.Content;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests.Content;

/// <summary>
/// The hold is the whole process's, so these run apart from the other tests; even so, a thread left over from another
/// test may allocate meanwhile, and the hold may end early. What they assert holds whether or not it does, but for the
/// few megabytes allocated here between holding off and looking.
/// </summary>
[Collection(nameof(CollectorTiming))]
public sealed class RehearsalHoldTests
{
    /// <summary>What the game's own frames allocate beside the rehearsal: art read ahead, and the screen it opened on.</summary>
    private const long GamesShare = 16 << 20;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_rehearsal_leaves_room_in_the_hold_for_the_games_frames(bool battleFirst)
    {
        long allocated = await Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            ScreenRehearsal.Run(deviceLanguage: null, battleFirst);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.InRange(allocated, 1, ScreenRehearsal.HeldBytes - GamesShare);
    }

    [Fact]
    public void While_the_collector_is_held_off_the_frames_ask_for_no_collection_and_the_close_up_collects_the_young_objects()
    {
        var young = new YoungCollector();

        ScreenRehearsal.HoldOffCollections();
        bool held = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        // A frame that builds a screen while the rehearsal runs.
        var pieces = Enumerable.Range(0, (int)(YoungCollector.ScreenBytes / 1000)).Select(_ => new byte[1000]).ToList();
        young.AfterFrame();
        // Asking for a collection would have ended the hold.
        bool heldAfterTheFrame = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        int collections = GC.CollectionCount(0);
        ScreenRehearsal.CloseUp();

        Assert.True(held);
        Assert.True(heldAfterTheFrame);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.True(GC.CollectionCount(0) > collections);
        GC.KeepAlive(pieces);
    }

    [Fact]
    public void A_hold_that_the_collector_ended_early_is_closed_up_with_a_full_collection()
    {
        Assert.True(GC.TryStartNoGCRegion(1 << 20));
        var beyond = Enumerable.Range(0, 4000).Select(_ => new byte[1000]).ToList();
        long lastFull = LastFullCollection();

        ScreenRehearsal.CloseUp();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        // Asked for alongside the game, it may still be running; and one already running when it is asked for, which
        // the count of full collections held before, is all that comes of it.
        SpinWait.SpinUntil(() => LastFullCollection() > lastFull, TimeSpan.FromSeconds(10));
        Assert.True(LastFullCollection() > lastFull);
        GC.KeepAlive(beyond);
    }

    /// <summary>The number among all collections of the last full one to have ended.</summary>
    private static long LastFullCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.FullBlocking).Index, GC.GetGCMemoryInfo(GCKind.Background).Index);
}
