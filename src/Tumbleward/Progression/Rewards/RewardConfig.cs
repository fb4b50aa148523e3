using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Rewards;

/// <summary>One hero's fixed share of experience.</summary>
public readonly record struct HeroReward(HeroConfig Hero, int Amount);

/// <summary>Fixed shares of hero experience, for a level whose chest must not be left to chance.</summary>
public sealed class RewardConfig : ConfigAsset
{
    public required IReadOnlyList<HeroReward> Rewards { get; init; }

    public int GetRewardSize(HeroConfig hero) => Rewards.FirstOrDefault(reward => reward.Hero == hero).Amount;
}
