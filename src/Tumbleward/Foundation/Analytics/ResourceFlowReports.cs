namespace Tumbleward.Foundation.Analytics;

public static class ResourceFlowReports
{
    /// <summary>
    /// Reports a change to a resource's amount: a gain as obtained, a loss as sunk (with the amount still negative), and
    /// no change not at all.
    /// </summary>
    public static void ReportResourceChange(
        this ZentorAnalytics analytics,
        string resourceId,
        int increment,
        int finalAmount,
        ResourceFlowReasons reason,
        string reasonItemType,
        string reasonItemId
    )
    {
        if (increment > 0)
            analytics.OnResourceObtained(resourceId, increment, finalAmount, reason, reasonItemType, reasonItemId);
        else if (increment < 0)
            analytics.OnResourceSunk(resourceId, increment, finalAmount, reason, reasonItemType, reasonItemId);
    }
}
