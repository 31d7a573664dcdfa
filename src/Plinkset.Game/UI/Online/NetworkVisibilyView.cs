namespace Plinkset.Game.UI.Online;

/// <summary>Shows another node only while online, or only while offline.</summary>
public sealed class NetworkVisibilyView(Node controlledObject, NetworkVisibilyView.NetworkStatus show)
    : NetworkStatusBehaviour
{
    public enum NetworkStatus
    {
        Offline,
        Online,
    }

    protected override void OnNetworkOnlineAndTimeValid() => controlledObject.Active = show == NetworkStatus.Online;

    protected override void OnNetworkOfflineOrTimeInvalid() => controlledObject.Active = show == NetworkStatus.Offline;
}
