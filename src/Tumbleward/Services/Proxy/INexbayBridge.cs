/*
 * The contract through which screens ask for ads, banners and analytics without calling the SDK
 * class directly. NexbayProxy holds one INexbayBridge for requests and one IEvents for the ad
 * events coming back, and NexbayProxyImplementation fulfils both by forwarding to Nexbay. The two
 * are registered separately, so a caller may find one present and the other missing.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Proxy;

/// <summary>What the meta-system screens may ask of the SDK.</summary>
public interface INexbayBridge
{
    bool IsInitialized { get; }

    void ValidateIntegration();

    /// <summary>
    /// The optional placementId reaches the SDK as given, null included; no default is filled in on
    /// the way.
    /// </summary>
    void ShowRewardedVideoAd(string placementName, string? placementId = null);

    bool IsRewardedVideoAdAvailable(string? placementId = null);

    void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color background);

    void ShowBanner(string? placementId = null);

    void HideBanner(string? placementId = null);

    void DestroyBanner(string? placementId = null);

    void ShowInterstitial(string placementName, string? placementId = null);

    bool IsInterstitialAvailable(string? placementId = null);

    void TrackResourceEvent(ResourceFlowTypes flowType, string currency, float amount, string itemType, string itemId);

    void TrackProgressionEvent(ProgressionStatus status, string progression01, int score);

    void TrackProgressionEvent(ProgressionStatus status, string progression01, string progression02, int score);

    /// <summary>
    /// The overloads differ only in how many progression levels they name, and the score comes last
    /// in each.
    /// </summary>
    void TrackProgressionEvent(
        ProgressionStatus status,
        string progression01,
        string progression02,
        string progression03,
        int score
    );

    void TrackErrorEvent(ErrorSeverity severity, string message);

    void TrackDesignEvent(string eventName, float eventValue = 0);

    void TrackAdEvent(AdAction adAction, AdType adType, string adNetwork, string adPlacementId);

    void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments);

    void TrackAdRevenue(AdRevenueData revenue);
}

/// <summary>What the meta-system screens may hear from the SDK.</summary>
public interface IEvents
{
    AdEvents Hub { get; }
}
