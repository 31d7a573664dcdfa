/*
 * Holds the rules that are the same on each device, and leaves the device work to virtual methods
 * that AndroidNotiicationsController overrides. Initialize leads to InitializeNative, and
 * ScheduleNotification to ScheduleNotificationNative once its checks pass.
 */
namespace Plinkset.Game.Platform.Notifications;

/// <summary>The device's notifications under the player's mute switch. A device without them keeps these no-ops.</summary>
public class NotificationsController : TovanController
{
    /// <summary>
    /// Scheduled times count seconds from here, in UTC.
    /// </summary>
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private const string mc_sMutedPlayerPrefsKey = "local_notifications_muted";

    public override void Initialize()
    {
        base.Initialize();
        InitializeNative();
    }

    public bool AreNotificationsMuted() => Prefs.GetInt(mc_sMutedPlayerPrefsKey) > 0;

    public void MuteNotifications(bool mute)
    {
        Prefs.SetInt(mc_sMutedPlayerPrefsKey, mute ? 1 : 0);
        Prefs.Save();
        // The check in ScheduleNotification stops only new reminders, so those already on the
        // device are cancelled here. Unmuting brings none back; they return with the next
        // scheduling.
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
        // The time must lie strictly ahead: one equal to now is dropped without a log entry.
        if (currentTime < scheduledTime && !AreNotificationsMuted())
            ScheduleNotificationNative(currentTime, scheduledTime, title, text, notificationID, extraData);
    }

    public virtual void InitializeNative() { }

    public virtual void ScheduleNotificationNative(
        long currentTime,
        long scheduledTime,
        string title,
        string text,
        int notificationID,
        string extraData
    ) { }

    public virtual void CancelNotifications() { }

    /// <summary>The notification that brought the player back, once.</summary>
    public virtual MobileNotificationData? CheckLastReceivedNotification() => null;
}
