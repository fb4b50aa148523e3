/*
 * Exposes the battle pass, daily mission, daily reward and daily challenge state of the main
 * record. Plain setters only change the record in memory, whereas replacing either list of claimed
 * battle pass rewards goes through the store, which writes the record at once. Lists without a
 * setter are the record's own, and callers change them in place.
 */
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public bool HasPaidBattlePass
    {
        get => main.Data.HasPaidBattlePass;
        set => main.Data.HasPaidBattlePass = value;
    }

    /// <summary>Replacing the list writes the main record without waiting for the full save.</summary>
    public List<int> ClaimedFreeBattlePassRewards
    {
        // Adding to the returned list changes the record but bypasses the setter, so it does not
        // cause the immediate write; assign a list to get that.
        get => main.Data.ClaimedFreeBattlePassRewards;
        set => main.SetClaimedFreeBattlePassRewards(value);
    }

    /// <summary>Replacing the list writes the main record without waiting for the full save.</summary>
    public List<int> ClaimedPaidBattlePassRewards
    {
        get => main.Data.ClaimedPaidBattlePassRewards;
        set => main.SetClaimedPaidBattlePassRewards(value);
    }

    /// <summary>
    /// Unlike the two lists above, this count waits for the next save of the record.
    /// </summary>
    public int ClaimedInfiniteBattlePassRewards
    {
        get => main.Data.ClaimedInfiniteBattlePassRewards;
        set => main.Data.ClaimedInfiniteBattlePassRewards = value;
    }

    public int DailyMissionsPoints
    {
        get => main.Data.DailyMissionsPoints;
        set => main.Data.DailyMissionsPoints = value;
    }

    /// <summary>
    /// An index added here is already in the record, and clearing the list clears the saved claims;
    /// a copy must be taken to keep the old ones.
    /// </summary>
    public List<int> DailyMissionsClaimedCheckpointIndices => main.Data.DailyMissionsClaimedCheckpointIndices;

    public int DailyRewardsPoints
    {
        get => main.Data.DailyRewardsPoints;
        set => main.Data.DailyRewardsPoints = value;
    }

    public List<int> DailyRewardsClaimedCheckpointIndices => main.Data.DailyRewardsClaimedCheckpointIndices;

    public bool DailyChallengeHasActivated
    {
        get => main.Data.DailyChallengeHasActivated;
        set => main.Data.DailyChallengeHasActivated = value;
    }

    /// <summary>A day index; -1 while none is set.</summary>
    public int DailyChallengeDayOfActivation
    {
        get => main.Data.DailyChallengeDayOfActivation;
        set => main.Data.DailyChallengeDayOfActivation = value;
    }

    /// <summary>-1 before the first pack.</summary>
    public int DailyChallengeLastPackIndex
    {
        get => main.Data.DailyChallengeLastPackIndex;
        set => main.Data.DailyChallengeLastPackIndex = value;
    }

    public List<DailyChallengePackState> DailyChallengePackStates => main.Data.DailyChallengePackStates;

    public List<int> DailyChallengeClaimedFirstTimeRewards => main.Data.DailyChallengeClaimedFirstTimeRewards;

    public List<SerializableDailyChallengeChallengeRewardsForDay> DailyChallengeChallengeRewards =>
        main.Data.DailyChallengeChallengeRewards;

    public bool DailyChallengeOnboardingOverlayShown
    {
        get => main.Data.DailyChallengeOnboardingOverlayShown;
        set => main.Data.DailyChallengeOnboardingOverlayShown = value;
    }

    /// <summary>
    /// Goes through both setters, so the record is written once for each list, free first. The
    /// first write still holds the previous paid list.
    /// </summary>
    public void SetClaimedBattlePassRewards(List<int> free, List<int> paid)
    {
        ClaimedFreeBattlePassRewards = free;
        ClaimedPaidBattlePassRewards = paid;
    }
}
