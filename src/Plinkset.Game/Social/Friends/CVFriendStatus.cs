namespace Plinkset.Game.Social.Friends;

public enum CVFriendStatus
{
    None = 0,
    Friends = 1,
    Blocked = 2,
}
