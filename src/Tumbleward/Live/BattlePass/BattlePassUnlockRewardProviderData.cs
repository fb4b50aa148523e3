/*
 * Buys the premium track through the battle pass manager and reports one unlock only if the track
 * is active afterwards; an owned track or a purchase that does not activate it gives an empty
 * list, whatever the amount asked for.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Live.BattlePass;

/// <summary>Opens the premium track of the running battle pass.</summary>
public sealed class BattlePassUnlockRewardProviderData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        var pass = BattlePassManager.Instance;
        if (pass.IsPaidTrackActive)
            return [];

        Log.Info("--- SaveGameManager.Instance.HasPaidBattlePass is false ---");
        pass.PurchasePaidTrack();
        return pass.IsPaidTrackActive
            ? [Record(pass.BattlePassName, RewardItemTypes.BattlePassUnlock, rewardData.Image, 1)]
            : [];
    }
}
