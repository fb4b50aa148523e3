namespace Tumbleward.Shop.Rewards;

/// <summary>Turns a reward line into progress.</summary>
public abstract class RewardProviderData : ConfigAsset
{
    /// <summary>Answers one record for each thing granted, and none when nothing was.</summary>
    public abstract IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        string productId,
        BuyMethod buyMethod,
        string reasonItemType
    );
}
