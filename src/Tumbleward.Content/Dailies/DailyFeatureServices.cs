/*
 * Sets up the managers for the daily rewards and the daily missions, with the values and events
 * through which they reach the rest of the game. AddTo is the entry: it adds the meta services
 * first, then the calendar's managers and the missions' managers. The calendar page takes its
 * counter and its opened and closed events from here, so it needs no reference to a manager.
 */
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Meta;

namespace Tumbleward.Content.Dailies;

/// <summary>The managers behind the daily popup, and what they share with its pages.</summary>
public static class DailyFeatureServices
{
    /// <summary>
    /// These properties run on each read. Asset.Of, in place of a bare new, is what lets a manager
    /// and a page hold the same object.
    /// </summary>
    public static ScriptableData<int> CurrentLevel => Asset.Of(() => new ScriptableData<int>());
    public static ScriptableData<int> CompletedDailyMissionsCount => Asset.Of(() => new ScriptableData<int>());
    public static ScriptableData<int> NotClaimedDailyRewards => Asset.Of(() => new ScriptableData<int>());
    /// <summary>
    /// The value is nullable and starts as null, so readers must allow for there being no set yet.
    /// </summary>
    public static ScriptableData<DailyRewardsSet?> CurrentDailyRewards =>
        Asset.Of(() => new ScriptableData<DailyRewardsSet?>());
    public static ScriptableEvent DailyRewardsStateChanged => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent DailyRewardsOpened => Asset.Of(() => new ScriptableEvent());
    public static ScriptableEvent DailyRewardsClosed => Asset.Of(() => new ScriptableEvent());

    private static MetaServices Hub =>
        Asset.Of(() => new MetaServices(new MetaGameInfo(CurrentLevel) { AutoTriggerCurrentLevelChangedEvent = true }));

    public static void AddTo(SceneObject root)
    {
        // The hub is read only here, and its name is all that is passed on; this read is also what
        // brings the services into being. The starter and the hub work on the same CurrentLevel.
        root.AddChild(Hub.Name, new MetaServicesStarter { CurrentLevel = CurrentLevel });
        AddCalendar(root);
        AddMissions(root);
    }

    private static void AddCalendar(SceneObject root)
    {
        root.AddChild("DayManager", new DayManager());
        // The track's limit comes from the calendar, so both change together.
        root.AddChild("DailyRewardsTrack", new DailyRewardsQuestManager { MaxPoints = RewardsCalendar.TrackDays });
        root.AddChild(
            "DailyRewards",
            new DailyRewardsManager
            {
                CurrentRewards = CurrentDailyRewards,
                OnCurrentRewardsStateChanged = DailyRewardsStateChanged,
            }
        );
    }

    private static void AddMissions(SceneObject root)
    {
        root.AddChild("DailyMissionsTrack", new DailyMissionsQuestManager());
        // The object is made first so that two managers can sit on it. The one for pending rewards
        // is added while the other is being initialised, and is handed over as a finished
        // component.
        var missions = root.AddChild("DailyMissions");
        missions.Add(
            new DailyMissionsManager
            {
                Creator = MissionCatalogue.Creator,
                CompletedAndNotClaimedMissionsCount = CompletedDailyMissionsCount,
                PendingRewardsFromPreviousDayManager = missions.Add(
                    new DailyMissionsPendingRewardsFromPreviousDayManager()
                ),
            }
        );
        root.AddChild("DailyMissionsGate", new DailyMissionsInitializer { Settings = MissionTuning.Settings });
    }
}
