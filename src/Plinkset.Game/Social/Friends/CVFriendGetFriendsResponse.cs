namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendGetFriendsResponse : CVFriendResponseBase
{
    public List<CVFriendData>? friends;
}
