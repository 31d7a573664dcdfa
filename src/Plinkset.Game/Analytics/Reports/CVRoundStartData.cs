using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public class CVRoundStartData : CVAnalyticsData
{
    /// <summary>A report whose round is set afterwards; until then it names the all-zero round.</summary>
    public CVRoundStartData() { }

    public CVRoundStartData(Guid roundID) => m_roundID = roundID.ToUUID();

    public UUID m_roundID { get; set; } = Guid.Empty.ToUUID();
}
