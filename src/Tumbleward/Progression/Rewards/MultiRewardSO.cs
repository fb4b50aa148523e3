using Tumbleward.Shop.Rewards;

namespace Tumbleward.Progression.Rewards;

/// <summary>Several reward lines granted as one. It has no currency of its own, so it cannot go in a chest.</summary>
public sealed class MultiRewardSO : CentralizedRewardSO
{
    public required IReadOnlyList<CentralizedRewardSO> Rewards { get; init; }

    public override IReadOnlyList<GrantedRewardData> GrantReward(
        BuyMethod buyMethod,
        string reasonItemType,
        string reasonItemId
    ) => [.. Rewards.SelectMany(line => line.GrantReward(buyMethod, reasonItemType, reasonItemId))];
}
