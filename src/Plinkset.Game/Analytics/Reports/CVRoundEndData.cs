using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public class CVRoundEndData(Guid roundID) : CVAnalyticsData
{
    public ResultType m_resultType { get; set; } = ResultType.Lose;
    public int m_roundDurationMs { get; set; }
    public int m_attemptAtLevel { get; set; }
    public int m_roundInSession { get; set; }
    public UUID m_roundID { get; set; } = roundID.ToUUID();
}
