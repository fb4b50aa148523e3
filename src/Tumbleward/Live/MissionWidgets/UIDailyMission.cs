/*
 * Builds the analytics event for each action that UIMissionBase reports on a daily mission, adding
 * the day's counts from the shared DailyMissionManager and the level from MetaServices.
 */
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Meta;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.MissionWidgets;

/// <summary>The widget of a daily mission, which reports each action with the day's standing.</summary>
public sealed class UIDailyMission : UIMissionBase<UIDailyMission, IDailyMissionsRemoteConfig>
{
    protected override DailyMissionSettings? Settings => DailyMissionSettings.Instance;

    protected override void Analytics(string action)
    {
        if (Mission is null)
            return;
        var manager = DailyMissionManager.Instance;
        string tier = Mission.Tier.DisplayName.Trim();
        string mission = tier.Length == 0 ? Mission.Id : $"{Mission.Id}_{tier}";
        // With action "Completed", mission "m1", tier "Gold", 2 of 5 claimed and level 7, this
        // sends "DailyMissions:Completed:m1_Gold:2_5:Level_7"; a blank tier leaves just "m1".
        NexbayProxy.Instance?.TrackDesignEvent(
            $"DailyMissions:{action}:{mission}:{manager.ClaimedMissionsCount}_{manager.Missions.Count}:Level_{MetaServices.GameInfo?.CurrentLevel}"
        );
    }
}
