using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubAcceptInviteLog : CVClubLifecycleData
{
    public CVClubAcceptInviteLog(string clubID, string newMemberID, string senderID)
        : base(clubID, ClubMemberType.Member, ClubActionType.AcceptJoinRequest, newMemberID) =>
        AddData("sender_user_id", senderID);
}
