namespace Tumbleward.Desktop.Platform;

/// <summary>
/// How many buffers the speaker keeps queued: enough to outlast the most that the device has lately played while the
/// feeder was away, and no more, so that effects lag little behind what they go with. The feeder learns how much that
/// is only once it is back, so the queue starts long, grows at once to cover any longer absence, and comes down a
/// buffer at a time while the feeder keeps coming back well within it.
/// </summary>
public sealed class SpeakerQueue
{
    /// <summary>
    /// About 46 ms. The feeder is kept away by the collector, which stops every thread, and by a busy machine; the
    /// device's own thread, when it has fallen behind, catches up by playing several buffers at once.
    /// </summary>
    public const int Fewest = 4;

    /// <summary>About 0.28 s: while the game loads, the collector and the other threads can hold the feeder this long.</summary>
    public const int Most = 24;

    /// <summary>Beyond what was played while the feeder was away, since the next absence may be a little longer.</summary>
    public const int Margin = 3;

    /// <summary>The queue comes down a buffer after each such stretch without an absence that needed all of it.</summary>
    public const double CalmSeconds = 4;

    private double calmSeconds;

    public int Buffers { get; private set; } = Most;

    /// <summary>Takes in how many buffers the feeder left queued and found still queued, and how long it was away.</summary>
    public void Woke(int queued, int pending, double secondsAway)
    {
        // A device that ran dry says only that the absence was longer than the queue.
        int needed = pending == 0 ? Most : queued - pending + Margin;
        if (needed >= Buffers)
        {
            Buffers = Math.Min(Most, needed);
            calmSeconds = 0;
            return;
        }

        calmSeconds += secondsAway;
        if (calmSeconds >= CalmSeconds && Buffers > Fewest)
        {
            Buffers--;
            calmSeconds = 0;
        }
    }
}
