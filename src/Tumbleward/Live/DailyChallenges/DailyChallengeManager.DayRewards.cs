/*
 * Keeps one saved record for a pack and day, with the index of a rewards list in the pool and an
 * amount for each of its lines. Reading and granting start alike: they check that pack and day
 * exist, draw or mend the record, then read it back from the save. Granting goes on to pay the
 * lines that count for the result and deletes the record, so that a later read draws afresh.
 * Failures are logged and mostly answered with false.
 */
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;
using DayRewards = Tumbleward.Live.DailyChallenges.SerializableDailyChallengeChallengeRewardsForDay;

namespace Tumbleward.Live.DailyChallenges;

// What a won day pays. It is drawn once and saved, so that every attempt plays for the same prize.
public sealed partial class DailyChallengeManager
{
    /// <summary>
    /// Index in a record for which no list could be drawn; such a record is saved like the others.
    /// </summary>
    private const int NothingDrawn = -1;

    private static DailyChallengeRewardsPool Pool => CentralizedEconomyManager.Instance.DailyChallengeRewardsPool;
    private static List<DayRewards> SavedRewards => Save.DailyChallengeChallengeRewards;

    public bool TryGetChallengeRewards(int packIndex, int dayIndex, out DayRewards rewards)
    {
        rewards = default;
        // An unknown pack is logged and ends the call here, with rewards left at their default.
        return FindPackToReward("get", packIndex, dayIndex) is { } pack
            && TryGetChallengeRewards(pack, dayIndex, out rewards);
    }

