/*
 * Answers inside the call itself: interstitials are done and videos succeed at once, so the fail
 * callback goes unused and IsWatchingFullScreenAd stays false.
 */
using Tumbleward.Infrastructure.MissionEvents;

namespace Tumbleward.Services.Ads;

/// <summary>Grants every request at once and shows nothing, for builds without an SDK.</summary>
public sealed class ZentorAdsDummy : ZentorAds
{
    public override void ShowBanner(string placement) { }

    public override void HideBanner() { }

    public override void ShowInterstitial(int level, string placementName, Action? doneCallback) =>
        doneCallback?.Invoke();

    public override bool IsRewardedVideoAvailable() => true;

    public override void ShowRewardVideo(string placementName, Action? successCallback, Action? failCallback)
    {
        // Raised before the callback, in the same order as ZentorAdsVelsor does.
        ScriptableEventsInvoker.Instance.OnRVWatched();
        successCallback?.Invoke();
    }
}
