/*
 * Keeps a notification dot and its control up to date for the subclasses, which supply the
 * control, its state and the wish for attention. OnEnabled refreshes once and then listens to the
 * managers of both features and their point tracks; OnDisabled takes the same handlers off. Every
 * handler leads to Refresh, which reads the state anew, and OnFrame catches changes in the
 * control's input that come with no event.
 */
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Missions;

namespace Tumbleward.Screens.Dailies;

/// <summary>
/// Something with a notification dot for the daily features. It is refreshed when it comes on screen, whenever what can
/// be claimed may have changed, and when its control stops or starts taking input.
/// </summary>
public abstract class DailyFeaturesWatcher : Component
{
    /// <summary>
    /// The input state at the last refresh, which OnFrame compares with the present one.
    /// </summary>
    private bool wasInteractable;

    public required SceneObject NotificationPip { get; init; }

    protected abstract Control Control { get; }

    /// <summary>Whether the dot should show, provided that the control takes input.</summary>
    protected abstract bool WantsAttention { get; }

    public void Refresh()
    {
        // Comes first because it may lock or hide the control, which can change the answer read on
        // the next line.
        RefreshControl();
        wasInteractable = Control.IsInteractable();
        NotificationPip.SetActive(wasInteractable && WantsAttention);
    }

    /// <summary>
    /// Brings the control itself up to date. Refresh calls it, so an override must not call Refresh
    /// in turn.
    /// </summary>
    protected abstract void RefreshControl();

    protected override void OnEnabled()
    {
        Refresh();
        var (calendar, missions) = (DailyRewardsManager.Instance, DailyMissionManager.Instance);
        var (calendarTrack, missionsTrack) = (DailyRewardsQuestManager.Instance, DailyMissionsQuestManager.Instance);
        calendar.CurrentDailyRewardDayToClaimChanged += OnNumberChanged;
        calendar.RewardClaimed += OnRewardClaimed;
        calendarTrack.PointsChanged += OnNumberChanged;
        calendarTrack.CheckpointClaimed += Refresh;
        missions.Initialized += Refresh;
        missions.MissionsUpdated += Refresh;
        missions.MissionCompleted += OnMissionChanged;
        missions.MissionClaimed += OnMissionChanged;
        missionsTrack.Initialized += Refresh;
        missionsTrack.PointsChanged += OnNumberChanged;
        missionsTrack.CheckpointClaimed += Refresh;
    }

    protected override void OnDisabled()
    {
        // At shutdown a manager may be gone before this component, so each is looked up without
        // being required, and a missing one is skipped.
        var (calendar, missions) = (DailyRewardsManager.InstanceOrNull, DailyMissionManager.InstanceOrNull);
        var (calendarTrack, missionsTrack) = (
            DailyRewardsQuestManager.InstanceOrNull,
            DailyMissionsQuestManager.InstanceOrNull
        );
        calendar?.CurrentDailyRewardDayToClaimChanged -= OnNumberChanged;
        calendar?.RewardClaimed -= OnRewardClaimed;
        calendarTrack?.PointsChanged -= OnNumberChanged;
        calendarTrack?.CheckpointClaimed -= Refresh;
        missions?.Initialized -= Refresh;
        missions?.MissionsUpdated -= Refresh;
        missions?.MissionCompleted -= OnMissionChanged;
        missions?.MissionClaimed -= OnMissionChanged;
        missionsTrack?.Initialized -= Refresh;
        missionsTrack?.PointsChanged -= OnNumberChanged;
        missionsTrack?.CheckpointClaimed -= Refresh;
    }

    protected override void OnFrame()
    {
        if (Control.IsInteractable() != wasInteractable)
            Refresh();
    }

    /// <summary>
    /// This and the handlers below only fit the events' signatures; the arguments are dropped
    /// because Refresh asks the managers again.
    /// </summary>
    private void OnNumberChanged(int number) => Refresh();

    private void OnMissionChanged(IMission mission) => Refresh();

    private void OnRewardClaimed(DailyRewardData reward, int set, int day) => Refresh();
}
