using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public class CVClubLifecycleData(
    string? clubId,
    ClubMemberType memberType,
    ClubActionType actionType,
    string targetUserId
) : CVAnalyticsData
{
    public string? m_clubId { get; set; } = clubId;
    public ClubMemberType m_memberType { get; set; } = memberType;
    public ClubActionType m_actionType { get; set; } = actionType;
    public string m_targetUserId { get; set; } = targetUserId;
}
