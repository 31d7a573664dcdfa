using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubAutoJoinLog : CVClubLifecycleData
{
    public CVClubAutoJoinLog(string clubID)
        : base(clubID, ClubMemberType.Member, ClubActionType.AcceptJoinRequest, "") => AddData("type", "auto_accept");
}
