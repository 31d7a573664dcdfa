namespace Plinkset.Game.Social.Friends;

public enum FriendSource
{
    Facebook = 0,
    Club = 1,
    Corvane = 2,
}
