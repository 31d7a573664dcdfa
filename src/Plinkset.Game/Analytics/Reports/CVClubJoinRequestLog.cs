using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubJoinRequestLog : CVClubLifecycleData
{
    public CVClubJoinRequestLog(string clubID, bool isPrivate)
        : base(clubID, ClubMemberType.NonMember, ClubActionType.RequestJoinClub, "") =>
        AddData("is_public", !isPrivate);
}
