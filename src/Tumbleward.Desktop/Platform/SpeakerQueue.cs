namespace Tumbleward.Desktop.Platform;

/// <summary>
/// How many buffers the speaker keeps queued: many while the game loads and the machine is at its busiest, fewer once
/// the feeder has been kept waiting no more than briefly for a while, so that effects lag little behind what they go
/// with, and many again as soon as the queue nearly runs dry.
/// </summary>
public sealed class SpeakerQueue
{
    /// <summary>
    /// About 0.12 s of 512 frames each: enough to ride out a frame that stalls, or a core busy elsewhere. Less is heard:
    /// with 46 or 70 ms queued, even fed by a real-time thread in 6 ms buffers, the output ran dry three to eight times
    /// in ten minutes on a busy machine, since the device's own thread falls behind and then takes many buffers at
    /// once, and the collector holds the feeder for up to a tenth of a second when a new screen is loaded.
    /// </summary>
    public const int Fewest = 10;

    /// <summary>About 0.28 s: the most that effects may lag.</summary>
    public const int Most = 24;

    /// <summary>A queue found this short on waking came close to running dry.</summary>
    private const int NearlyDry = 3;
    private const int Growth = 4;

    /// <summary>After this long without coming close, the queue is made a buffer shorter.</summary>
    private const double CalmSeconds = 10;

    private double calmSeconds;

    public int Buffers { get; private set; } = Most;

    /// <summary>Takes in how many buffers were still queued when the feeder woke, and how long it was away.</summary>
    public void Woke(int pending, double secondsAway)
    {
        if (pending <= NearlyDry)
        {
            Buffers = Math.Min(Most, Buffers + Growth);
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
