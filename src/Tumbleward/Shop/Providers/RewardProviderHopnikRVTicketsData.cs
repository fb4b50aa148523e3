/*
 * Granting adds the amount to the ticket balance kept by VelsorPurchaseShopManager, then returns a
 * single record of it that takes its picture from the reward line. The buy method and the
 * analytics reason play no part in the result.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Providers;

/// <summary>Grants skip tickets, each of which pays for a video product in place of the video.</summary>
public sealed class RewardProviderHopnikRVTicketsData : RewardProviderData
{
    public override IReadOnlyList<GrantedRewardData> GrantReward(
        RewardData rewardData,
        int amount,
        BuyMethod buyMethod,
        AnalyticsInfo reason
    )
    {
        VelsorPurchaseShopManager.Instance.IncreaseRvTicketBalance(amount);
        return
        [
            new(
                RewardItemTypes.SkipTicket,
                RewardItemTypes.SkipTicket,
                rewardData.Image,
                amount,
                RewardData.GetReadableAmount(amount)
            ),
        ];
    }
}
