using System.Runtime;
using Tumbleward.Content;
using Tumbleward.Desktop.Platform;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests.Content;

[Collection(nameof(CollectorTiming))]
public sealed class RehearsalHoldTests
{
    [Fact]
    public async Task The_collector_is_held_off_while_the_rehearsal_runs_and_collects_the_young_objects_once_it_is_over()
    {
        using var game = new GameDriver();
        var young = new YoungCollector();
        var rehearsal = ScreenRehearsal.Start(deviceLanguage: null);
        bool heldAtStart = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        int collectionsWhileHeld = GC.CollectionCount(0);
        // A frame that builds a screen while the rehearsal runs.
        var pieces = Enumerable.Range(0, (int)(YoungCollector.ScreenBytes / 1000)).Select(_ => new byte[1000]).ToList();
        young.AfterFrame();
        await rehearsal;
        bool heldToTheEnd = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        int collectionsAtEnd = GC.CollectionCount(0);

        ScreenRehearsal.CloseUp();

        Assert.True(heldAtStart);
        Assert.True(heldToTheEnd);
        Assert.Equal(collectionsWhileHeld, collectionsAtEnd);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.True(GC.CollectionCount(0) > collectionsAtEnd);
        GC.KeepAlive(pieces);
    }

    [Fact]
    public void A_hold_that_the_collector_ended_early_is_closed_up_with_a_full_collection()
    {
        Assert.True(GC.TryStartNoGCRegion(1 << 20));
        var beyond = Enumerable.Range(0, 4000).Select(_ => new byte[1000]).ToList();
        int fullCollections = GC.CollectionCount(2);

        ScreenRehearsal.CloseUp();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        // Asked for alongside the game, it may still be running.
        SpinWait.SpinUntil(() => GC.CollectionCount(2) > fullCollections, TimeSpan.FromSeconds(10));
        Assert.True(GC.CollectionCount(2) > fullCollections);
        GC.KeepAlive(beyond);
    }
}
