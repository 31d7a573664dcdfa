using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubLeaveLog(string clubID, ClubMemberType memberType)
    : CVClubLifecycleData(clubID, memberType, ClubActionType.LeaveClub, "");
