namespace Plinkset.Game.Platform.Notifications;

/// <summary>The device's notifications under the player's mute switch.</summary>
public sealed class NotificationsController(INotificationService service)
{
    private const string mc_sMutedPlayerPrefsKey = "local_notifications_muted";
    private const string CHANNEL_ID = "DefaultNotificationChannel";
    private const string ICON_NAME = "notification_icon";

    public void Initialize() =>
        service.RegisterChannel(new(CHANNEL_ID, "All", "All Notifications", HighImportance: true, Vibrates: true));

    public bool AreNotificationsMuted() => Prefs.GetInt(mc_sMutedPlayerPrefsKey) > 0;

    public void MuteNotifications(bool mute)
    {
        Prefs.SetInt(mc_sMutedPlayerPrefsKey, mute ? 1 : 0);
        Prefs.Save();
        if (mute)
            CancelNotifications();
    }

    public void ScheduleNotification(
        long currentTime,
        long scheduledTime,
        string title,
        string text,
        int notificationID,
        string extraData
    )
    {
        if (currentTime < scheduledTime && !AreNotificationsMuted())
            service.Schedule(
                new(
                    notificationID,
                    title,
                    text,
                    DateTimeOffset.FromUnixTimeSeconds(scheduledTime),
                    extraData,
                    CHANNEL_ID,
                    ICON_NAME
                )
            );
    }

    public void CancelNotifications() => service.CancelAll();

    public MobileNotificationData? CheckLastReceivedNotification() =>
        service.TakeOpened() is { } opened ? new($"{opened.Id}", opened.ExtraData) : null;
}
