namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendAcceptRequest : CVFriendRequest
{
    public CVFriendAcceptRequest(string senderId, Action<WebResponse, WebRequest> onComplete)
        : base("/invites/accept", onComplete) => m_parameters["senderId"] = senderId;
}
