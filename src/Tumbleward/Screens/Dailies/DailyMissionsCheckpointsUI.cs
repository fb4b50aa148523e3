/*
 * Shows the missions track and pays out its chests. Refresh lays out the whole list when the page
 * appears or the track is initialized, while a change of points only updates the list's points and
 * the label. A tap claims through the track, opens the chests it names and then shows what was
 * granted.
 */
using Tumbleward.Live.DailyMissions;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Shop.Management;

namespace Tumbleward.Screens.Dailies;

/// <summary>The day's points and chests. A tap on any chest opens all that are reached.</summary>
public sealed class DailyMissionsCheckpointsUI : Component
{
    public required Label PointsLabel { get; init; }
    public required UIDailyFeaturesChestCheckpointList List { get; init; }

    private static DailyMissionsQuestManager Track => DailyMissionsQuestManager.Instance;

    public void OnCheckpointClicked(UIDailyFeaturesChestCheckpoint checkpoint)
    {
        var announcer = HeroBecameAvailableAfterShopPurchaseOverlayDisplayer.Instance;
        announcer.OnPotentialRewardGrantingStarted();
        if (!Track.TryClaimAllClaimableCheckpointRewards(out var opened, out var granted))
            return;
        foreach (int index in opened)
            List.Widgets[index].Open();
        // The announcer's finishing call is handed over as a callback, to be made by the rewards
        // display rather than here.
        VelsorPurchaseShopManager.Instance.ShowGrantedRewards(granted, announcer.OnPotentialRewardGrantingFinished);
    }

    protected override void OnEnabled()
    {
        Refresh();
        Track.Initialized += Refresh;
        Track.PointsChanged += OnPointsChanged;
    }

    protected override void OnDisabled()
    {
        DailyMissionsQuestManager.InstanceOrNull?.Initialized -= Refresh;
        DailyMissionsQuestManager.InstanceOrNull?.PointsChanged -= OnPointsChanged;
    }

    private void Refresh()
    {
        List.Show(Track);
        PointsLabel.Text = $"{Track.Points}";
    }

    private void OnPointsChanged(int points)
    {
        List.ShowPoints(points);
        PointsLabel.Text = $"{points}";
    }
}
