using Tumbleward.Interface;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.BattlePass;

public sealed partial class BattlePassManager
{
    private const string ResourceFlowType = "BattlePass";
    private const int MostFlyingIcons = 20;

    public event Action<IReadOnlyList<GrantedRewardData>>? OnRewardsClaimed;
    public event Action<bool>? OnPaidTrackStatusChanged;

    public bool IsPaidTrackActive => Save.HasPaidBattlePass;

    /// <summary>Pass experience gathered towards the next end reward.</summary>
    public int InfiniteRewardXp => Save.InfiniteBattlePassXP;

    /// <summary>End rewards claimed this season.</summary>
    public int ClaimedInfiniteRewards => Save.ClaimedInfiniteBattlePassRewards;
    public int EndLevelXPRequirement => Season.EndLevelXpRequirement;
    public int EndLevelRepeatAmount => Season.EndLevelRepeatAmount;

    /// <summary>Whether end rewards are open at all, however full the bar is.</summary>
    public bool CanClaimInfiniteReward => IsMaxLevel && ClaimedInfiniteRewards < EndLevelRepeatAmount;

    public bool IsRewardClaimed(int level, bool isPaidTrack) => ClaimedOn(isPaidTrack).Contains(level);

    /// <summary>What could be claimed now, by level, with the free reward of each first.</summary>
    public List<UnclaimedRewardInfo> GetUnclaimedRewards() =>
        [.. Unclaimed().Where(reward => IsPaidTrackActive || !reward.IsPaidTrack)];

    /// <summary>The premium rewards of the levels reached, whether or not that track is owned.</summary>
    public List<UnclaimedRewardInfo> GetUnclaimedPaidRewards() => [.. Unclaimed().Where(reward => reward.IsPaidTrack)];

    public bool HasUnclaimedRewards() => GetUnclaimedRewards().Count > 0;

    public bool HasUnclaimedInfiniteRewards() => CanClaimInfiniteReward && InfiniteRewardXp >= EndLevelXPRequirement;

    /// <summary>Grants one level's reward, whose icons fly from <paramref name="card"/>. False when it is not due.</summary>
    public bool ClaimReward(int level, bool isPaidTrack, SceneObject card, BuyMethod buyMethod)
    {
        var due = GetUnclaimedRewards().Find(reward => reward.Level == level && reward.IsPaidTrack == isPaidTrack);
        if (!IsBattlePassActive || due == default)
            return false;

        var granted = due.Reward.GrantReward(buyMethod.ReasonFor(ResourceFlowType, ""));
        foreach (var reward in granted)
            UiHelper.FlyHome(reward, card.Position, MostFlyingIcons);
        ClaimedOn(isPaidTrack).Add(level);
        Save.SetClaimedBattlePassRewards(ClaimedOn(isPaidTrack: false), ClaimedOn(isPaidTrack: true));
        Reports.BattlePassRewardClaimed(isPaidTrack, CurrentLevel, level);
        OnRewardsClaimed?.Invoke(granted);
        return true;
    }

    public void PurchasePaidTrack()
    {
        if (!IsBattlePassActive || IsPaidTrackActive)
            return;

        Save.HasPaidBattlePass = true;
        for (int level = 0; level < CurrentLevel; level++)
            Reports.BattlePassRewardUnlocked(paid: true, CurrentLevel, level);
        OnPaidTrackStatusChanged?.Invoke(true);
    }

    public void ClaimInfiniteReward()
    {
        if (HasUnclaimedInfiniteRewards())
            Season.EndLevelReward.TryPurchase(CountInfiniteReward);
    }

    private static List<int> ClaimedOn(bool isPaidTrack) =>
        isPaidTrack ? Save.ClaimedPaidBattlePassRewards : Save.ClaimedFreeBattlePassRewards;

    private void CountInfiniteReward()
    {
        Save.ClaimedInfiniteBattlePassRewards++;
        SetInfiniteRewardXp(0);
        Reports.BattlePassChestClaimed(IsPaidTrackActive, CurrentLevel);
    }

    private IEnumerable<UnclaimedRewardInfo> Unclaimed()
    {
        foreach (var (level, data) in Season.Levels.Take(CurrentLevel + 1).Index())
        {
            foreach (bool isPaidTrack in (bool[])[false, true])
            {
                if (data.RewardOn(isPaidTrack) is { } reward && !IsRewardClaimed(level, isPaidTrack))
                    yield return new(level, isPaidTrack, reward);
            }
        }
    }
}
