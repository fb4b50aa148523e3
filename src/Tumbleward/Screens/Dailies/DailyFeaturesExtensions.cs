/*
 * Sends each question about a daily feature to the managers behind it, so that callers need not
 * know which ones those are.
 */
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards;

namespace Tumbleward.Screens.Dailies;

/// <summary>What the button, the popup and its tabs ask of either feature.</summary>
public static class DailyFeaturesExtensions
{
    /// <summary>
    /// Here and below, any value but DailyRewards is answered as missions, so a new feature needs a
    /// branch of its own.
    /// </summary>
    public static bool IsAvailable(this DailyFeatures feature) =>
        feature == DailyFeatures.DailyRewards
            ? DailyRewardsManager.IsEnabled
            : DailyMissionsManager.Instance.IsInitialized;

    public static bool HasAnyPendingRewardToClaim(this DailyFeatures feature) =>
        feature == DailyFeatures.DailyRewards
            ? DailyRewardsManager.Instance.IsAnyRewardClaimable()
                || DailyRewardsQuestManager.Instance.IsAnyCheckpointClaimable()
            : DailyMissionsManager.Instance.HasAnythingToClaim;
}
