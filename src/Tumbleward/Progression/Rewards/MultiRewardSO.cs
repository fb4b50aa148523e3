using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Progression.Rewards;

/// <summary>Several reward lines granted as one. It has no currency of its own, so it cannot go in a chest.</summary>
public sealed class MultiRewardSO : CentralizedRewardSO
{
    public required IReadOnlyList<CentralizedRewardSO> Rewards { get; init; }

    public override IReadOnlyList<GrantedRewardData> GrantReward(AnalyticsInfo reason) =>
        [.. Rewards.SelectMany(line => line.GrantReward(reason))];
}
