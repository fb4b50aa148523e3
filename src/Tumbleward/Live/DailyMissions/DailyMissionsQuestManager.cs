/*
 * Runs the points track beside the day's missions, with points and claimed chests stored in
 * SaveGameManager. Initialize measures the track by the manager's missions, so these must be in
 * place first; a new day clears the old progress before that.
 */
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Live.PointsTracks;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Live.DailyMissions;

/// <summary>The day's points track. It is as long as all of the day's missions pay together.</summary>
public sealed class DailyMissionsQuestManager : PointsTrack<DailyMissionsQuestManager>
{
    /// <summary>Raised after the chests were placed anew.</summary>
    public event Action? Initialized;

    protected override string Reason => "daily_missions";
    protected override List<int> ClaimedIndices => SaveGameManager.Instance.DailyMissionsClaimedCheckpointIndices;

    protected override int SavedPoints
    {
        get => SaveGameManager.Instance.DailyMissionsPoints;
        set => SaveGameManager.Instance.DailyMissionsPoints = value;
    }

    public void Initialize()
    {
        // Missions that pay 10, 20 and 30 make a track of 60.
        PlaceChests(
            CentralizedEconomyManager.Instance.GetDailyMissionReward(),
            DailyMissionManager.Instance.Missions.Sum(mission => mission.Reward)
        );
        Initialized?.Invoke();
    }

    public void ClearProgressAndInitialize()
    {
        ClearProgress();
        Initialize();
    }

    public bool TryClaimAllClaimableCheckpointRewards(
        out IReadOnlyList<int> claimedCheckpointIndices,
        out IReadOnlyList<GrantedRewardData> grantedRewards
    )
    {
        // Copied before claiming, so the caller gets the indices that were passed to Claim even if
        // the claimable ones change. With none, Claim is not called.
        claimedCheckpointIndices = [.. ClaimableIndices];
        bool isAnyReached = claimedCheckpointIndices.Count > 0;
        grantedRewards = isAnyReached ? Claim(claimedCheckpointIndices) : [];
        return isAnyReached;
    }

    /// <summary>
    /// A chest may be the last thing that holds an ended day back, just as a mission may.
    /// </summary>
    protected override void OnClaimed() => DailyMissionsManager.Instance.ReleaseDayIfAllIsClaimed();
}
