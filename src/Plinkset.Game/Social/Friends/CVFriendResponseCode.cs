namespace Plinkset.Game.Social.Friends;

public enum CVFriendResponseCode
{
    OK = 0,
    Error = 1,
    ReceiverFriendsLimitReached = 2,
    InviteNotFound = 3,
    SelfBlockNotAllowed = 4,
    SenderFriendsLimitReached = 5,
    Unknown = 500,
}
