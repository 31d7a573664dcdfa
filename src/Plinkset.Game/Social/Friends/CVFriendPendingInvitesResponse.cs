namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendPendingInvitesResponse : CVFriendResponseBase
{
    public List<CVFriendData>? invites;
}
