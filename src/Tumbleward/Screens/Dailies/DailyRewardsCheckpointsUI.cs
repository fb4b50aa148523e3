/*
 * Shows the chests of the calendar's points track and claims the one that is tapped. OnEnabled
 * lays out the list and then follows PointsChanged until OnDisabled.
 */
using Tumbleward.Live.DailyRewards;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Shop.Management;

namespace Tumbleward.Screens.Dailies;

/// <summary>The calendar's chests. A tap opens only the chest that is tapped.</summary>
public sealed class DailyRewardsCheckpointsUI : Component
{
    public required UIDailyFeaturesChestCheckpointList List { get; init; }

    private static DailyRewardsQuestManager Track => DailyRewardsQuestManager.Instance;

    public void OnCheckpointClicked(UIDailyFeaturesChestCheckpoint checkpoint)
    {
        var announcer = HeroBecameAvailableAfterShopPurchaseOverlayDisplayer.Instance;
        announcer.OnPotentialRewardGrantingStarted();
        if (Track.TryClaimCheckpointReward(checkpoint.Index, out var granted))
            List.Widgets[checkpoint.Index].Open();
        VelsorPurchaseShopManager.Instance.ShowGrantedRewards(granted, announcer.OnPotentialRewardGrantingFinished);
    }

    protected override void OnEnabled()
    {
        List.Show(Track);
        Track.PointsChanged += OnPointsChanged;
    }

    protected override void OnDisabled() => DailyRewardsQuestManager.InstanceOrNull?.PointsChanged -= OnPointsChanged;

    private void OnPointsChanged(int points)
    {
        // Zero points is taken as a track that starts over, so the whole list is laid out again;
        // any other number only updates the points shown.
        if (points == 0)
            List.Show(Track);
        else
            List.ShowPoints(points);
    }
}
