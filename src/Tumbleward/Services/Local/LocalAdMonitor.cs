using Tumbleward.Services.AdQuality;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Local;

/// <summary>Stands in for the ad-quality monitor: it only remembers what it was told to watch.</summary>
public sealed class LocalAdMonitor : IAdMonitor
{
    public AdMonitorSettings? Settings { get; private set; }
    public List<(AdType Type, string AdUnitId)> Watched { get; } = [];

    public string? Initialize(AdMonitorSettings settings, AdMonitorKeys keys)
    {
        Settings = settings;
        return null;
    }

    public void Watch(AdType type, string adUnitId, string? bannerPosition) => Watched.Add((type, adUnitId));

    public void Unwatch(AdType type, string adUnitId) => Watched.Remove((type, adUnitId));
}
