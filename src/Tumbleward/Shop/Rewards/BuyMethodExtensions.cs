using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Shop.Rewards;

/// <summary>How a buy method is reported to analytics.</summary>
public static class BuyMethodExtensions
{
    extension(BuyMethod method)
    {
        public ResourceFlowReasons ResourceFlowReason =>
            method == BuyMethod.RV ? ResourceFlowReasons.RewardedVideoAd : ResourceFlowReasons.Other;

        public string AnalyticsName => method == BuyMethod.Free ? "FREE" : method.ToString();

        /// <summary>Why a balance changed, for what the method bought or was given.</summary>
        public AnalyticsInfo ReasonFor(string reasonItemType, string reasonItemId) =>
            new(method.ResourceFlowReason, reasonItemType, reasonItemId);

        public ItemFlowReasons ItemFlowReason =>
            method == BuyMethod.RV ? ItemFlowReasons.RewardedVideoAd : ItemFlowReasons.Other;
    }
}