    public bool TryGetChallengeRewards(DailyChallengePackState pack, int dayIndex, out DayRewards rewards)
    {
        rewards = default;
        if (!HasDayToReward("get", pack, dayIndex))
            return false;

        // Has to run before the lookup, because it makes sure that a record exists. Even reading
        // can therefore change the save, and true may also come with a record marked as
        // NothingDrawn.
        CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex);
        return FindSavedRewards("get", pack, dayIndex, out rewards);
    }

    public bool TryGrantChallengeRewards(
        int packIndex,
        int dayIndex,
        bool didWin,
        out List<GrantedRewardData> grantedRewards
    )
    {
        grantedRewards = [];
        return FindPackToReward("grant", packIndex, dayIndex) is { } pack
            && TryGrantChallengeRewards(pack, dayIndex, didWin, out grantedRewards);
    }

    /// <summary>Pays a day without a chest, and forgets what was drawn for it.</summary>
    public bool TryGrantChallengeRewards(
        DailyChallengePackState pack,
        int dayIndex,
        bool didWin,
        out List<GrantedRewardData> grantedRewards
    )
    {
        grantedRewards = [];
        if (!HasDayToReward("grant", pack, dayIndex))
            return false;

        CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex);
        if (!FindSavedRewards("grant", pack, dayIndex, out var drawn))
            return false;
        // Leaving here keeps the record, since it is deleted only after the lines are paid.
        if (!Pool.TryGetRewardsList(drawn.IndexOfPoolElement, out var list))
        {
            ChallengeLog.Error(
                $"Can not grant challenge rewards for Day #{dayIndex + 1} in {pack} because there was an error getting "
                    + "rewards list from rewards pool. This should not have happened."
            );
            return false;
        }

        // Pairs lines and amounts by position. Zip stops at the shorter side, but the update above
        // has made both equally long.
        foreach (var (line, amount) in list.Rewards.Zip(drawn.RewardAmounts))
        {
            if (line.CountsFor(didWin))
                grantedRewards.AddRange(
                    line.GrantReward(amount, BuyMethod.Free.ReasonFor(ReasonItemType, DayItemId(pack, dayIndex)))
                );
        }
        // The record goes even when no line counted for the result, so false does not tell whether
        // it is still saved.
        DeleteSerializableChallengeRewardsForDay(pack.Index, dayIndex);
        return grantedRewards.Count > 0;
    }

    /// <summary>The rewards saved for a day; when there are none, an empty record and false.</summary>
    public bool TryGetSerializableChallengeRewardsForDay(int packIndex, int dayIndex, out DayRewards rewards)
    {
        int position = PositionOfRewards(packIndex, dayIndex);
        rewards = position >= 0 ? SavedRewards[position] : default;
        return position >= 0;
    }

    /// <summary>Takes the place of what was saved for the same pack and day, or is added after the others.</summary>
    public void SetSerializableChallengeRewardsForDay(DayRewards rewards)
    {
        // Looking for the pair first keeps a second record from being added for the same day.
        int position = PositionOfRewards(rewards.PackIndex, rewards.DayIndex);
        if (position >= 0)
            SavedRewards[position] = rewards;
        else
            SavedRewards.Add(rewards);
    }

    /// <summary>
    /// Does nothing when the day has no record.
    /// </summary>
    public void DeleteSerializableChallengeRewardsForDay(int packIndex, int dayIndex)
    {
        int position = PositionOfRewards(packIndex, dayIndex);
        if (position >= 0)
            SavedRewards.RemoveAt(position);
    }

    /// <summary>Draws the day's rewards the first time, and mends them when the pool has changed since.</summary>
    public void CalculateOrUpdateChallengeRewardsForDay(DailyChallengePackState pack, int dayIndex)
    {
        // A record is kept only if it exists and the pool still has a list at its index; otherwise
        // the day is drawn anew. The outcome is written back in both cases, even if unchanged.
        bool isValid =
            TryGetSerializableChallengeRewardsForDay(pack.Index, dayIndex, out var saved)
            && Pool.TryGetRewardsList(saved.IndexOfPoolElement, out _);
        SetSerializableChallengeRewardsForDay(isValid ? Updated(saved, pack) : Draw(pack, dayIndex));
    }

    /// <summary>
    /// Gives -1 when nothing is saved for the day. The position holds only until the list changes.
    /// </summary>
    private static int PositionOfRewards(int packIndex, int dayIndex) =>
        SavedRewards.FindIndex(saved => saved.PackIndex == packIndex && saved.DayIndex == dayIndex);

    /// <summary>
    /// Expects the record to have been drawn just before, which is why a missing one is logged as
    /// an error.
    /// </summary>
    private bool FindSavedRewards(string verb, DailyChallengePackState pack, int dayIndex, out DayRewards rewards) =>
        ChallengeLog.Check(
            TryGetSerializableChallengeRewardsForDay(pack.Index, dayIndex, out rewards),
            $"Can not {verb} challenge rewards for Day #{dayIndex + 1} in {pack} because there was an error getting "
                + "serializable rewards. This should not have happened."
        );

    /// <summary>The pool's list for these rewards may have more or fewer lines than when they were drawn.</summary>
    private static DayRewards Updated(DayRewards saved, DailyChallengePackState pack)
    {
        // The caller has already checked that the pool knows this index.
        var list = Pool.GetRewardsList(saved.IndexOfPoolElement);
        // Only the number of lines is compared. Three lines with three saved amounts stay as they
        // are; a fourth line makes all four amounts be drawn again, from the same list.
        if (list.Rewards.Count == saved.RewardAmounts.Length)
        {
            ChallengeLog.Info($"Challenge rewards for day #{saved.DayIndex + 1} in {pack} were already up to date.");
            return saved;
        }

        ChallengeLog.Info($"Updating challenge rewards for day #{saved.DayIndex + 1} in {pack}.");
        return saved with { RewardAmounts = DrawAmounts(list) };
    }

    private static DayRewards Draw(DailyChallengePackState pack, int dayIndex)
    {
        ChallengeLog.Info(
            $"Pack, day, or rewards list changed. Calculating new challenge rewards for day #{dayIndex + 1} in {pack}."
        );
        var nothing = new DayRewards
        {
            PackIndex = pack.Index,
            DayIndex = dayIndex,
            IndexOfPoolElement = NothingDrawn,
        };
        // The record stores an index, not the list, so the drawn list must also be found in the
        // pool.
        if (Pool.CreateWeightedChanceCollection().TryGetRandom(out var list) && Pool.TryGetIndex(list, out int index))
            return nothing with { IndexOfPoolElement = index, RewardAmounts = DrawAmounts(list) };

        ChallengeLog.Error("Error getting random challenge rewards. Setting 0 rewards.");
        return nothing;
    }

    /// <summary>
    /// Keeps the order of the lines, on which the pairing in the grant relies.
    /// </summary>
    private static int[] DrawAmounts(CentralizedRewardsList list) => [.. list.Rewards.Select(line => line.GetAmount())];

    /// <summary>
    /// Accepts 0 up to one less than the number of days. A negative index fails the first check and
    /// logs that error alone.
    /// </summary>
    private static bool HasDayToReward(string verb, DailyChallengePackState pack, int dayIndex) =>
        ChallengeLog.Check(
            dayIndex >= 0,
            $"Can not {verb} challenge rewards for day with negative index {dayIndex} in {pack}."
        )
        && ChallengeLog.Check(
            dayIndex < pack.Days.Length,
            $"Can not {verb} challenge rewards for Day #{dayIndex + 1} in {pack} because there are only {pack.Days.Length} Days in Pack."
        );

    /// <summary>
    /// Logs a missing pack and answers null, which callers turn into false.
    /// </summary>
    private DailyChallengePackState? FindPackToReward(string verb, int packIndex, int dayIndex)
    {
        var pack = FindPack(packIndex);
        if (pack is null)
            ChallengeLog.Error(
                $"Can not {verb} challenge rewards for Day #{dayIndex + 1} in Pack #{packIndex + 1} because could not find Pack."
            );
        return pack;
    }

    /// <summary>
    /// Having no current day is an ordinary case, so it is logged as information.
    /// </summary>
    private void CalculateOrUpdateChallengeRewardsForCurrentDay()
    {
        if (TryGetCurrentDay(out var pack, out int dayIndex))
            CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex);
        else
            ChallengeLog.Info("There is no current pack to calculate challenge rewards for.");
    }
}
