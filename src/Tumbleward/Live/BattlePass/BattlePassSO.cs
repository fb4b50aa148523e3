using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Products;

namespace Tumbleward.Live.BattlePass;

/// <summary>One season of the battle pass.</summary>
public sealed class BattlePassSO : ConfigAsset
{
    /// <summary>Also the item id of the reward that unlocks the premium track.</summary>
    public required string BattlePassName { get; init; }
    public required LocalizedText LocalizedNameKey { get; init; }
    public bool IsActive { get; init; } = true;
    public required IReadOnlyList<BattlePassLevelData> Levels { get; init; }

    /// <summary>What can be won again and again once the whole track is reached.</summary>
    public required ProductData EndLevelReward { get; init; }

    /// <summary>Pass experience for each end reward once the whole track is reached.</summary>
    public required int EndLevelXpRequirement { get; init; }

    /// <summary>How many end rewards a season gives at most.</summary>
    public int EndLevelRepeatAmount { get; init; } = 20;

    /// <summary>Local time; none for a season that never ends.</summary>
    public DateTime? EndDate { get; init; }
}

/// <summary>One level of a season. <paramref name="XpRequirement"/> is what it adds to the levels before it.</summary>
public sealed record BattlePassLevelData(
    CentralizedRewardSO? FreeReward,
    CentralizedRewardSO? PaidReward,
    int XpRequirement = 1000,
    int LevelPurchaseCost = 150
)
{
    public CentralizedRewardSO? RewardOn(bool isPaidTrack) => isPaidTrack ? PaidReward : FreeReward;
}

public readonly record struct UnclaimedRewardInfo(int Level, bool IsPaidTrack, CentralizedRewardSO Reward);
