namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendStatusRequest : CVFriendRequest
{
    public CVFriendStatusRequest(List<string> userIds, Action<WebResponse, WebRequest> onComplete)
        : base("/users/status", onComplete) => m_parameters["userIds"] = userIds;
}
