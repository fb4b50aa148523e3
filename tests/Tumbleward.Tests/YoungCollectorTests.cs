using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>Tests that ask for collections or hold the collector off, which is the whole process's, one at a time.</summary>
[CollectionDefinition(nameof(CollectorTiming), DisableParallelization = true)]
public sealed class CollectorTiming;

[Collection(nameof(CollectorTiming))]
public sealed class YoungCollectorTests
{
    private const long Screen = YoungCollector.ScreenBytes;

    /// <summary>Each frame's young collections since the case began, and the bytes allocated.</summary>
    public static TheoryData<string, (int Collections, long Allocated)[], bool[]> Frames =>
        new()
        {
            { "a small popup", [(0, 0), (0, Screen / 4)], [false, false] },
            { "a screen", [(0, 0), (0, Screen)], [false, true] },
            {
                "small frames that add up",
                [(0, 0), (0, Screen / 2), (0, Screen - 1), (0, Screen)],
                [false, false, false, true]
            },
            {
                "once collected, it starts again",
                [(0, 0), (0, Screen), (1, Screen), (1, Screen * 3 / 2)],
                [false, true, false, false]
            },
            {
                "another thread's collection counts from the frame before",
                [(0, 0), (0, Screen / 2), (3, Screen * 3 / 4), (3, Screen * 3 / 2)],
                [false, false, false, true]
            },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_collection_is_due_once_the_frames_have_made_a_screen_since_the_last(
        string _,
        (int Collections, long Allocated)[] frames,
        bool[] due
    )
    {
        var collector = new YoungCollector();
        long start = GC.GetTotalAllocatedBytes();
        const long collections = 40;

        // Each case's first frame comes just after a collection.
        collector.Collected(collections, start);
        bool[] told =
        [
            .. frames.Select(frame => collector.IsDue(collections + frame.Collections, start + frame.Allocated)),
        ];

        Assert.Equal(due, told);
    }

    [Fact]
    public void After_a_frame_that_built_a_screen_the_young_objects_are_collected()
    {
        int before = GC.CollectionCount(0);
        var collector = new YoungCollector();
        var pieces = Enumerable.Range(0, (int)(Screen / 1000)).Select(_ => new byte[1000]).ToList();

        collector.AfterFrame();

        // Where the screen's own allocations brought a collection, there is none left to do.
        Assert.True(GC.CollectionCount(0) > before);
        GC.KeepAlive(pieces);
    }

    [Fact]
    public void What_the_frame_after_a_collection_allocates_counts_toward_the_next()
    {
        var collector = new YoungCollector();
        var screen = Enumerable.Range(0, (int)(Screen / 1000)).Select(_ => new byte[1000]).ToList();
        collector.AfterFrame();

        var next = Enumerable.Range(0, (int)(Screen / 1000)).Select(_ => new byte[1000]).ToList();

        long lastYoung = Math.Max(
            GC.GetGCMemoryInfo(GCKind.Ephemeral).Index,
            GC.GetGCMemoryInfo(GCKind.FullBlocking).Index
        );
        Assert.True(collector.IsDue(lastYoung, GC.GetTotalAllocatedBytes()));
        GC.KeepAlive(screen);
        GC.KeepAlive(next);
    }
}
