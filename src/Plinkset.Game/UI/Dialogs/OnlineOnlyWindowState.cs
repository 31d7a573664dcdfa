/*
 * Watches the connection for one page on three occasions: on the way in, once at start, and in
 * each update where its poll reports a change. An offline result on any of them ends in
 * AbortState, which closes the window or moves it to another page.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>A page that is left, or closes its window, when the game goes offline.</summary>
public class OnlineOnlyWindowState(string name = "") : WindowState(name)
{
    private OnlinePoll m_poll;

    public string? abortToState { get; set; }
    public bool closeWindow { get; set; }
    public WindowController? windowController { get; set; }
    public bool showOfflineWarning { get; set; }

    public override void TransitionViewsIn(bool animated, Action<WindowState>? configureWindowStateBlock = null)
    {
        if (OnlinePoll.IsOnlineNow)
            base.TransitionViewsIn(animated, configureWindowStateBlock);
        else
            AbortState();
    }

    public void RefreshOnlineStatus()
    {
        if (m_poll.Refresh())
            NetworkStatusChanged(m_poll.IsOnline);
    }

    public void NetworkStatusChanged(bool isOnline)
    {
        if (!isOnline)
            AbortState();
    }

    public void AbortState()
    {
        // A page that is not showing, or has no controller, must not close the window or switch
        // its page.
        if (windowStateController?.currentState != this)
            return;
        // Closing takes precedence over abortToState. With neither set the page stays, and at most
        // the warning appears.
        if (closeWindow && windowController is not null)
            windowController.Hide(0);
        else if (!string.IsNullOrEmpty(abortToState))
            windowStateController.GoToState(abortToState);
        if (showOfflineWarning)
            OfflineWarningHelper.ShowInternetRequiredMessage();
    }

    protected override void OnStart() => RefreshOnlineStatus();

    protected override void OnUpdate()
    {
        if (m_poll.HasChanged(Clock.Delta))
            NetworkStatusChanged(m_poll.IsOnline);
        // The base handles the back key.
        base.OnUpdate();
    }
}
