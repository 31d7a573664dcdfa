using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubAcceptJoinLog(string clubID, ClubMemberType memberType, string newMemberID)
    : CVClubLifecycleData(clubID, memberType, ClubActionType.AcceptJoinRequest, newMemberID);
