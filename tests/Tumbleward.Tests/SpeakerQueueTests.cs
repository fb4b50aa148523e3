/*
 * Checks how SpeakerQueue sets its length from what the feeder reports each time it wakes: the
 * buffers queued, those still pending, the seconds away and whether the collector ran. Queued less
 * pending is what was played meanwhile. Apart from the first, the tests begin with 600 calm
 * seconds that bring the queue down to its shortest, then report a bad wake and follow the length
 * from there.
 */
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

public sealed class SpeakerQueueTests
{
    [Fact]
    public void The_queue_starts_long_and_comes_down_while_the_feeder_comes_back_well_within_it()
    {
        var queue = new SpeakerQueue();
        Assert.Equal(SpeakerQueue.Most, queue.Buffers);

        Wake(queue, seconds: SpeakerQueue.CalmSeconds - 0.1, played: 1);
        Assert.Equal(SpeakerQueue.Most, queue.Buffers);
        // The two runs add up to 0.1 seconds past CalmSeconds, enough for one buffer less and no
        // more.
        Wake(queue, seconds: 0.2, played: 1);
        Assert.Equal(SpeakerQueue.Most - 1, queue.Buffers);

        Wake(queue, seconds: 600, played: 1);
        Assert.Equal(SpeakerQueue.Fewest, queue.Buffers);
    }

    [Theory]
    // Played while away -> the queue from then on.
    [InlineData(5, 5 + SpeakerQueue.Margin)]
    [InlineData(12, 12 + SpeakerQueue.Margin)]
    [InlineData(30, SpeakerQueue.Most)]
    public void An_absence_that_used_up_the_queue_lengthens_it_at_once_to_cover_that_and_a_margin(int played, int after)
    {
        var queue = new SpeakerQueue();
        Wake(queue, seconds: 600, played: 1);

        // Three buffers are still pending, so the device has not run dry and the length comes from
        // the buffers played: 5 played gives 5 and the margin, while 30 stops at Most.
        queue.Woke(queued: played + 3, pending: 3, secondsAway: played * 0.0116, wasCollecting: false);

        Assert.Equal(after, queue.Buffers);
        Wake(queue, seconds: SpeakerQueue.CalmSeconds - 0.1, played: 1);
        Assert.Equal(after, queue.Buffers);
    }

    [Fact]
    public void A_device_that_ran_dry_makes_the_queue_as_long_as_it_goes()
    {
        var queue = new SpeakerQueue();
        Wake(queue, seconds: 600, played: 1);

        queue.Woke(queued: SpeakerQueue.Fewest, pending: 0, secondsAway: 0.2, wasCollecting: false);

        Assert.Equal(SpeakerQueue.Most, queue.Buffers);
    }

    [Fact]
    public void After_a_near_miss_the_queue_stays_longer_than_it_was_for_a_while()
    {
        var queue = new SpeakerQueue();
        Wake(queue, seconds: 600, played: 1);
        queue.Woke(queued: 10, pending: 3, secondsAway: 0.08, wasCollecting: false);
        Assert.Equal(10, queue.Buffers);

        // With just NearlyDry buffers left, Growth is added to the present length and the
        // shortening is held back for WarySeconds.
        queue.Woke(queued: 10, pending: SpeakerQueue.NearlyDry, secondsAway: 0.01, wasCollecting: false);
        Assert.Equal(10 + SpeakerQueue.Growth, queue.Buffers);

        Wake(queue, seconds: SpeakerQueue.WarySeconds - 1, played: 1);
        Assert.Equal(10 + SpeakerQueue.Growth, queue.Buffers);
        Wake(queue, seconds: 600, played: 1);
        Assert.Equal(SpeakerQueue.Fewest, queue.Buffers);
    }

    [Fact]
    public void After_the_collector_held_the_feeder_the_queue_keeps_half_as_much_again_as_that_needed_for_minutes()
    {
        var queue = new SpeakerQueue();
        Wake(queue, seconds: 600, played: 1);
        queue.Woke(queued: 10, pending: 4, secondsAway: 0.07, wasCollecting: true);
        // Of 10 queued 4 were pending, so 6 were played; half of that again is 3, and the margin
        // comes on top.
        int covering = 6 + 3 + SpeakerQueue.Margin;
        Assert.Equal(covering, queue.Buffers);

        // A shorter pause, or as long an absence without one, changes nothing.
        queue.Woke(queued: covering, pending: covering - 2, secondsAway: 0.02, wasCollecting: true);
        queue.Woke(queued: covering, pending: covering - 6, secondsAway: 0.07, wasCollecting: false);
        Wake(queue, seconds: SpeakerQueue.CollectionMemorySeconds + SpeakerQueue.WarySeconds - 1, played: 1);
        Assert.Equal(covering, queue.Buffers);
        // This ends one second past CollectionMemorySeconds, WarySeconds and CalmSeconds together,
        // so one buffer has gone.
        Wake(queue, seconds: 2 + SpeakerQueue.CalmSeconds, played: 1);
        Assert.Equal(covering - 1, queue.Buffers);

        Wake(queue, seconds: 600, played: 1);
        Assert.Equal(SpeakerQueue.Fewest, queue.Buffers);
    }

    /// <summary>Every 5 ms for that long, finding the queue short by that many buffers each time.</summary>
    private static void Wake(SpeakerQueue queue, double seconds, int played)
    {
        // The length is read again at each wake, as Woke may have changed it; one second makes 200
        // wakes.
        for (int i = 0; i < seconds / 0.005; i++)
            queue.Woke(queue.Buffers, queue.Buffers - played, 0.005, wasCollecting: false);
    }
}
