namespace Corvane.AnalyticsSdk.Status;

public enum AnalyticsStatusStorage
{
    Full,
    Available,
}
