namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendSendInviteRequest : CVFriendRequest
{
    public CVFriendSendInviteRequest(string receiverId, Action<WebResponse, WebRequest> onComplete)
        : base("/invites/add", onComplete) => m_parameters["receiverId"] = receiverId;
}
