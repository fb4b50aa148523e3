using Tumbleward.Foundation.Analytics;

namespace Tumbleward.Progression.Economy;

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
        AnalyticsInfo reason
    )
    {
        if (increment > 0)
            analytics.OnResourceObtained(resourceId, increment, finalAmount, reason);
        else if (increment < 0)
            analytics.OnResourceSunk(resourceId, increment, finalAmount, reason);
    }
}
