namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendRemoveRequest : CVFriendRequest
{
    public CVFriendRemoveRequest(string friendId, Action<WebResponse, WebRequest> onComplete)
        : base("/friends/remove", onComplete) => m_parameters["friendId"] = friendId;
}
