namespace Plinkset.Game.UI.Online;

/// <summary>
/// Shows another node only while online, or only while offline. It starts from offline as last seen, so a screen
/// opened offline keeps the node as its template has it until the state changes.
/// </summary>
public sealed class NetworkVisibilyView(Node controlledObject, NetworkVisibilyView.NetworkStatus show) : Behaviour
{
    private OnlinePoll m_poll;
    private bool m_hasChecked;

    public enum NetworkStatus
    {
        Offline,
        Online,
    }

    /// <summary>Watches from a holder round the node, which stays active while the node is hidden.</summary>
    public static Node Around(Node controlledObject, NetworkStatus show) =>
        Ui.Layers(controlledObject).With(new NetworkVisibilyView(controlledObject, show));

    public void RefreshOnlineStatus()
    {
        if (m_poll.Refresh())
            NetworkStatusChanged(m_poll.IsOnline);
    }

    public void NetworkStatusChanged(bool isOnline)
    {
        if (Exists && controlledObject.Exists)
            controlledObject.Active = isOnline == (show == NetworkStatus.Online);
    }

    // The first check runs in the first update, the others every half second.
    protected override void OnUpdate()
    {
        if (!m_hasChecked)
        {
            m_hasChecked = true;
            RefreshOnlineStatus();
        }
        else if (m_poll.HasChanged(Clock.Delta))
            NetworkStatusChanged(m_poll.IsOnline);
    }
}
