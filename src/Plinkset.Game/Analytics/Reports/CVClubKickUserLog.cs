using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubKickUserLog(string clubID, ClubMemberType memberType, string targetUserID)
    : CVClubLifecycleData(clubID, memberType, ClubActionType.KickOutFromClub, targetUserID);
