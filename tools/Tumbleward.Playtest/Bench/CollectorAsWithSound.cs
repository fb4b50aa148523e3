using System.Runtime;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Has the collector work as it does while the game's speaker is open, for a trial that plays the sound into its own
/// buffer rather than a device.
/// </summary>
internal sealed class CollectorAsWithSound : IDisposable
{
    private readonly GCLatencyMode before = GCSettings.LatencyMode;

    public CollectorAsWithSound() => GCSettings.LatencyMode = Speaker.CollectorLatency;

    public void Dispose() => GCSettings.LatencyMode = before;
}
