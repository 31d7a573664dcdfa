namespace Plinkset.Game.UI.Online;

/// <summary>Calls one of its handlers in its first frame, and again at each change of the online state.</summary>
public abstract class NetworkStatusBehaviour : Behaviour
{
    private bool? cachedOnlineAndTimeValidStatus;

    protected virtual void OnNetworkOnlineAndTimeValid() { }

    protected virtual void OnNetworkOfflineOrTimeInvalid() { }

    protected override void OnUpdate()
    {
        var isOnline = OnlinePoll.IsOnlineNow;
        if (isOnline == cachedOnlineAndTimeValidStatus)
            return;
        cachedOnlineAndTimeValidStatus = isOnline;
        if (isOnline)
            OnNetworkOnlineAndTimeValid();
        else
            OnNetworkOfflineOrTimeInvalid();
    }
}
