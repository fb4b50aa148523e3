namespace Tumbleward.Services.Ads;

/// <summary>The one way in which the game shows ads. Each request is answered once, through its callbacks.</summary>
public abstract class ZentorAds
{
    public event Action<bool>? RewardVideoAvailabilityChanged;

    /// <summary>True from the moment a video or interstitial covers the game until it is closed.</summary>
    public bool IsWatchingFullScreenAd { get; protected set; }

    public bool ShowsNonRewardAds { get; private set; }

    public abstract void ShowBanner(string placement);

    public abstract void HideBanner();

    public abstract void ShowInterstitial(int level, string placementName, Action? doneCallback);

    public abstract bool IsRewardedVideoAvailable();

    public abstract void ShowRewardVideo(string placementName, Action? successCallback, Action? failCallback);

    public void SetShowsNonRewardAds(bool showAds) => ShowsNonRewardAds = showAds;

    protected void InvokeRewardVideoAvailabilityChanged(bool isAvailable) =>
        RewardVideoAvailabilityChanged?.Invoke(isAvailable);
}
