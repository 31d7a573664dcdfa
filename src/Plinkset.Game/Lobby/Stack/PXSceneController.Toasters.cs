namespace Plinkset.Game.Lobby.Stack;

// Toasters follow one another, each until it is tapped or its time is up, up to a limit for each scene.
public partial class PXSceneController
{
    private ToasterNotificationView? m_toasterNotificationView;
    private float m_toasterShowDelay = 0.5f;
    private int m_numberOfToastersShown;
    private float m_toasterShowDuration = 3;
    private int m_toastersPerScreen;

    /// <summary>Null while no toaster shows.</summary>
    private float? m_toasterTimeLeft;

    /// <summary>A toaster put away while a window is up, to come back for the time it had left.</summary>
    private bool m_toasterHeld;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (!IsInitialized())
            return;

        var toasters = Game.m_toasterManager;
        m_toasterShowDuration = toasters.GetToasterDuration();
        m_toastersPerScreen = toasters.GetToastersPerScreen();
        m_numberOfToastersShown = 0;
        m_toasterNotificationView ??= ToasterNotificationView.Create(GetCanvas());
    }

    public void HideCurrentNotification()
    {
        if (m_toasterTimeLeft is null)
            return;

        m_toasterTimeLeft = null;
        m_toasterNotificationView?.Hide(ShowNextToasterNotification);
    }

    protected override void OnUpdate()
    {
        if (!m_bInitialized || !CanShowToasterNotifications())
            return;

        // Over a window it would hide the window's title; the window has the player's attention first.
        if (Game.overlayManager.TopDialog is not null)
        {
            if (m_toasterTimeLeft is not null && !m_toasterHeld)
            {
                m_toasterHeld = true;
                m_toasterNotificationView?.Hide();
            }
            return;
        }
        if (m_toasterHeld)
        {
            m_toasterHeld = false;
            m_toasterNotificationView?.Node.BringToFront();
            m_toasterNotificationView?.Show();
        }

        if (m_toasterShowDelay >= 0 && (m_toasterShowDelay -= Clock.Delta) < 0)
            ShowNextToasterNotification();
        if ((m_toasterTimeLeft -= Clock.Delta) <= 0)
            HideCurrentNotification();
    }

    private void ShowNextToasterNotification()
    {
        // The banner first, so that a scene that cannot show one leaves the toaster queued for the next.
        if (!Exists || m_numberOfToastersShown >= m_toastersPerScreen || m_toasterNotificationView is not { } view)
            return;
        if (Game.m_toasterManager.GetLatestNotification() is not { } toaster)
            return;

        view.Setup(toaster, this);
        view.Node.BringToFront();
        view.Show();
        m_numberOfToastersShown++;
        m_toasterTimeLeft = m_toasterShowDuration;
    }
}
