namespace Plinkset.Game.Platform.Notifications;

/// <summary>The device's reminders, which show while the game is out of sight.</summary>
public interface INotificationService
{
    /// <summary>A notification shows only on a channel that was registered first.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces an earlier notification of the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void CancelAll();

    /// <summary>The notification that brought the player back, once.</summary>
    ScheduledNotification? TakeOpened();
}
