namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendRejectRequest : CVFriendRequest
{
    public CVFriendRejectRequest(string senderId, Action<WebResponse, WebRequest> onComplete)
        : base("/invites/reject", onComplete) => m_parameters["senderId"] = senderId;
}
