using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVClubSendInviteLog(string clubID, ClubMemberType memberType, string receiverID)
    : CVClubLifecycleData(clubID, memberType, ClubActionType.InviteToClub, receiverID);
