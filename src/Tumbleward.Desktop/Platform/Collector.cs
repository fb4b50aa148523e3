using System.Runtime;

namespace Tumbleward.Desktop.Platform;

/// <summary>How the collector works while the game runs.</summary>
public static class Collector
{
    /// <summary>
    /// The collector stops every thread while it works, the frame's and the speaker's feeder among them. In this mode
    /// it collects the old objects alongside the game where it can, rather than stopping it for them: with every core
    /// busy, its full collections held the feeder for up to 150 ms, and for up to 46 ms in this mode. A frame waits
    /// for them as the sound does, so the game runs in this mode whether or not there is a sound device.
    /// </summary>
    public const GCLatencyMode Latency = GCLatencyMode.SustainedLowLatency;

    public static void WorkAlongsideTheGame() => GCSettings.LatencyMode = Latency;
}
