/*
 * Passes show requests to the Nexbay SDK and keeps the caller's callbacks in fields until an SDK
 * event ends the ad. NexbayInitializedHandler hooks up the events, from the constructor or once
 * the SDK reports that it is ready. A video that runs through raises started, rewarded and closed:
 * the first sets IsWatchingFullScreenAd, the second only sets a flag, and the third clears the
 * state and answers the request. An interstitial is answered when it closes. Requests that find no
 * ad are answered before the show method returns.
 */
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Ads;

/// <summary>Turns the SDK's ad events into requests and answers, preferring high-value units where the remote switches say so.</summary>
public sealed class ZentorAdsVelsor : ZentorAds
{
    /// <summary>
    /// Null while no video request waits; a request without callbacks is a pair of nulls, which is
    /// not the same.
    /// </summary>
    private (Action? OnSuccess, Action? OnFailure)? videoRequest;
    private bool rewardAdSuccess;
    private Action? isAdClosedCallback;

    public ZentorAdsVelsor()
    {
        // Hooks up at once if the SDK is already running, otherwise leaves it to the event, so the
        // handlers are registered either way.
        if (Publisher.IsInitialized)
            NexbayInitializedHandler();
        else
            Nexbay.Events.OnInitialized.Add(NexbayInitializedHandler);
    }

    /// <summary>Whether the pacing rules allow an interstitial between two waves now.</summary>
    public bool CanShowISOnWave => SaveGameManager.Instance.CanShowWavesIS;

    private static Nexbay Publisher => Nexbay.Instance;
    private static bool PrefersHighValueVideos => DVR.DisplayHighValueRvInsteadOfRegularWhenPossible;
    private static bool PrefersHighValueInterstitials => DVR.DisplayHighValueIsInsteadOfRegularWhenPossible;
    /// <summary>
    /// The remote switch is tested first; while it is off, the SDK is not asked, and a ready
    /// high-value video counts for nothing.
    /// </summary>
    private static bool HasHighValueVideo => PrefersHighValueVideos && Publisher.IsHighValueRewardedVideoAdAvailable();

    public override void ShowBanner(string placement) => Publisher.ShowBanner();

    public override void HideBanner() => Publisher.HideBanner();

    public override bool IsRewardedVideoAvailable() => Publisher.IsRewardedVideoAdAvailable() || HasHighValueVideo;

    public override void ShowRewardVideo(string placementName, Action? successCallback, Action? failCallback)
    {
        // Only a reward event that arrives after this point can make the new request succeed.
        rewardAdSuccess = false;
        // Stored before the SDK is asked to show, so that an event raised during that call finds
        // the request. The branch without an ad needs it too, since AnswerVideo reads the
        // callbacks from here.
        videoRequest = (successCallback, failCallback);
        if (HasHighValueVideo)
        {
            Publisher.ShowHighValueRewardedVideoAd(placementName);
        }
        else if (Publisher.IsRewardedVideoAdAvailable())
        {
            Publisher.ShowRewardedVideoAd(placementName);
        }
        else
        {
            Log.Warning("[Ads] Could not show rewarded video because it's not available.");
            AnswerVideo(success: false);
        }
    }

    public override void ShowInterstitial(int level, string placementName, Action? doneCallback)
    {
        isAdClosedCallback = doneCallback;
        bool highValue = PrefersHighValueInterstitials && Publisher.IsHighValueInterstitialAvailable();
        // A true highValue already means that an ad is ready, so the ordinary kind is asked about
        // only without one.
        if (!highValue && !Publisher.IsInterstitialAvailable())
        {
            Log.Warning("[Ads] Could not show interstitial because it's not available.");
            AnswerInterstitial();
            return;
        }

        // Set only past the availability check, so a request that found no ad leaves it as it was.
        SaveGameManager.Instance.WasFirstInterstitialShown = true;
        // Level 3 of "wave" becomes "wave_3" and level 0 "wave_0"; a negative level leaves the
        // bare name.
        string placement = level >= 0 ? $"{placementName}_{level}" : placementName;
        if (highValue)
            Publisher.ShowHighValueInterstitial(placement);
        else
            Publisher.ShowInterstitial(placement);
    }

    private void NexbayInitializedHandler()
    {
        var events = Nexbay.Events;
        events.OnRewardedVideoAdStartedEvent.Add(OnFullScreenAdShown);
        events.OnRewardedVideoAdShowFailedEvent.Add(OnVideoFailed);
        events.OnRewardedVideoAdClosedEvent.Add(OnVideoClosed);
        events.OnRewardedVideoAdRewardedEvent.Add(OnVideoRewarded);
        events.OnRewardedVideoAvailabilityChangedEvent.Add(OnAvailabilityChanged);
        events.OnInterstitialAdShowSucceededEvent.Add(OnFullScreenAdShown);
        events.OnInterstitialAdClosedEvent.Add(OnInterstitialClosed);

        if (PrefersHighValueVideos)
            Publisher.LoadHighValueRewardedVideoAd();
        if (PrefersHighValueInterstitials)
            Publisher.LoadHighValueInterstitial();
        // Tells listeners that subscribed while the SDK was still starting what the state is now,
        // without waiting for the next change.
        InvokeRewardVideoAvailabilityChanged(IsRewardedVideoAvailable());
    }

    private void OnFullScreenAdShown(AdInfo ad) => IsWatchingFullScreenAd = true;

    private void OnVideoFailed(AdInfo ad) => AnswerVideo(success: false);

    /// <summary>
    /// Only notes the reward. Success is answered on closing, when the ad no longer covers the
    /// game.
    /// </summary>
    private void OnVideoRewarded(VideoAdReward reward, AdInfo ad) => rewardAdSuccess = true;

    private void OnAvailabilityChanged(bool isAvailable, AdInfo ad) =>
        InvokeRewardVideoAvailabilityChanged(isAvailable);

    private void OnVideoClosed(AdInfo ad)
    {
        // Cleared before the answer, so that the callbacks already see the game uncovered.
        IsWatchingFullScreenAd = false;
        AnswerVideo(rewardAdSuccess);
    }

    private void OnInterstitialClosed(AdInfo ad)
    {
        IsWatchingFullScreenAd = false;
        AnswerInterstitial();
    }

    /// <summary>Videos that others show straight through the SDK find no request here, and answer nothing.</summary>
    private void AnswerVideo(bool success)
    {
        // Taken out of the field before the callbacks run, so that one of them may call
        // ShowRewardVideo again without its new request being wiped.
        var request = videoRequest;
        (videoRequest, rewardAdSuccess) = (null, false);
        // The pattern fails only on null. A pair of null callbacks still matches, so a rewarded
        // video that was requested without callbacks raises the mission event too.
        if (request is not var (onSuccess, onFailure))
            return;

        if (success)
            ScriptableEventsInvoker.Instance.OnRVWatched();
        (success ? onSuccess : onFailure)?.Invoke();
    }

    private void AnswerInterstitial()
    {
        // Emptied first for the same reason as in AnswerVideo: the callback may request another
        // interstitial.
        var done = isAdClosedCallback;
        isAdClosedCallback = null;
        done?.Invoke();
    }
}
