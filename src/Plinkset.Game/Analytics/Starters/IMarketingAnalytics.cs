namespace Plinkset.Game.Analytics.Starters;

/// <summary>Counts the milestones that advertising campaigns are measured by.</summary>
public interface IMarketingAnalytics
{
    void LogEvent(string eventName);
}
