using System.Runtime;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Playtest.Bench;

/// <summary>Has the collector work as it does in the game, for a trial that plays it in this process.</summary>
internal sealed class CollectorAsInGame : IDisposable
{
    private readonly GCLatencyMode before = GCSettings.LatencyMode;

    public CollectorAsInGame() => Collector.WorkAlongsideTheGame();

    public void Dispose() => GCSettings.LatencyMode = before;
}
