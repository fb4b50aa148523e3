/*
 * Turns the won days of a pack into points and pays the milestones they reach. Thresholds and
 * rewards come from the definition that the pack names by id; the pack itself holds, under the
 * same index, which kind of reward a milestone pays and whether it is claimed. Single and bulk
 * claims check in their own ways, then share Claim, which grants and records, and raise
 * RewardClaimed afterwards. The player seen methods apply the same tests to a second set of data,
 * which the two update methods bring level with the true one.
 */
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.DailyChallenges;

// A won day is a point, and points reach milestones. The "player seen" state trails the true one until the screen has
// shown the change.
public sealed partial class DailyChallengeManager
{
    /// <summary>
    /// Raised once for each successful call, after its claims are recorded; a bulk claim of three
    /// milestones raises it once.
    /// </summary>
    public event Action? RewardClaimed;

    /// <summary>Holds at least one.</summary>
    public required IReadOnlyList<DailyChallengeMilestonesDB> MilestoneDefinitions { get; init; }

    /// <summary>What new packs are built from; older ones keep theirs.</summary>
    public required int ActiveMilestonesId { get; init; }

    /// <summary>An unknown id falls back on the active milestones, or else on the last.</summary>
    public DailyChallengeMilestonesDB? GetMilestoneDefinition(int milestonesId)
    {
        string wanted = $"{nameof(DailyChallengeMilestonesDB)} with ID {milestonesId}";
        if (
            !ChallengeLog.Check(
                MilestoneDefinitions.Count > 0,
                $"Can not get {wanted} because there are none assigned."
            )
        )
            return null;
        if (MilestoneDefinitions.FirstOrDefault(database => database.Id == milestonesId) is { } found)
            return found;

        var active = MilestoneDefinitions.FirstOrDefault(database => database.Id == ActiveMilestonesId);
        // The count was checked above, so there is a last entry.
        var fallback = active ?? MilestoneDefinitions[^1];
        string which = active is null ? "last one in list" : "currently active one";
        ChallengeLog.Error($"Could not find {wanted}. Returning {which} (with ID {fallback.Id}) instead.");
        return fallback;
    }

    /// <summary>
    /// An undefined milestone asks for int.MaxValue points, which keeps it out of reach instead of
    /// free.
    /// </summary>
    public int GetPointsRequired(DailyChallengePackState pack, int milestoneIndex) =>
        FindMilestone("points required", pack, milestoneIndex)?.PointsRequired ?? int.MaxValue;

    /// <summary>
    /// The pack's entry chooses between the first-time rewards and the looping list at its
    /// LoopingRewardIndex. If the milestone or that list is not defined, the error is logged and
    /// the answer is empty.
    /// </summary>
    public IReadOnlyList<CentralizedRewardSO> GetRewards(DailyChallengePackState pack, int milestoneIndex)
    {
        if (FindMilestone("rewards", pack, milestoneIndex) is not { } milestone)
            return [];

        var entry = pack.Milestones.ElementAtOrDefault(milestoneIndex);
        if (entry.IsRewardFirstTime)
            return milestone.FirstTimeRewards;
        if (milestone.LoopingRewards.ElementAtOrDefault(entry.LoopingRewardIndex) is { } list)
            return list.Rewards;

        ChallengeLog.Error(
            $"Can not get rewards for milestone #{milestoneIndex + 1} with LoopingRewardIndex {entry.LoopingRewardIndex} "
                + $"because there are only {milestone.LoopingRewards.Count} looping rewards defined."
        );
        return [];
    }

    public int GetPoints(DailyChallengePackState pack) => pack.GetWonCount();

    /// <summary>
    /// An unknown pack is logged and counts as 0 points.
    /// </summary>
    public int GetPoints(int packIndex)
    {
        if (FindPack(packIndex) is { } pack)
            return GetPoints(pack);

        ChallengeLog.Error($"Can not get points for Pack #{packIndex + 1} because could not find pack.");
        return 0;
    }

    public int GetPlayerSeenPoints(DailyChallengePackState pack) => pack.GetPlayerSeenWonCount();

    /// <summary>
    /// Copies the state of a single day, so the seen points change by one at most. The index must
    /// lie within the pack.
    /// </summary>
    public void UpdatePlayerSeenPoints(DailyChallengePackState pack, int dayIndex) =>
        pack.Days[dayIndex].PlayerSeen_IsWon = pack.Days[dayIndex].IsWon;

    public bool IsRewardClaimable(DailyChallengePackState pack, int milestoneIndex) =>
        IsClaimable(pack, milestoneIndex, GetPoints(pack), pack.ClaimedMilestoneRewards);

