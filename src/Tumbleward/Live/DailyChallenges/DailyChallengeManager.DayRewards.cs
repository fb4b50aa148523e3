using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;
using DayRewards = Tumbleward.Live.DailyChallenges.SerializableDailyChallengeChallengeRewardsForDay;

namespace Tumbleward.Live.DailyChallenges;

// What a won day pays. It is drawn once and saved, so that every attempt plays for the same prize.
public sealed partial class DailyChallengeManager
{
    private const int NothingDrawn = -1;

    private static DailyChallengeRewardsPool Pool => CentralizedEconomyManager.Instance.DailyChallengeRewardsPool;
    private static List<DayRewards> SavedRewards => Save.DailyChallengeChallengeRewards;

    public bool TryGetChallengeRewards(int packIndex, int dayIndex, out DayRewards rewards)
    {
        rewards = default;
        return FindPackToReward("get", packIndex, dayIndex) is { } pack
            && TryGetChallengeRewards(pack, dayIndex, out rewards);
    }

    public bool TryGetChallengeRewards(DailyChallengePackState pack, int dayIndex, out DayRewards rewards)
    {
        bool hasDay = HasDayToReward("get", pack, dayIndex);
        rewards = hasDay ? CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex) : default;
        return hasDay;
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

        var drawn = CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex);
        if (!Pool.TryGetRewardsList(drawn.IndexOfPoolElement, out var list))
        {
            ChallengeLog.Error(
                $"Can not grant challenge rewards for Day #{dayIndex + 1} in {pack} because there was an error getting "
                    + "rewards list from rewards pool. This should not have happened."
            );
            return false;
        }

        foreach (var (line, amount) in list.Rewards.Zip(drawn.RewardAmounts))
        {
            if (line.CountsFor(didWin))
                grantedRewards.AddRange(
                    line.GrantReward(amount, BuyMethod.Free, ReasonItemType, DayItemId(pack, dayIndex))
                );
        }
        SavedRewards.RemoveAt(PositionOfRewards(pack, dayIndex));
        return grantedRewards.Count > 0;
    }

    private static int PositionOfRewards(DailyChallengePackState pack, int dayIndex) =>
        SavedRewards.FindIndex(saved => saved.PackIndex == pack.Index && saved.DayIndex == dayIndex);

    private static DayRewards CalculateOrUpdateChallengeRewardsForDay(DailyChallengePackState pack, int dayIndex)
    {
        int position = PositionOfRewards(pack, dayIndex);
        if (position >= 0)
            return SavedRewards[position] = Updated(SavedRewards[position], pack);

        SavedRewards.Add(Draw(pack, dayIndex));
        return SavedRewards[^1];
    }

    /// <summary>The pool may have changed since the rewards were saved.</summary>
    private static DayRewards Updated(DayRewards saved, DailyChallengePackState pack)
    {
        if (!Pool.TryGetRewardsList(saved.IndexOfPoolElement, out var list))
            return Draw(pack, saved.DayIndex);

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
        if (Pool.CreateWeightedChanceCollection().TryGetRandom(out var list) && Pool.TryGetIndex(list, out int index))
            return nothing with { IndexOfPoolElement = index, RewardAmounts = DrawAmounts(list) };

        ChallengeLog.Error("Error getting random challenge rewards. Setting 0 rewards.");
        return nothing;
    }

    private static int[] DrawAmounts(CentralizedRewardsList list) => [.. list.Rewards.Select(line => line.GetAmount())];

    private static bool HasDayToReward(string verb, DailyChallengePackState pack, int dayIndex) =>
        ChallengeLog.Check(
            dayIndex >= 0,
            $"Can not {verb} challenge rewards for day with negative index {dayIndex} in {pack}."
        )
        && ChallengeLog.Check(
            dayIndex < pack.Days.Length,
            $"Can not {verb} challenge rewards for Day #{dayIndex + 1} in {pack} because there are only {pack.Days.Length} Days in Pack."
        );

    private DailyChallengePackState? FindPackToReward(string verb, int packIndex, int dayIndex)
    {
        var pack = FindPack(packIndex);
        if (pack is null)
            ChallengeLog.Error(
                $"Can not {verb} challenge rewards for Day #{dayIndex + 1} in Pack #{packIndex + 1} because could not find Pack."
            );
        return pack;
    }

    private void CalculateOrUpdateChallengeRewardsForCurrentDay()
    {
        if (TryGetCurrentDay(out var pack, out int dayIndex))
            CalculateOrUpdateChallengeRewardsForDay(pack, dayIndex);
        else
            ChallengeLog.Info("There is no current pack to calculate challenge rewards for.");
    }
}
