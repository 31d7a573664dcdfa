using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVAppAdData(
    AppAdTimeline timeline,
    AdPlacement placement,
    string? customPlacement,
    string? adProvider
) : CVAnalyticsData
{
    public AppAdTimeline m_timeline { get; set; } = timeline;
    public AdPlacement m_placement { get; set; } = placement;
    public string? m_customPlacement { get; set; } = customPlacement;
    public string? m_adProvider { get; set; } = adProvider;
}