    /// <summary>
    /// Takes both points and claims from the seen data. With 5 points required, 5 days won and 4 of
    /// them seen, the milestone is claimable but does not show as such yet.
    /// </summary>
    public bool IsRewardClaimableAccordingToPlayerSeenData(DailyChallengePackState pack, int milestoneIndex) =>
        IsClaimable(pack, milestoneIndex, GetPlayerSeenPoints(pack), pack.PlayerSeen_ClaimedMilestoneRewards);

    public bool IsRewardClaimed(DailyChallengePackState pack, int milestoneIndex) =>
        IsClaimed(pack, milestoneIndex, pack.ClaimedMilestoneRewards);

    public bool IsRewardClaimedAccordingToPlayerSeenData(DailyChallengePackState pack, int milestoneIndex) =>
        IsClaimed(pack, milestoneIndex, pack.PlayerSeen_ClaimedMilestoneRewards);

    public void UpdatePlayerSeenIsRewardClaimed(DailyChallengePackState pack, int milestoneIndex)
    {
        // Only a real claim is copied, and an index is never added here twice.
        if (IsRewardClaimed(pack, milestoneIndex) && !pack.PlayerSeen_ClaimedMilestoneRewards.Contains(milestoneIndex))
            pack.PlayerSeen_ClaimedMilestoneRewards.Add(milestoneIndex);
    }

    public bool IsAnyRewardClaimable() => Packs.Any(pack => ClaimableInOrder(pack).Count > 0);

    /// <summary>
    /// Tests each milestone by itself, while the overload for all packs stops at the first one out
    /// of reach. They agree as long as required points do not fall from one milestone to the next.
    /// </summary>
    public bool IsAnyRewardClaimable(DailyChallengePackState pack) =>
        Enumerable.Range(0, pack.Milestones.Length).Any(index => IsRewardClaimable(pack, index));

    public bool TryClaimRewards(
        DailyChallengePackState pack,
        int milestoneIndex,
        out List<GrantedRewardData> grantedRewards
    )
    {
        grantedRewards = [];
        if (!HasMilestone("claim rewards", pack, milestoneIndex))
            return false;

        string tried = $"Tried to claim rewards for Milestone #{milestoneIndex + 1} of {pack}";
        var (points, required) = (GetPoints(pack), GetPointsRequired(pack, milestoneIndex));
        // The claimed state is tested first, so a refused call logs just one of these errors.
        if (
            !ChallengeLog.Check(!IsRewardClaimed(pack, milestoneIndex), $"{tried}, but it is already claimed.")
            || !ChallengeLog.Check(
                points >= required,
                $"{tried}, but it requires {required} points and player only has {points} points."
            )
        )
            return false;

        // The claim is recorded before the event, so listeners already see it. True means that the
        // milestone is now claimed, even if it had no rewards to grant.
        Claim(pack, milestoneIndex, grantedRewards);
        RewardClaimed?.Invoke();
        return true;
    }

    public bool TryClaimAllClaimableRewards(
        DailyChallengePackState pack,
        out List<int> claimedMilestoneIndices,
        out List<GrantedRewardData> grantedRewards
    )
    {
        bool hasClaimed = TryClaimAll([pack], out var claimed, out grantedRewards);
        // The dictionary has an entry for the pack only if something was claimed, so the lookup
        // depends on hasClaimed.
        claimedMilestoneIndices = hasClaimed ? claimed[pack.Index] : [];
        return hasClaimed;
    }

    /// <param name="claimedMilestoneIndices">By the index of their pack.</param>
    public bool TryClaimAllClaimableRewards(
        out Dictionary<int, List<int>> claimedMilestoneIndices,
        out List<GrantedRewardData> grantedRewards
    ) => TryClaimAll(Packs, out claimedMilestoneIndices, out grantedRewards);

    private static bool HasMilestone(string action, DailyChallengePackState pack, int index) =>
        ChallengeLog.Check(index >= 0, $"Can not {action} for Milestone with negative index {index}")
        && ChallengeLog.Check(
            index < pack.Milestones.Length,
            $"Tried to {action} for Milestone #{index + 1} of {pack}, but there are only {pack.Milestones.Length} Milestones in Pack."
        );

    private static bool IsClaimed(DailyChallengePackState pack, int index, List<int> claimed) =>
        HasMilestone("check claimed state", pack, index) && claimed.Contains(index);

