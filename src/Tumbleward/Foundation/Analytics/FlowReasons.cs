/*
 * Holds the reasons and directions for balance reports. AnalyticsInfo casts ResourceFlowReasons to
 * ItemFlowReasons by number, so both must keep equal values: 3 is Progression in each.
 */
namespace Tumbleward.Foundation.Analytics;

/// <summary>Why an item changed.</summary>
public enum ItemFlowReasons
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

/// <summary>Why a currency changed.</summary>
public enum ResourceFlowReasons
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

public enum ResourceFlowTypes
{
    Undefined,
    Source,
    Sink,
}
