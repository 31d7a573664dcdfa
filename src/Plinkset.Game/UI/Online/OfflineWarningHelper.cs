namespace Plinkset.Game.UI.Online;

/// <summary>Shows the one "no connection" message, and closes the registered windows when the connection goes.</summary>
public sealed class OfflineWarningHelper : TovanController
{
    public const string StandardMessage = "PX#You need an internet connection\nto access this feature!";

    private readonly List<WindowController> onlineOnlyWindows = [];
    private OnlinePoll m_poll;
    private GenericWindowView? m_message;

    /// <summary>Asked of the window itself, which a change of scene destroys without hiding it.</summary>
    public bool bOfflineInternetViewVisible => m_message is { Exists: true, Node.IsBeingDestroyed: false };

    /// <returns>False when the message is already on screen.</returns>
    public static bool ShowInternetRequiredMessage(
        string warning = StandardMessage,
        bool localized = true,
        Action? onHiddenCallback = null
    )
    {
        var helper = Plinkset.Get().offlineWarningHelper;
        if (helper.bOfflineInternetViewVisible)
            return false;

        var window = helper.m_message = GenericWindowView.Create(warning, "Sprites/Icons/iconNoConnection");
        window.localizedMessage = localized;
        // The no-connection sign is drawn small; it is shown larger here.
        window.iconImage.Node.Scale = new Vector2(1.6f);
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.messageLabel.SetAlignment(TextAlign.Center);
        window.SetOnHidden(onHiddenCallback);
        window.Show();
        return true;
    }

    /// <summary>Whether the game is online. If it is not, says so.</summary>
    public static bool RequireOnline()
    {
        var isOnline = Plinkset.Get().IsOnlineAndTimeValid();
        if (!isOnline)
            ShowInternetRequiredMessage();
        return isOnline;
    }

    public static void RegisterOnlineOnlyWindow(WindowController window) =>
        Plinkset.Get().offlineWarningHelper.DoRegisterOnlineOnlyWindow(window);

    public void DoRegisterOnlineOnlyWindow(WindowController window) => onlineOnlyWindows.Add(window);

    public void OnlineOnlyWindowHidden(WindowController sender) =>
        onlineOnlyWindows.RemoveAll(window => window == sender);

    public override void Update(float deltaTime)
    {
        if (m_poll.HasChanged(deltaTime))
            NetworkStatusChanged(m_poll.IsOnline);
    }

    public void RefreshOnlineStatus()
    {
        if (m_poll.Refresh())
            NetworkStatusChanged(m_poll.IsOnline);
    }

    public void NetworkStatusChanged(bool isOnline)
    {
        if (isOnline)
            return;
        if (onlineOnlyWindows.Exists(window => window.Exists))
            ShowInternetRequiredMessage();
        // One at a time from the front, so that a window that a closing one opens is closed too.
        while (onlineOnlyWindows.Count > 0)
        {
            var window = onlineOnlyWindows[0];
            onlineOnlyWindows.RemoveAt(0);
            if (window.Exists)
                window.Hide(0);
        }
    }
}