    /// <summary>
    /// The range check comes first, so an index outside the pack is logged and answers false.
    /// </summary>
    private bool IsClaimable(DailyChallengePackState pack, int index, int points, List<int> claimed) =>
        HasMilestone("check claimable state", pack, index)
        && points >= GetPointsRequired(pack, index)
        && !claimed.Contains(index);

    /// <summary>
    /// Stops at the first milestone out of reach, then leaves out the claimed ones, so it relies on
    /// thresholds that rise with the index. With 7 points, thresholds of 3, 6 and 10 and index 0
    /// claimed, indices 0 and 1 pass and only 1 remains.
    /// </summary>
    private List<int> ClaimableInOrder(DailyChallengePackState pack) =>
        [
            .. Enumerable
                .Range(0, pack.Milestones.Length)
                .TakeWhile(index => GetPointsRequired(pack, index) <= GetPoints(pack))
                .Except(pack.ClaimedMilestoneRewards),
        ];

    private bool TryClaimAll(
        IEnumerable<DailyChallengePackState> packs,
        out Dictionary<int, List<int>> claimed,
        out List<GrantedRewardData> granted
    )
    {
        (claimed, granted) = ([], []);
        foreach (var pack in packs)
        {
            // The same list drives the claims and becomes the answer, so it names just what this
            // call claimed.
            var due = ClaimableInOrder(pack);
            foreach (int index in due)
                Claim(pack, index, granted);
            // A pack with nothing due gets no entry, so a caller must not expect a key for every
            // pack.
            if (due.Count > 0)
                claimed[pack.Index] = due;
        }

        if (claimed.Count > 0)
            RewardClaimed?.Invoke();
        return claimed.Count > 0;
    }

    /// <summary>
    /// Makes no checks of its own: callers must have made sure that the milestone exists, is
    /// reached and is unclaimed.
    /// </summary>
    private void Claim(DailyChallengePackState pack, int index, List<GrantedRewardData> granted)
    {
        foreach (var line in GetRewards(pack, index))
            granted.AddRange(
                line.GrantReward(BuyMethod.Free.ReasonFor(ReasonItemType, $"pack_{pack.Index}_milestone_{index}"))
            );

        pack.ClaimedMilestoneRewards.Add(index);
        // First-time claims are also saved apart from the pack, so later packs give looping
        // rewards at this index even if this pack is no longer among Packs.
        if (pack.Milestones[index].IsRewardFirstTime && !Save.DailyChallengeClaimedFirstTimeRewards.Contains(index))
            Save.DailyChallengeClaimedFirstTimeRewards.Add(index);
    }

    private DailyChallengeMilestoneDefinition? FindMilestone(string wanted, DailyChallengePackState pack, int index)
    {
        // A missing definition is treated as one with no milestones, so the lookup ends in the
        // logged null.
        var milestones = GetMilestoneDefinition(pack.MilestonesId)?.Milestones ?? [];
        var milestone = milestones.ElementAtOrDefault(index);
        if (milestone is null)
            ChallengeLog.Error(
                $"Can not get {wanted} for milestone #{index + 1} because there are only {milestones.Count} milestones defined."
            );
        return milestone;
    }

    private DailyChallengeMilestoneData[] CreateMilestonesDataForNewPack(int packIndex, out int milestonesId)
    {
        var database = GetMilestoneDefinition(ActiveMilestonesId);
        // Returns the id of the definition really used, which may be the fallback, so that the
        // pack's entries and its id belong together.
        milestonesId = database?.Id ?? ActiveMilestonesId;
        return [.. database?.Milestones.Select(EntryFor) ?? []];

        // Looping rewards rotate with the pack index: with 3 lists, pack 7 takes index 1, as 7 % 3
        // is 1. Math.Max avoids a division by zero when there are none.
        DailyChallengeMilestoneData EntryFor(DailyChallengeMilestoneDefinition milestone, int index) =>
            IsFirstTimeRewardClaimedOrInAnyPack(index)
                ? new() { LoopingRewardIndex = packIndex % Math.Max(milestone.LoopingRewards.Count, 1) }
                : new() { IsRewardFirstTime = true };
    }

    /// <summary>
    /// An existing pack that offers the first-time reward counts even before it is claimed, so a
    /// new pack does not offer it a second time.
    /// </summary>
    private bool IsFirstTimeRewardClaimedOrInAnyPack(int milestoneIndex) =>
        Save.DailyChallengeClaimedFirstTimeRewards.Contains(milestoneIndex)
        || Packs.Any(pack => pack.Milestones.ElementAtOrDefault(milestoneIndex).IsRewardFirstTime);
}
