namespace Corvane.AnalyticsSdk.Settings;

public enum AnalyticsCollectorMode
{
    Production,

    /// <summary>Marks the batches as a developer's, to be kept apart from the players'.</summary>
    Pink,
}
