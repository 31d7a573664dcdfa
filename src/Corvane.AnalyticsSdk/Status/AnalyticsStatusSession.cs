namespace Corvane.AnalyticsSdk.Status;

public enum AnalyticsStatusSession
{
    Initial,
    Changed,
}
