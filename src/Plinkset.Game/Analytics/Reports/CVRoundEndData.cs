using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public class CVRoundEndData : CVAnalyticsData
{
    /// <summary>A report whose values are set afterwards; until then a lost round of the all-zero id.</summary>
    public CVRoundEndData() { }

    public CVRoundEndData(Guid roundID) => m_roundID = roundID.ToUUID();

    public ResultType m_resultType { get; set; } = ResultType.Lose;
    public int m_roundDurationMs { get; set; }
    public int m_attemptAtLevel { get; set; }
    public int m_roundInSession { get; set; }
    public UUID m_roundID { get; set; } = Guid.Empty.ToUUID();
}
