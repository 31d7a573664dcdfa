namespace Plinkset.Game.Social.Friends;

/// <summary>One request to the friends service, under its address.</summary>
public abstract class CVFriendRequest : WebRequest
{
    protected CVFriendRequest(string route, Action<WebResponse, WebRequest> onComplete)
        : base(CasualGame.Get().m_environment.cvFriendsURL + route, onComplete) { }
}
