namespace Tumbleward.Foundation.Analytics;

/// <summary>Why a balance changed.</summary>
public readonly record struct AnalyticsInfo(
    ResourceFlowReasons Reasons,
    string ReasonItemType,
    string ReasonItemId = ""
)
{
    /// <summary>The same reason for an item: the two enumerations share their names and values.</summary>
    public ItemFlowReasons ItemFlowReason => (ItemFlowReasons)Reasons;
}
