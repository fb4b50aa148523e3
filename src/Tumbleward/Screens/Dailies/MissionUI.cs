/*
 * Draws a mission as a row and carries its button clicks up to the page. A row raises a signal
 * with itself as the argument, and MissionsList forwards it through a signal of its own, so the
 * page listens in one place however many rows there are. DailyMissionUI narrows only when the go
 * button is offered.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Widgets;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;

namespace Tumbleward.Screens.Dailies;

/// <summary>One row of the missions page: what to do, how far it is, what it pays, and the way to do or claim it.</summary>
public class MissionUI : Widget<IMission>
{
    /// <summary>
    /// Each visual part is optional: Refresh skips the ones that are null, so a row layout may
    /// leave them out.
    /// </summary>
    public Image? Icon { get; init; }
    public Label? DescriptionLabel { get; init; }
    public Image? ProgressBarFill { get; init; }
    public Label? ProgressLabel { get; init; }
    public Image? RewardIcon { get; init; }
    public Label? RewardAmountLabel { get; init; }
    public Button? ClaimButton { get; init; }
    public Button? GoButton { get; init; }
    public SceneObject? ClaimedIndicator { get; init; }

    public Signal<MissionUI> ClaimButtonClicked { get; } = new();
    public Signal<MissionUI> GoButtonClicked { get; } = new();

    protected virtual bool OffersGo => Data.GetCustomData<GoToScreenMissionCustomData>().Page is not null;

    public override void Refresh()
    {
        // Refresh may come before the row has a mission, and there is nothing to read then.
        if (!IsDataSet)
            return;
        Show(Icon, Data.Icon);
        DescriptionLabel?.Text = Data.Name;
        ProgressBarFill?.FillAmount = Data.ProgressionAmount;
        ProgressLabel?.Text = Data.ProgressionInfo;
        Show(RewardIcon, Data.RewardType?.Icon);
        RewardAmountLabel?.Text = $"x{Data.Reward}";
        ClaimButton?.SetActive(Data.CanBeClaimed);
        ClaimedIndicator?.SetActive(Data.HasBeenClaimed);
        // Only for a mission still in progress that has a page to go to: once it can be claimed,
        // the claim button takes over, and after that the claimed mark.
        GoButton?.SetActive(!Data.CanBeClaimed && !Data.HasBeenClaimed && OffersGo);
    }

    public void OnClaimButtonClicked() => ClaimButtonClicked.Invoke(this);

    public void OnGoButtonClicked() => GoButtonClicked.Invoke(this);

    private static void Show(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        // An image without a sprite is switched off, so a mission with no reward type leaves no
        // blank picture.
        image?.Enabled = sprite is not null;
    }
}

/// <summary>A row that leads nowhere once its day is over.</summary>
public sealed class DailyMissionUI : MissionUI
{
    protected override bool OffersGo =>
        base.OffersGo && !DailyMissionsManager.Instance.DayEndedButThereAreStillThingsToClaim;
}

/// <summary>The rows of the missions page, which passes their clicks on.</summary>
public sealed class MissionsList : WidgetList<MissionUI, IMission>
{
    public Signal<MissionUI> ClaimButtonClicked { get; } = new();
    public Signal<MissionUI> GoButtonClicked { get; } = new();

    protected override void OnWidgetInstantiated(MissionUI widget)
    {
        widget.ClaimButtonClicked.Add(ClaimButtonClicked.Invoke);
        widget.GoButtonClicked.Add(GoButtonClicked.Invoke);
    }

    protected override void OnBeforeDestroyingWidget(MissionUI widget)
    {
        // Removal works although this makes a new delegate, since delegates with the same target
        // and method are equal.
        widget.ClaimButtonClicked.Remove(ClaimButtonClicked.Invoke);
        widget.GoButtonClicked.Remove(GoButtonClicked.Invoke);
    }
}
