/*
 * Shows the day's missions in sorted order and handles the claim and go buttons of their rows.
 * Refresh picks between the list and the closing message, and between the time-left and time-out
 * labels. It runs when the page appears, when the missions are updated and after a claim, and
 * OnFrame calls it when the day ends with the page open.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Screens.Dailies;

/// <summary>The missions page: the day's list, or a word of praise once all of it is claimed.</summary>
public sealed class DailyMissionsUI : Component
{
    private bool shouldForceScrollTop;
    /// <summary>
    /// What the labels showed at the last refresh, so that OnFrame refreshes once when the day ends
    /// and not on every frame after.
    /// </summary>
    private bool showsDayEnded;

    public required MissionsList List { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Label CurrentMissionsTimeLeftLabel { get; init; }
    public required Label CurrentMissionsTimeOutLabel { get; init; }
    public required SceneObject CurrentMissionsGo { get; init; }
    public required SceneObject NoMoreMissionsGo { get; init; }
    public bool ShowCompletedAtTheTop { get; init; }

    private static DailyMissionsManager Manager => DailyMissionsManager.Instance;

    public void Refresh(bool forceScrollTop)
    {
        showsDayEnded = Manager.DayEndedButThereAreStillThingsToClaim;
        CurrentMissionsTimeOutLabel.SetActive(showsDayEnded);
        CurrentMissionsTimeLeftLabel.SetActive(!showsDayEnded);

        bool isAllClaimed = Manager.AreAllMissionsClaimed;
        NoMoreMissionsGo.SetActive(isAllClaimed);
        CurrentMissionsGo.SetActive(!isAllClaimed);
        if (isAllClaimed)
            return;

        List.SetData([.. Sorted(Manager.Missions)]);
        if (!forceScrollTop)
            return;
        ScrollRect.VerticalPosition = 1;
        shouldForceScrollTop = true;
    }

    public void OnClaimButtonClicked(MissionUI widget)
    {
        widget.Data.Claim(widget, force: false);
        // Leaves the scroll position alone, so the list does not jump away from the row just
        // tapped.
        Refresh(forceScrollTop: false);
    }

    public void OnGoButtonClicked(MissionUI widget)
    {
        // The day may have ended since the row was drawn with its button, so this is checked again
        // at the click.
        if (
            Manager.DayEndedButThereAreStillThingsToClaim
            || widget.Data.GetCustomData<GoToScreenMissionCustomData>().Page is not { } page
        )
            return;
        UiManager.Instance.HideOverlay<UIDailyFeaturesPopup>();
        // The tab can only be clicked if the main menu is the current panel; otherwise the popup
        // just closes.
        if (UiManager.Instance.TryGetCurrentPanel(out MainPanel? menu))
            menu.ClickTab(page);
    }

    protected override void OnEnabled()
    {
        OnMissionsUpdated();
        Manager.MissionsUpdated += OnMissionsUpdated;
    }

    protected override void OnDisabled() => DailyMissionManager.InstanceOrNull?.MissionsUpdated -= OnMissionsUpdated;

    protected override void OnFrame()
    {
        // The rows get their places at the end of the frame that made them, so the top is found once more.
        if (shouldForceScrollTop)
            ScrollRect.VerticalPosition = 1;
        shouldForceScrollTop = false;

        if (Manager.DayEndedButThereAreStillThingsToClaim && !showsDayEnded)
            Refresh(forceScrollTop: false);
    }

    private void OnMissionsUpdated() => Refresh(forceScrollTop: true);

    private IEnumerable<IMission> Sorted(IEnumerable<IMission> missions) =>
        missions
            .OrderBy(mission => mission.CanBeClaimed != ShowCompletedAtTheTop)
            .ThenBy(mission => mission.HasBeenClaimed)
            .ThenByDescending(mission => mission.ProgressionAmount)
            .ThenBy(mission => mission.Reward);
}
