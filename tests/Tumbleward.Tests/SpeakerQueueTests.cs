using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

public sealed class SpeakerQueueTests
{
    [Fact]
    public void The_queue_starts_long_shortens_while_the_feeder_is_kept_fed_and_grows_when_it_nearly_runs_dry()
    {
        var queue = new SpeakerQueue();
        Assert.Equal(SpeakerQueue.Most, queue.Buffers);

        Wake(queue, seconds: 9, pending: 20);
        Assert.Equal(SpeakerQueue.Most, queue.Buffers);
        Wake(queue, seconds: 1, pending: 20);
        Assert.Equal(SpeakerQueue.Most - 1, queue.Buffers);

        Wake(queue, seconds: 600, pending: 9);
        Assert.Equal(SpeakerQueue.Fewest, queue.Buffers);

        queue.Woke(pending: 2, secondsAway: 0.09);
        Assert.Equal(SpeakerQueue.Fewest + 4, queue.Buffers);
        Wake(queue, seconds: 9, pending: 12);
        Assert.Equal(SpeakerQueue.Fewest + 4, queue.Buffers);
    }

    /// <summary>Every 5 ms for that long.</summary>
    private static void Wake(SpeakerQueue queue, double seconds, int pending)
    {
        for (int i = 0; i < seconds / 0.005; i++)
            queue.Woke(pending, 0.005);
    }
}
