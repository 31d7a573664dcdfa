namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CVAnalytics m_cvAnalytics { get; private set; } = null!;
    public CVGameResources m_cvGameResources { get; private set; } = null!;
    public CrashReporterController m_crashReporting { get; private set; } = null!;
    public MarketingAnalyticsController m_marketingAnalytics { get; private set; } = null!;

    partial void AddAnalyticsRows(CreationTable table)
    {
        table.Register(9, () => m_cvAnalytics = new CVAnalytics(this));
        table.Build(10, () => m_cvGameResources = new CVGameResources(CasualData));
        table.Register(109, () => m_crashReporting = new CrashReporterController(Services.CrashReporter));
        table.Register(110, () => m_marketingAnalytics = new MarketingAnalyticsController(Services.Marketing));
    }
}
