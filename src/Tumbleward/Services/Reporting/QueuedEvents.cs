/*
 * Small value records that ZentorAnalyticsVelsor gathers or queues until its routine sends them.
 * Their ToString texts go into the log line written just before each send.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Reporting;

internal readonly record struct DesignEvent(string EventName, DesignDimensions DesignDimensions)
{
    public override string ToString()
    {
        // Splits the dimensions by position into five keys and a score, so the names here must
        // follow that order.
        var (key1, key2, key3, key4, key5, score) = DesignDimensions;
        return $"DesignEvent(\"{EventName}\" Key1: \"{key1}\", Key2: \"{key2}\", Key3: \"{key3}\", Key4: \"{key4}\", Key5: \"{key5}\", Score: {score})";
    }
}

/// <summary>
/// FlowAmount may be the sum of several flows, while FinalAmount is the balance reported with the
/// newest. Type tells the direction.
/// </summary>
internal readonly record struct ResourceFlowEvent(
    ResourceFlowTypes Type,
    string ResourceId,
    float FlowAmount,
    float FinalAmount,
    ResourceFlowReasons Reason,
    string ReasonItemType
)
{
    public override string ToString() =>
        $"ResourceFlowEvent({Type} \"{ResourceId}\" {FlowAmount}-->{FinalAmount} {Reason} \"{ReasonItemType}\")";
}

internal readonly record struct ItemUpgradedEvent(string ItemId, int ItemLevel, ItemFlowReasons Reason)
{
    public override string ToString() => $"ItemUpgradedEvent(\"{ItemId}\" lvl {ItemLevel} {Reason})";
}
