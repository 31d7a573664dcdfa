namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendBlockRequest : CVFriendRequest
{
    public CVFriendBlockRequest(string userId, Action<WebResponse, WebRequest> onComplete)
        : base("/block/add", onComplete) => m_parameters["userId"] = userId;
}
