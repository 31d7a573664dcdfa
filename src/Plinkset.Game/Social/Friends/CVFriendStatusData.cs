namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendStatusData
{
    public string? userID;
    public int status;
}
