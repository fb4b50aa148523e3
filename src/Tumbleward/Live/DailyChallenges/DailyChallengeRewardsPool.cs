using Tumbleward.Infrastructure.Chance;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Live.DailyChallenges;

/// <summary>The reward lists that a day of the challenge can be given.</summary>
public sealed class DailyChallengeRewardsPool : ConfigAsset
{
    /// <summary>Saved days refer to an element by its position: only ever append.</summary>
    public IReadOnlyList<(float Chance, CentralizedRewardsList Rewards)> Data { get; init; } = [];

    public bool TryGetRewardsList(int index, [NotNullWhen(true)] out CentralizedRewardsList? rewards)
    {
        rewards = Data.ElementAtOrDefault(index).Rewards;
        return rewards is not null;
    }

    public CentralizedRewardsList GetRewardsList(int index) => Data[index].Rewards;

    public bool TryGetIndex(CentralizedRewardsList rewardsList, out int index)
    {
        index = Data.ToList().FindIndex(element => element.Rewards == rewardsList);
        return index >= 0;
    }

    public WeightedChanceCollection<CentralizedRewardsList> CreateWeightedChanceCollection() =>
        new([.. Data.Select(element => element.Rewards)], [.. Data.Select(element => element.Chance)]);
}
