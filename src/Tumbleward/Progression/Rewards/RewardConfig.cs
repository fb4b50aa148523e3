using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Rewards;

/// <summary>One hero's fixed share of experience.</summary>
public readonly record struct HeroReward(HeroConfig Hero, int Amount);

/// <summary>Fixed shares of hero experience, for a level whose chest must not be left to chance.</summary>
public sealed class RewardConfig : ConfigAsset
{
    public required IReadOnlyList<HeroReward> Rewards { get; init; }

    public int GetRewardSize(HeroConfig hero)
    {
        // A loop over the list's items rather than a search through its enumerator, which is compiled only when it is
        // first needed: at the end of a new player's first battle.
        for (int index = 0; index < Rewards.Count; index++)
        {
            if (Rewards[index].Hero == hero)
                return Rewards[index].Amount;
        }
        return 0;
    }
}
