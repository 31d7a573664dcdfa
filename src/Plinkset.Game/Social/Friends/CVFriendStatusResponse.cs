namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendStatusResponse : CVFriendResponseBase
{
    public List<CVFriendStatusData>? users;
}
