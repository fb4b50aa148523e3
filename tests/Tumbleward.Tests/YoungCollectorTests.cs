/*
 * Checks when a collection of the young objects falls due, first with made-up counts passed to
 * IsDue, then with real allocations and AfterFrame. The collector remembers what it was told
 * before, so the order of calls matters. Both tests read the process's collection count, which is
 * why they join a collection that runs nothing in parallel.
 */
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>Tests that ask for collections or hold the collector off, which is the whole process's, one at a time.</summary>
[CollectionDefinition(nameof(CollectorTiming), DisableParallelization = true)]
public sealed class CollectorTiming;

[Collection(nameof(CollectorTiming))]
public sealed class YoungCollectorTests
{
    private const long Screen = YoungCollector.ScreenBytes;

    /// <summary>
    /// Allocated is the running total since the start, not one frame's share. In the last case the
    /// count changes at 3/4 of a screen, so the final 3/2 is only 3/4 of a screen past it and
    /// nothing is due.
    /// </summary>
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
        // The one added to this below makes the first frame's count differ from what the collector
        // could have seen when it was built.
        int collections = GC.CollectionCount(0);

        // Each case's first frame comes just after a collection.
        bool[] told =
        [
            .. frames.Select(frame => collector.IsDue(collections + 1 + frame.Collections, start + frame.Allocated)),
        ];

        Assert.Equal(due, told);
    }

    [Fact]
    public void After_a_frame_that_built_a_screen_the_young_objects_are_collected()
    {
        // Read before the pieces are made, so that a collection they bring on themselves counts
        // too.
        int before = GC.CollectionCount(0);
        var collector = new YoungCollector();
        // Arrays of 1000 bytes stay well under the large object threshold, so they begin among the
        // young objects.
        var pieces = Enumerable.Range(0, (int)(Screen / 1000)).Select(_ => new byte[1000]).ToList();

        collector.AfterFrame();

        // Where the screen's own allocations brought a collection, there is none left to do.
        Assert.True(GC.CollectionCount(0) > before);
        GC.KeepAlive(pieces);
    }
}
