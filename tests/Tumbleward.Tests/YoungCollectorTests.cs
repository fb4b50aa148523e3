using System.Diagnostics;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>Tests that ask for collections or hold the collector off, which is the whole process's, one at a time.</summary>
[CollectionDefinition(nameof(CollectorTiming), DisableParallelization = true)]
public sealed class CollectorTiming;

[Collection(nameof(CollectorTiming))]
public sealed class YoungCollectorTests
{
    private const long Screen = YoungCollector.ScreenBytes;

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
                "another thread's collection counts",
                [(0, 0), (0, Screen / 2), (3, Screen * 3 / 4), (3, Screen * 3 / 2)],
                [false, false, false, false]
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
        long start = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);

        // Each case's first frame comes just after a collection.
        bool[] told =
        [
            .. frames.Select(frame => collector.IsDue(collections + 1 + frame.Collections, start + frame.Allocated)),
        ];

        Assert.Equal(due, told);
    }

    public static TheoryData<string, (long Index, double Seconds)[], bool[]> Looks =>
        new()
        {
            { "none for a while", [(0, 1), (0, 11.9), (0, 12)], [false, false, true] },
            { "asked for, it counts as seen", [(0, 12), (0, 13), (0, 23.9), (0, 24)], [true, false, false, true] },
            { "one of the collector's own", [(0, 6), (1, 10), (1, 21.9), (1, 22)], [false, false, false, true] },
        };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_full_collection_alongside_the_game_is_asked_for_once_there_has_been_none_for_a_while(
        string _,
        (long Index, double Seconds)[] looks,
        bool[] due
    )
    {
        var collector = new YoungCollector();
        long index = GC.GetGCMemoryInfo(GCKind.Background).Index;
        long start = Stopwatch.GetTimestamp();

        bool[] told =
        [
            .. looks.Select(look =>
                collector.IsBackgroundDue(index + look.Index, start + (long)(look.Seconds * Stopwatch.Frequency))
            ),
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
}
