/*
 * Draws a pack's progress bar and places the milestones on it by one common scale, points divided
 * by the pack's days. Refresh sets the bar to the wins already seen. PlayProgressBarAnimation must
 * come after it, as it grows the bar from that fill to the true count.
 */
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Screens.Challenges;

public sealed class DailyChallengeMilestoneWidgetsList
    : PrefilledPoolingWidgetList<DailyChallengeMilestoneWidget, DailyChallengeMilestoneWidgetData>;

/// <summary>A pack's won days as a bar, with its milestones along it.</summary>
public sealed class DailyChallengeMilestonesWidget : Widget<DailyChallengePackWidgetData>
{
    private const float RestSeconds = 1;

    public required Image Background { get; init; }
    public required Image ProgressBar { get; init; }
    public required DailyChallengeMilestoneWidgetsList List { get; init; }

    /// <summary>In bar lengths a second.</summary>
    public float FillSpeed { get; init; } = 2;

    public override void Refresh()
    {
        if (!IsDataSet)
        {
            List.Clear();
            return;
        }

        var (position, pack) = Data;
        Background.Color = pack.Color;
        ProgressBar.FillAmount = ShareOf(pack.GetPlayerSeenWonCount());
        List.SetData([.. pack.Milestones.Select((_, index) => new DailyChallengeMilestoneWidgetData(position, index))]);
        // Both anchors get the same x, so the milestone stands at one point of the bar: 7 points
        // in a pack of 28 days give 0.25.
        foreach (var milestone in List.Widgets)
            milestone.Rect.SetAnchors(new(PlaceOf(milestone), 0), new(PlaceOf(milestone), 1));
    }

    /// <summary>Grows the bar from the wins already seen to all of them, lighting the milestones that it passes.</summary>
    public IEnumerator<Wait> PlayProgressBarAnimation()
    {
        float target = ShareOf(Data.State.GetWonCount());
        // Without new wins the loop is skipped and only the rest at the end remains.
        while (ProgressBar.FillAmount < target)
        {
            yield return Wait.Frame;
            ProgressBar.FillAmount = MathF.Min(ProgressBar.FillAmount + FillSpeed * Time.Delta, target);
            // Stops at the first milestone ahead of the bar, so the list must be in rising order
            // of points.
            foreach (var milestone in List.Widgets.TakeWhile(widget => PlaceOf(widget) <= ProgressBar.FillAmount))
                milestone.OnScreenOpened();
        }
        yield return Wait.Seconds(RestSeconds);
    }

    /// <summary>
    /// The lower bound of 1 avoids a division by zero for a pack without days.
    /// </summary>
    private float ShareOf(int points) => (float)points / Math.Max(Data.State.Days.Length, 1);

    private float PlaceOf(DailyChallengeMilestoneWidget milestone) =>
        ShareOf(DailyChallengeManager.Instance.GetPointsRequired(Data.State, milestone.Data.MilestoneIndex));
}
