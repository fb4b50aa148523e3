/*
 * Decides at start whether the daily missions run, and from which level. If they are enabled, the
 * manager first receives its settings; StartIfDue is then tried with the present level and at each
 * level change until the level suffices, and initialises the manager.
 */
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.DailyMissions;

/// <summary>Starts the daily missions once the player has the level for them, and reports each day's login.</summary>
public sealed class DailyMissionsInitializer : SingletonBehaviour<DailyMissionsInitializer>
{
    public required DailyMissionSettings Settings { get; init; }

    protected override void OnStarted()
    {
        if (!IsInstance)
            return;

        Settings.Initialize();
        MetaServices.PackageAnalyticsEnabled(MetaPackages.DailyMissions.Id, Settings.IsEnabled);
        if (Settings.IsEnabled)
        {
            Settings.ApplyTo(DailyMissionManager.Instance);
            // Subscribed before the direct call, because StartIfDue unsubscribes itself on
            // success. The other way round, the handler would stay and initialise again at the
            // next level.
            SaveGameManager.Instance.LevelChanged += StartIfDue;
            StartIfDue(SaveGameManager.Instance.Level);
        }
        else
        {
            SetActive(false);
        }
        DailyMissionManager.Instance.MissionsUpdated += ReportLogin;
    }

    protected override void OnDestroyed()
    {
        SaveGameManager.InstanceOrNull?.LevelChanged -= StartIfDue;
        DailyMissionManager.InstanceOrNull?.MissionsUpdated -= ReportLogin;
    }

    private void ReportLogin() => ScriptableEventsInvoker.Instance.OnLoggedIn();

    private void StartIfDue(int level)
    {
        if (level < Settings.StartAtLevel)
            return;
        SaveGameManager.Instance.LevelChanged -= StartIfDue;
        DailyMissionManager.Instance.Init();
        // Called directly, since at start Init runs before ReportLogin is attached to
        // MissionsUpdated.
        ReportLogin();
    }
}
