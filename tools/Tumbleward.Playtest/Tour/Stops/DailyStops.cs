/*
 * Stages the daily reward calendar and the daily missions for screenshots. A method opens the menu
 * at a chosen level, moves the live managers into the wanted state, opens the dailies on one
 * feature and shoots. Claims that should already show in the first picture are made before
 * OpenDailies.
 */
using Tumbleward.Live.Dailies;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Screens.Dailies;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class DailyStops : TourStops
{
    public void DailyCalendar()
    {
        Game.OpenMenu(level: 9);
        // Nine rounds claim one calendar day each and reopen the menu a day later, which leaves
        // the tenth claim for the shots below.
        for (int day = 0; day < 9; day++)
        {
            Game.OpenDailies(DailyFeatures.DailyRewards);
            Game.ClaimCalendarDay();
            Game.OpenMenu(level: 9, daysLater: 1);
        }
        Shoot("daily-button");
        Game.OpenDailies(DailyFeatures.DailyRewards);
        Shoot();
        Game.ClaimCalendarDay();
        Game.Run(0.4f);
        Shoot("daily-calendar-claimed");
    }

    public void DailyMissions()
    {
        Game.OpenMenu(level: 16, daysLater: 2);
        var missions = DailyMissionManager.Instance.Missions;
        missions[1].Claim(source: null, force: true);
        missions[4].Claim(source: null, force: true);
        missions[2].ForceCompleted();
        Game.OpenDailies(DailyFeatures.DailyMissions);
        Shoot();

        // The missions screen stays open while the clock passes a day, so the picture shows how an
        // open list takes the change.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Run(1.5f);
        Shoot("daily-missions-overdue");
    }

    public void DailyMissionsDone()
    {
        Game.OpenMenu(level: 9);
        foreach (var mission in DailyMissionManager.Instance.Missions)
            mission.Claim(source: null, force: true);
        DailyMissionsQuestManager.Instance.TryClaimCheckpointReward(0, out _);
        Game.OpenDailies(DailyFeatures.DailyMissions);
        Shoot();
        Game.Click(Game.DailyChests[^1].Button);
        Game.Run(2);
        Shoot("daily-missions-chests");
    }
}
