namespace Plinkset.Game.Analytics.Reports;

public class CVGameCustomData(string eventName) : CVAnalyticsData
{
    public string m_eventName { get; set; } = eventName;
}
