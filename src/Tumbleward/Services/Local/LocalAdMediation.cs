using Tumbleward.Infrastructure.Remote;
using Tumbleward.Services.AdQuality;
using Tumbleward.Services.Proxy;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Local;

/// <summary>
/// Stands in for the ad networks. A rewarded video is a card that covers the game for a moment and can be cancelled;
/// no other kind of ad is ever loaded.
/// </summary>
public sealed class LocalAdMediation : Component, INexbay
{
    /// <summary>Real seconds that the stand-in video runs before its reward.</summary>
    public const float VideoSeconds = 2;

    private AdInfo? showing;
    private bool isCancelled;

    /// <summary>Shown while a video runs; it takes all input.</summary>
    public required SceneObject Card { get; init; }

    /// <summary>How much of the video has run, 0 to 1.</summary>
    public Signal<float> Progressed { get; } = new();

    public bool IsShowingVideo => showing is not null;

    /// <summary>
    /// Only ordinary rewarded videos are ever ready; high-value ones, interstitials and banners never are.
    /// </summary>
    public bool IsAvailable(AdInfo ad) =>
        ad is { AdType: AdType.RewardedVideo, AdPlacementType: not AdPlacementType.HighValue };

    /// <summary>A banner or an interstitial fails to load on the next frame.</summary>
    public void Load(AdInfo ad)
    {
        if (IsAvailable(ad))
            AdQualityService.Instance.WatchRewarded(ad.PlacementId);
        else if (ad.AdType == AdType.Banner)
            NextFrame(Nexbay.Events.OnBannerAdLoadFailedEvent, ad);
        else if (ad.AdType == AdType.Interstitial)
            NextFrame(Nexbay.Events.OnInterstitialAdLoadFailedEvent, ad);
    }

    /// <summary>Plays a ready video unless one runs already; anything else fails to show on the next frame.</summary>
    public void Show(AdInfo ad, string? placementName)
    {
        if (IsAvailable(ad) && !IsShowingVideo)
            StartRoutine(PlayVideo(ad, placementName ?? ""));
        else if (ad.AdType == AdType.RewardedVideo)
            NextFrame(Nexbay.Events.OnRewardedVideoAdShowFailedEvent, ad);
        else if (ad.AdType == AdType.Interstitial)
            NextFrame(Nexbay.Events.OnInterstitialAdShowFailedEvent, ad);
    }

    /// <summary>Cancels the video if it is the one running, so that it pays nothing.</summary>
    public void Dismiss(AdInfo ad) => isCancelled |= showing == ad;

    /// <summary>The player gives up on the video, and so on its reward.</summary>
    public void CancelVideo() => isCancelled = true;

    protected override void OnCreated()
    {
        Card.SetActive(false);
        new NexbayProxyImplementation().Inject();
        if (DVR.EnableAdQuality)
            AdQualityService.Instance.Initialize();
        Nexbay.Instance.Initialize(this);
        Load(new AdInfo("default", AdType.RewardedVideo, AdPlacementType.Default));
    }

    private IEnumerator<Wait> PlayVideo(AdInfo ad, string placementName)
    {
        isCancelled = false;
        SetShowing(ad);
        Progressed.Invoke(0);
        yield return Wait.Frame;

        Raise(Nexbay.Events.OnRewardedVideoAdStartedEvent, ad);
        for (float watched = 0; watched < VideoSeconds && !isCancelled; watched += Time.UnscaledDelta)
        {
            Progressed.Invoke(watched / VideoSeconds);
            yield return Wait.Frame;
        }

        if (!isCancelled)
            Log.Guard(
                new VideoAdReward("reward", 1, placementName),
                reward => Nexbay.Events.OnRewardedVideoAdRewardedEvent.Handlers?.Invoke(reward, ad)
            );
        yield return Wait.Frame;

        SetShowing(null);
        Raise(Nexbay.Events.OnRewardedVideoAdClosedEvent, ad);
    }

    private void SetShowing(AdInfo? ad)
    {
        showing = ad;
        Time.IsHeld = IsShowingVideo;
        Card.SetActive(IsShowingVideo);
    }

    /// <summary>Guarded, so that a listener that throws cannot leave the card up and the game held.</summary>
    private static void Raise(SdkEvent<Action<AdInfo>> adEvent, AdInfo ad) =>
        Log.Guard(ad, it => adEvent.Handlers?.Invoke(it));

    private void NextFrame(SdkEvent<Action<AdInfo>> adEvent, AdInfo ad) => CallAfter(0, () => Raise(adEvent, ad));
}
