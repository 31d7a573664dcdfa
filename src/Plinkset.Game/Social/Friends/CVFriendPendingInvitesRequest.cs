namespace Plinkset.Game.Social.Friends;

public sealed class CVFriendPendingInvitesRequest : CVFriendRequest
{
    public CVFriendPendingInvitesRequest(Action<WebResponse, WebRequest> onComplete)
        : base("/invites/received", onComplete) => sendType = TovanRequestType.GET;
}
