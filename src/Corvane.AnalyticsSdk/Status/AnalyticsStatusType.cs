namespace Corvane.AnalyticsSdk.Status;

public enum AnalyticsStatusType
{
    Network,
    Storage,
    Memory,
    Session,
}
