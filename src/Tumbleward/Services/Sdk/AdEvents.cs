/*
 * Holds one get-only SdkEvent for each thing an ad can report, grouped into rewarded videos,
 * interstitials and banners, plus the start of the mediation. Nexbay.Events hands out the hub, and
 * game code adds and removes handlers on its events. Handlers is internal to the assembly, so
 * raising an event is left to code such as Nexbay.Initialize.
 */
namespace Tumbleward.Services.Sdk;

/// <summary>The hub of the SDK's ad events, reached as <see cref="Nexbay.Events"/>.</summary>
public sealed class AdEvents
{
    /// <summary>
    /// Raised by Nexbay.Initialize once the mediation is set. It isn't replayed for handlers added
    /// later, so Nexbay.WhenInitialized checks IsInitialized before it subscribes.
    /// </summary>
    public SdkEvent<Action> OnInitialized { get; } = new();

    public SdkEvent<Action<bool, AdInfo>> OnRewardedVideoAvailabilityChangedEvent { get; } = new();
    public SdkEvent<Action<VideoAdReward, AdInfo>> OnRewardedVideoAdRewardedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnRewardedVideoAdStartedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnRewardedVideoAdClosedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnRewardedVideoAdShowFailedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnRewardedVideoAdClickedEvent { get; } = new();

    public SdkEvent<Action<AdInfo>> OnInterstitialAdReadyEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdLoadFailedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdShowSucceededEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdShowFailedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdClickedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdOpenedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnInterstitialAdClosedEvent { get; } = new();

    public SdkEvent<Action> OnBannerAdLeftApplicationEvent { get; } = new();
    public SdkEvent<Action> OnBannerAdScreenDismissedEvent { get; } = new();
    public SdkEvent<Action<string>> OnBannerAdScreenPresentedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnBannerAdClickedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnBannerAdLoadFailedEvent { get; } = new();
    public SdkEvent<Action<AdInfo>> OnBannerAdLoadedEvent { get; } = new();
}
