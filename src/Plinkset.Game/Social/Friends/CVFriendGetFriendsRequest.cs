namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendGetFriendsRequest : CVFriendRequest
{
    public CVFriendGetFriendsRequest(Action<WebResponse, WebRequest> onComplete)
        : base("/friends", onComplete) => sendType = TovanRequestType.GET;
}
