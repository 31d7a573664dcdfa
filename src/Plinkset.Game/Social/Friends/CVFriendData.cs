namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendData
{
    public string? userId;
    public string? createdAt;
}
