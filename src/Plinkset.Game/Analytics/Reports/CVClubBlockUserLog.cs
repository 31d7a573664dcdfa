using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubBlockUserLog : CVClubLifecycleData
{
    public CVClubBlockUserLog(string clubID, ClubMemberType memberType, string targetUserID)
        : base(clubID, memberType, ClubActionType.KickOutFromClub, targetUserID) => AddData("type", "block_user");
}
