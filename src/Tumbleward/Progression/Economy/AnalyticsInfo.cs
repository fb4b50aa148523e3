using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Progression.Economy;

/// <summary>Why a balance changed.</summary>
public readonly record struct AnalyticsInfo(
    ResourceFlowReasons Reasons,
    string ReasonItemType,
    string ReasonItemId = ""
);
