using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.Rewards;

/// <summary>Turns a reward line into progress.</summary>
public abstract class RewardProviderData : ConfigAsset
{
    /// <summary>Answers one record for each thing granted, and none when nothing was.</summary>
    public abstract IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    );

    protected static GrantedRewardData Record(string itemId, string itemTypeId, Sprite? image, int amount) =>
        new(itemId, itemTypeId, image, amount, RewardData.GetReadableAmount(amount));

    /// <summary>Logs why nothing is granted.</summary>
    protected static IReadOnlyList<GrantedRewardData> Refuse(string error)
    {
        Log.Error(error);
        return [];
    }
}
