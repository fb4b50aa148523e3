/*
 * Forwards each request of the screens to the SDK's static Nexbay entry points, with the arguments
 * unchanged. Inject must run before screens read NexbayProxy, because it registers this one object
 * both as the bridge for requests and as the source of ad events. The object keeps no state of its
 * own: Nexbay.Instance and Nexbay.Events are looked up afresh on each use, so answers follow
 * whatever the SDK holds at that moment.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Proxy;

/// <summary>Connects <see cref="NexbayProxy"/> to the SDK. Both sides share one set of records, so nothing needs translating.</summary>
public sealed class NexbayProxyImplementation : INexbayBridge, IEvents
{
    /// <summary>
    /// Read from the SDK each time, so a caller that saw false may see true later without injecting
    /// again.
    /// </summary>
    public bool IsInitialized => Nexbay.Instance.IsInitialized;
    /// <summary>
    /// Reached by screens through NexbayProxy.Events, which reads this property at each access and
    /// keeps no copy of the hub.
    /// </summary>
    public AdEvents Hub => Nexbay.Events;

    /// <summary>
    /// Fills both slots of the proxy. With only the first set, requests would work but
    /// NexbayProxy.Events would stay null; calling it again just overwrites the slots.
    /// </summary>
    public void Inject()
    {
        NexbayProxy.InjectImplementation(this);
        NexbayProxy.InjectEventsImplementation(this);
    }

    public void ValidateIntegration() => Nexbay.Instance.ValidateIntegration();

    public void ShowRewardedVideoAd(string placementName, string? placementId = null) =>
        Nexbay.Instance.ShowRewardedVideoAd(placementName, placementId);

    public bool IsRewardedVideoAdAvailable(string? placementId = null) =>
        Nexbay.Instance.IsRewardedVideoAdAvailable(placementId);

    public void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color background) =>
        Nexbay.Instance.LoadBanner(size, position, placementId, background);

    public void ShowBanner(string? placementId = null) => Nexbay.Instance.ShowBanner(placementId);

    public void HideBanner(string? placementId = null) => Nexbay.Instance.HideBanner(placementId);

    public void DestroyBanner(string? placementId = null) => Nexbay.Instance.DestroyBanner(placementId);

    public void ShowInterstitial(string placementName, string? placementId = null) =>
        Nexbay.Instance.ShowInterstitial(placementName, placementId);

    public bool IsInterstitialAvailable(string? placementId = null) =>
        Nexbay.Instance.IsInterstitialAvailable(placementId);

    public void TrackResourceEvent(
        ResourceFlowTypes flowType,
        string currency,
        float amount,
        string itemType,
        string itemId
    ) => Nexbay.Instance.TrackResourceEvent(flowType, currency, amount, itemType, itemId);

    public void TrackProgressionEvent(ProgressionStatus status, string progression01, int score) =>
        Nexbay.Instance.TrackProgressionEvent(status, progression01, score);

    public void TrackProgressionEvent(
        ProgressionStatus status,
        string progression01,
        string progression02,
        int score
    ) => Nexbay.Instance.TrackProgressionEvent(status, progression01, progression02, score);

    /// <summary>
    /// The argument count picks the SDK overload, so an added or dropped progression name here must
    /// be matched in the interface and in the forwarded call.
    /// </summary>
    public void TrackProgressionEvent(
        ProgressionStatus status,
        string progression01,
        string progression02,
        string progression03,
        int score
    ) => Nexbay.Instance.TrackProgressionEvent(status, progression01, progression02, progression03, score);

    public void TrackErrorEvent(ErrorSeverity severity, string message) =>
        Nexbay.Instance.TrackErrorEvent(severity, message);

    public void TrackDesignEvent(string eventName, float eventValue = 0) =>
        Nexbay.Instance.TrackDesignEvent(eventName, eventValue);

    public void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId) =>
        Nexbay.Instance.TrackAdEvent(adAction, adType, adNetwork, adPlacementId);

    public void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments) =>
        Nexbay.Instance.TrackAttributionEvent(eventName, arguments);

    public void TrackAdRevenue(AdRevenueData revenue) => Nexbay.Instance.TrackAdRevenue(revenue);
}
