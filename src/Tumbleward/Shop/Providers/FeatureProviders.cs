/*
 * Grants permanent features bought in the shop: double speed and the timed boosts. Each provider
 * first checks that the reward line carries its own kind of feature, and refuses before changing
 * anything if it does not. The amount does not multiply the effect; it is only copied into the
 * record.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants double speed for good. It stays switched on or off as it was.</summary>
public sealed class SpeedUpRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        if (rewardData is not RewardDataFeaturePurchase { Feature: SpeedUpPurchaseSO })
            return Refuse("Can not grant permanent speed up because reward data does not match expected type.");
        // The flag can be set only once, so a second grant is refused rather than recorded as a
        // new reward.
        if (SaveGameManager.Instance.X2SpeedPurchasedForever)
            return Refuse("Can not grant permanent speed up because it has already been purchased.");

        SaveGameManager.Instance.X2SpeedPurchasedForever = true;
        // A line that is not localized falls back to its plain reward name.
        string name = (rewardData as LocalizedRewardDataFeaturePurchase)?.LocalizedRewardName ?? rewardData.RewardName;
        return [new("x2 Speed", RewardItemTypes.SpeedUp, rewardData.Image, amount, name)];
    }
}

/// <summary>Grants the timed boosts for good.</summary>
public sealed class TimedBoostRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        // The pattern also captures the feature, whose MaxLevels picks the kind of activation
        // below.
        if (rewardData is not RewardDataFeaturePurchase { Feature: TimedBoostPurchaseSO boosts })
            return Refuse("Can not grant permanent timed boosts because reward data does not match expected type.");

        if (boosts.MaxLevels)
            TimedBoostController.Instance.PurchaseMaxActivation();
        else
            TimedBoostController.Instance.PurchasePermanentActivation();
        // Unlike double speed, a line without localization leaves the name empty here.
        string name = (rewardData as LocalizedRewardDataFeaturePurchase)?.LocalizedRewardName ?? "";
        return [new("timed boost", RewardItemTypes.TimedBoost, rewardData.Image, amount, name)];
    }
}
