using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public class CVRoundStartData(Guid roundID) : CVAnalyticsData
{
    public UUID m_roundID { get; set; } = roundID.ToUUID();
}
