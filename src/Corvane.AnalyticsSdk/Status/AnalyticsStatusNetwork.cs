namespace Corvane.AnalyticsSdk.Status;

public enum AnalyticsStatusNetwork
{
    Unknown,
    Up,
    Down,
}
