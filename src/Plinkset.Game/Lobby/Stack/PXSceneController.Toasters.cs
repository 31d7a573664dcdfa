namespace Plinkset.Game.Lobby.Stack;

// Toasters follow one another, each until it is tapped or its time is up, up to a limit for each scene.
public partial class PXSceneController
{
    private ToasterNotificationView? m_toasterNotificationView;
    private float m_toasterShowDelay = 0.5f;
    private int m_numberOfToastersShown;

    /// <summary>Null while no toaster shows.</summary>
    private float? m_toasterTimeLeft;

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

        if (m_toasterShowDelay >= 0 && (m_toasterShowDelay -= Clock.Delta) < 0)
            ShowNextToasterNotification();
        if ((m_toasterTimeLeft -= Clock.Delta) <= 0)
            HideCurrentNotification();
    }

    private void ShowNextToasterNotification()
    {
        var toasters = Game.m_toasterManager;
        if (!Exists || m_numberOfToastersShown >= toasters.GetToastersPerScreen())
            return;
        if (toasters.GetLatestNotification() is not { } toaster)
            return;

        var view = m_toasterNotificationView ??= ToasterNotificationView.Create(GetCanvas());
        view.Setup(toaster, this);
        view.Node.BringToFront();
        view.Show();
        m_numberOfToastersShown++;
        m_toasterTimeLeft = toasters.GetToasterDuration();
    }
}
