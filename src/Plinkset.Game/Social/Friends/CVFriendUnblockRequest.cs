namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendUnblockRequest : CVFriendRequest
{
    public CVFriendUnblockRequest(string userId, Action<WebResponse, WebRequest> onComplete)
        : base("/block/remove", onComplete) => m_parameters["userId"] = userId;
}
