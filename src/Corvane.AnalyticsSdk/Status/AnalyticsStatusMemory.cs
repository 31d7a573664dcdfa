namespace Corvane.AnalyticsSdk.Status;

public enum AnalyticsStatusMemory
{
    Full,
    Available,
}
