using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

/// <summary>
/// The game's daily missions. They feed the points track, can count each other, and hold the change of day back for as
/// long as the player has something left to claim.
/// </summary>
public sealed class DailyMissionsManager : DailyMissionManager
{
    public static new DailyMissionsManager Instance => (DailyMissionsManager)DailyMissionManager.Instance;

    public required DailyMissionsPendingRewardsFromPreviousDayManager PendingRewardsFromPreviousDayManager { get; init; }

    public bool DayEndedButThereAreStillThingsToClaim { get; set; }

    /// <summary>Whether a mission or a chest of the points track waits to be claimed.</summary>
    public bool HasAnythingToClaim => IsAnyMissionClaimable() || Track.IsAnyCheckpointClaimable();

    private static DailyMissionsQuestManager Track => DailyMissionsQuestManager.Instance;

    public override void EndOfDay()
    {
        DayEndedButThereAreStillThingsToClaim |= HasAnythingToClaim;
        if (DayEndedButThereAreStillThingsToClaim)
            PendingRewardsFromPreviousDayManager.DisplayScreenWhenPossible();
        else
            StartNewDay();
    }

    /// <summary>After the last claim of a day that has ended, the next tick of the clock may start the new one.</summary>
    public void ReleaseDayIfAllIsClaimed() => DayEndedButThereAreStillThingsToClaim &= HasAnythingToClaim;

    protected override void OnStarted()
    {
        if (!IsInstance)
            return;
        CentralBus.Subscribe<DailyFeaturesPopupClosedEvent>(OnPopupClosed);
        Locales.Changed += OnLocaleChanged;
    }

    protected override void OnDestroyed()
    {
        CentralBus.Unsubscribe<DailyFeaturesPopupClosedEvent>(OnPopupClosed);
        Locales.Changed -= OnLocaleChanged;
        base.OnDestroyed();
    }

    protected override void DoInit()
    {
        DoInit(out bool isNewDay);
        if (isNewDay)
            Track.ClearProgressAndInitialize();
        else
            Track.Initialize();
    }

    protected override void OnMissionCompleted(IMission mission)
    {
        int completedBefore = CompletedMissionsCount;
        base.OnMissionCompleted(mission);
        ScriptableEventsInvoker.Instance.OnDailyMissionCompleted();
        if (CompletedMissionsCount != completedBefore)
            ScriptableEventsInvoker.Instance.OnDailyMissionsCompletedAmountChanged(CompletedMissionsCount);
    }

    protected override void OnMissionClaimed(IMission mission)
    {
        base.OnMissionClaimed(mission);
        ReleaseDayIfAllIsClaimed();
    }

    private void StartNewDay()
    {
        DayEndedButThereAreStillThingsToClaim = false;
        base.EndOfDay();
        Track.ClearProgressAndInitialize();
        PendingRewardsFromPreviousDayManager.OnMissionsReset();
    }

    private void OnPopupClosed(DailyFeaturesPopupClosedEvent closed)
    {
        if (DayEndedButThereAreStillThingsToClaim)
            StartNewDay();
        else
            PendingRewardsFromPreviousDayManager.OnMissionsReset();
    }

    /// <summary>A mission keeps the name it was first shown with, so the same missions are created again.</summary>
    private void OnLocaleChanged(Locale locale)
    {
        if (IsInitialized)
            RestoreTodayMissions();
    }
}
