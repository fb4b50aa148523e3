using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.AdQuality;

/// <summary>The ad networks that the monitor knows.</summary>
public enum AdNetwork
{
    Local,
    House,
}

/// <summary>How the monitor is set up. A null list of networks means all of them; limits are in seconds.</summary>
public sealed record AdMonitorSettings
{
    public bool MuteAutoplaySoundAds { get; init; }
    public bool DebugBlockAllAds { get; init; }
    public int InterstitialAdTimeLimit { get; init; }
    public int RewardedAdTimeLimit { get; init; }
    public IReadOnlyList<AdNetwork>? TargetedAdNetworks { get; init; }
    public IReadOnlyList<AdNetwork>? InterstitialAdTimeLimitNetworks { get; init; }
    public IReadOnlyList<AdNetwork>? RewardedAdTimeLimitNetworks { get; init; }

    public override string ToString() =>
        $"watching {Names(TargetedAdNetworks)}; interstitials of {Names(InterstitialAdTimeLimitNetworks)} limited to {InterstitialAdTimeLimit} s; "
        + $"videos of {Names(RewardedAdTimeLimitNetworks)} limited to {RewardedAdTimeLimit} s; mute {MuteAutoplaySoundAds}; block all {DebugBlockAllAds}";

    private static string Names(IReadOnlyList<AdNetwork>? networks) =>
        networks is null ? "ALL" : string.Join(", ", networks);
}

/// <summary>The monitor's secrets. They are settings, empty unless given, and this is no record so that they cannot be printed.</summary>
public sealed class AdMonitorKeys
{
    public string Android { get; } = Environment.GetEnvironmentVariable("TUMBLEWARD_AD_MONITOR_ANDROID_KEY") ?? "";
    public string Ios { get; } = Environment.GetEnvironmentVariable("TUMBLEWARD_AD_MONITOR_IOS_KEY") ?? "";
}

/// <summary>A service that watches the ads shown and reins in bad ones.</summary>
public interface IAdMonitor
{
    /// <summary>Answers the error text, or null on success.</summary>
    string? Initialize(AdMonitorSettings settings, AdMonitorKeys keys);

    void Watch(AdType type, string adUnitId, string? bannerPosition);

    void Unwatch(AdType type, string adUnitId);
}
