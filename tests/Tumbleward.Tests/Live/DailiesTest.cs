/*
 * Gives the tests of daily missions and the rewards calendar their common ground: short names for
 * the managers, a chosen set of missions for the day, and the steps of passing midnight, closing
 * the popup and opening a chest. Helpers that click or move the clock also run the game for a
 * moment, so the caller finds the change carried out.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.DailyRewards;
using Tumbleward.Live.Missions;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Tests.Live;

/// <summary>Base of tests about the daily missions and the rewards calendar.</summary>
public abstract class DailiesTest : GameTest
{
    protected static SaveGameManager Save => SaveGameManager.Instance;
    protected static DailyMissionsManager Manager => DailyMissionsManager.Instance;
    protected static DailyMissionsQuestManager MissionTrack => DailyMissionsQuestManager.Instance;
    protected static DailyRewardsManager Calendar => DailyRewardsManager.Instance;
    protected static DailyRewardsQuestManager CalendarTrack => DailyRewardsQuestManager.Instance;

    /// <summary>
    /// Builds a new array at each read, so one taken before a change can be compared with one taken
    /// after it.
    /// </summary>
    protected static string[] MissionIds => [.. Manager.Missions.Select(mission => mission.Id)];
    protected static bool IsPopupOpen => UiManager.Instance.IsOverlayActive<UIDailyFeaturesPopup>();

    protected string AnalyticsLog
    {
        get
        {
            // Reading the log has a side effect: the game moves on by one step before the file is
            // read.
            Game.Step();
            return string.Join('\n', ((MemoryFolder)Game.DataFolder).Lines("analytics.jsonl"));
        }
    }

    /// <summary>The factory's first mission of its lowest tier.</summary>
    protected static IMission FirstOf(MissionFactory factory) =>
        factory.GetAllPossibleMissions(DailyMissionManager.Domain, factory.Objectives[0].Tier)[0];

    /// <summary>Makes these the day's missions, as if they had been drawn.</summary>
    protected void BeginDayWith(params MissionFactory[] factories)
    {
        Game.OpenMenu();
        var save = new DailyMissionManager.DailyMissionsSave
        {
            CurrentMissions = [.. factories.Select(FirstOf).Select(mission => mission.Id)],
        };
        // The save must be in the preferences before LoadFromDisk reads it; the missions are then
        // restored from it, and the track is cleared and set up last, over the new missions.
        Preferences.SetString(
            DailyMissionManager.SaveKey,
            System.Text.Json.JsonSerializer.Serialize(save, SaveShapes.Stored)
        );
        Manager.LoadFromDisk();
        Manager.RestoreTodayMissions();
        MissionTrack.ClearProgressAndInitialize();
    }

    protected void PassMidnight()
    {
        // Advances by what is left of the local day, for example 2.5 hours at 21:30, and then runs
        // the game past the change of date.
        Game.Clock.Advance(Time.LocalNow.Date.AddDays(1) - Time.LocalNow);
        Game.Run(1.5f);
    }

    protected void ClosePopup()
    {
        // Assert.Single makes this fail if no popup, or more than one, is found.
        Game.Click(Assert.Single(Game.DailyPopup.SceneObject.FindAllInChildren<Popup>()).CloseButton);
        Game.Run(0.5f);
    }

    /// <summary>Taps a chest, and continues past what it held.</summary>
    protected void OpenChest(int index)
    {
        Game.Click(Game.DailyChests[index].Button);
        Game.Click("Continue");
        Game.Run(0.6f);
    }
}
