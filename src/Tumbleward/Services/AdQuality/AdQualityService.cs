/*
 * Passes remote settings to the ad monitor, then registers ad units with it as they are announced.
 * Initialize has to run first, because the Watch methods ignore units until then. Each ad type has
 * its own set of known ids, which keeps a unit from being registered twice. Banners alone can be
 * released, after which the same ids may be watched again.
 */
using System.Text.Json;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Services.Local;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.AdQuality;

/// <summary>Sets up the ad-quality monitor from the remote variables and hands it each ad unit once.</summary>
public sealed class AdQualityService
{
    private readonly HashSet<string> watchedBanners = [];
    private readonly HashSet<string> watchedInterstitials = [];
    private readonly HashSet<string> watchedRewarded = [];

    public static AdQualityService Instance => Runtime.Local<AdQualityService>();

    /// <summary>
    /// Has to be set before Initialize if another monitor is wanted, since only the one in place
    /// then receives the settings and keys.
    /// </summary>
    public IAdMonitor Monitor { get; set; } = new LocalAdMonitor();
    public AdMonitorKeys Keys { get; set; } = new();
    public bool Initialized { get; private set; }

    public static AdMonitorSettings FetchDvrValues() =>
        new()
        {
            MuteAutoplaySoundAds = DVR.AdQualityMuteAutoplaySoundAds,
            DebugBlockAllAds = DVR.AdQualityDebugBlockAllAds,
            InterstitialAdTimeLimit = DVR.AdQualityInterstitialAdTimeLimit,
            RewardedAdTimeLimit = DVR.AdQualityRewardedAdTimeLimit,
            TargetedAdNetworks = DeserializeAdNetworksJson(DVR.AdQualityTargetedAdNetworks),
            InterstitialAdTimeLimitNetworks = DeserializeAdNetworksJson(DVR.AdQualityInterstitialAdTimeLimitNetworks),
            RewardedAdTimeLimitNetworks = DeserializeAdNetworksJson(DVR.AdQualityRewardedAdTimeLimitNetworks),
        };

    /// <summary>The known networks of a JSON list of names; null, meaning all, when none is left or the text is no list.</summary>
    public static List<AdNetwork>? DeserializeAdNetworksJson(string text)
    {
        var networks = new List<AdNetwork>();
        // Text that yields no list counts as an empty one. Reading loose elements lets an entry
        // that is not a string become text and be reported, without costing the rest of the list.
        foreach (string name in (RemoteJson.Parse<List<JsonElement>>(text) ?? []).Select(element => element.ToString()))
        {
            // The name must match exactly, including case. Enum.Parse alone would also accept a
            // number such as "3" as a network.
            if (Enum.GetNames<AdNetwork>().Contains(name))
                networks.Add(Enum.Parse<AdNetwork>(name));
            else
                Log.Warning($"[Ad Quality] The remote ad network \"{name}\" matches none of the monitor's.");
        }
        // One known and one unknown name give a list of one; two unknown names give null.
        return networks.Count > 0 ? networks : null;
    }

    public void Initialize()
    {
        var settings = FetchDvrValues();
        Log.Info($"[Ad Quality] Initialising: {settings}.");
        if (Monitor.Initialize(settings, Keys) is { } error)
            Log.Error($"[Ad Quality] Initialisation failed: {error}");
        else
            Log.Info("[Ad Quality] Initialised.");
        // Set even when the monitor reports an error, so it tells that setup has been attempted.
        Initialized = true;
    }

    public void WatchBanner(string bannerAdId, string bannerPosition) =>
        Watch(watchedBanners, AdType.Banner, bannerAdId, bannerPosition);

    public void WatchInterstitial(string interstitialAdId) =>
        Watch(watchedInterstitials, AdType.Interstitial, interstitialAdId);

    public void WatchRewarded(string rewardedVideoAdId) =>
        Watch(watchedRewarded, AdType.RewardedVideo, rewardedVideoAdId);

    public void UnwatchBanners()
    {
        foreach (string id in watchedBanners)
            Monitor.Unwatch(AdType.Banner, id);
        watchedBanners.Clear();
    }

    private void Watch(HashSet<string> watched, AdType type, string id, string? bannerPosition = null)
    {
        // The order matters: an id offered before initialisation is not recorded, so it can be
        // offered again later. Add returns false for an id already in the set.
        if (!Initialized || !watched.Add(id))
            return;

        // A failing monitor is logged and does not disturb the caller. The id stays in its set, so
        // later calls for it return early.
        try
        {
            Monitor.Watch(type, id, bannerPosition);
            Log.Info($"[Ad Quality] Watching the {type} unit {id}.");
        }
        catch (Exception problem)
        {
            Log.Error($"[Ad Quality] Could not watch {id}: {problem}");
        }
    }
}
