namespace Tumbleward.Desktop.Platform;

/// <summary>
/// How many buffers the speaker keeps queued: enough to outlast the most that the device has lately played while the
/// feeder was away, and no more, so that effects lag little behind what they go with. The feeder learns how much that
/// is only once it is back, so the queue starts long, grows at once to cover any longer absence, and comes down a
/// buffer at a time while the feeder keeps coming back well within it. On a machine that has nearly starved the device,
/// or whose collector has held the feeder long, it comes down no further than it then needed, for a while.
/// </summary>
public sealed class SpeakerQueue
{
    /// <summary>About 46 ms: the device plays about two buffers at a time, and the feeder may wake a poll late.</summary>
    public const int Fewest = 4;

    /// <summary>About 0.28 s: while the game loads, the collector and the other threads can hold the feeder this long.</summary>
    public const int Most = 24;

    /// <summary>Beyond what was played while the feeder was away, since the next absence may be a little longer.</summary>
    public const int Margin = 3;

    /// <summary>A queue found this short on waking came within a turn of the device's thread of running dry.</summary>
    public const int NearlyDry = 2;

    /// <summary>How far above what it held the queue is kept once it has nearly run dry.</summary>
    public const int Growth = 4;

    /// <summary>The queue comes down a buffer after each such stretch without an absence that needed all of it.</summary>
    public const double CalmSeconds = 4;

    /// <summary>
    /// How long a near miss is remembered, a buffer at a time. The device's own thread, on a machine whose every core is
    /// busy, is held back now and then by as much as 0.1 s, and then plays all it missed at once.
    /// </summary>
    public const double WarySeconds = 30;

    /// <summary>
    /// How long the queue stays long enough for the collector's last long pause. A collection comes when the game has
    /// made enough garbage, however calm the minutes before it were: with every core busy, the full ones came minutes
    /// apart, between battles, and each stopped the feeder for 60 to 90 ms; while the game loaded, one took 230 ms.
    /// </summary>
    public const double CollectionMemorySeconds = 300;

    private double calmSeconds;
    private double warySeconds;
    private int floor = Fewest;
    private double sinceCollectionSeconds;
    private int collectionFloor = Fewest;

    public int Buffers { get; private set; } = Most;

    /// <summary>
    /// Takes in how many buffers the feeder left queued and found still queued, how long it was away, and whether the
    /// collector stopped the game meanwhile.
    /// </summary>
    public void Woke(int queued, int pending, double secondsAway, bool wasCollecting)
    {
        warySeconds += secondsAway;
        if (pending <= NearlyDry)
        {
            floor = Math.Min(Most, Math.Max(floor, queued + Growth));
            warySeconds = 0;
        }
        else if (warySeconds >= WarySeconds && floor > Fewest)
        {
            floor--;
            warySeconds = 0;
        }
        RememberCollections(queued - pending, secondsAway, wasCollecting);

        // A device that ran dry says only that the absence was longer than the queue.
        int needed = Math.Max(Math.Max(floor, collectionFloor), pending == 0 ? Most : queued - pending + Margin);
        if (needed >= Buffers)
        {
            Buffers = Math.Min(Most, needed);
            calmSeconds = 0;
            return;
        }

        calmSeconds += secondsAway;
        if (calmSeconds >= CalmSeconds)
        {
            Buffers--;
            calmSeconds = 0;
        }
    }

    /// <summary>
    /// The next pause may be longer than the last, so the queue is kept half as long again as the longest lately needed,
    /// and comes down from it a buffer at a time once that has not been needed for a while.
    /// </summary>
    private void RememberCollections(int played, double secondsAway, bool wasCollecting)
    {
        sinceCollectionSeconds += secondsAway;
        int covering = Math.Min(Most, played + played / 2 + Margin);
        if (wasCollecting && covering >= collectionFloor)
        {
            collectionFloor = covering;
            sinceCollectionSeconds = 0;
        }
        else if (sinceCollectionSeconds >= CollectionMemorySeconds + WarySeconds && collectionFloor > Fewest)
        {
            collectionFloor--;
            sinceCollectionSeconds = CollectionMemorySeconds;
        }
    }
}
