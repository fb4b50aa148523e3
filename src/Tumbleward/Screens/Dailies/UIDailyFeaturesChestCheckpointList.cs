/*
 * Fills a row of chest widgets from a points track, one chest per checkpoint, and passes their
 * clicks on through a single signal. Show sets up the whole row, while ShowPoints only updates the
 * points on the chests that an earlier Show left there.
 */
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.PointsTracks;

namespace Tumbleward.Screens.Dailies;

/// <summary>The row of chests of a points track.</summary>
public sealed class UIDailyFeaturesChestCheckpointList : WidgetList<UIDailyFeaturesChestCheckpoint>
{
    public Signal<UIDailyFeaturesChestCheckpoint> CheckpointClicked { get; } = new();

    public void Show(IPointsTrack track)
    {
        SetItemCount(track.Checkpoints.Count);
        foreach (var (index, chest) in Widgets.Index())
        {
            chest.ResetAnimator();
            // Each chest spans from the previous chest's requirement to its own: with checkpoints
            // at 20, 50 and 100, index 1 gets 20 and 50. The start is read from the previous
            // widget, so the chests must be set in ascending order.
            chest.SetSettings(
                index,
                index == 0 ? 0 : Widgets[index - 1].PointsRequired,
                track.Checkpoints[index].PointsRequired
            );
            chest.IsRewardClaimed = track.IsRewardClaimed(index);
        }
        ShowPoints(track.Points);
    }

    public void ShowPoints(int points)
    {
        foreach (var chest in Widgets)
            chest.Points = points;
    }

    protected override void OnWidgetInstantiated(UIDailyFeaturesChestCheckpoint widget) =>
        widget.ButtonClicked += CheckpointClicked.Invoke;

    protected override void OnBeforeDestroyingWidget(UIDailyFeaturesChestCheckpoint widget) =>
        widget.ButtonClicked -= CheckpointClicked.Invoke;
}
