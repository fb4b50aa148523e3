namespace Tumbleward.Progression.Rewards;

/// <summary>The reward lines of one daily-challenge day.</summary>
public sealed class CentralizedRewardsList : ConfigAsset
{
    public IReadOnlyList<CentralizedRewardSO> Rewards { get; init; } = [];
}
