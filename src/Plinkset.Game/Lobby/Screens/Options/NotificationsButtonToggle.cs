namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Mutes the reminders that come while the game is not on screen.</summary>
public sealed class NotificationsButtonToggle : Behaviour
{
    private static CasualMobileNotifications Notifications => Plinkset.Get().m_notificationsController;

    public void OnClick()
    {
        Notifications.MuteNotifications(!Notifications.AreNotificationsMuted());
        Refresh();
    }

    protected override void OnStart() => Refresh();

    private void Refresh() => Node.Find<PXUIButton>()!.ShowSwitch(!Notifications.AreNotificationsMuted());
}
