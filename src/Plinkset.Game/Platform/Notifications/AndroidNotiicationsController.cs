/*
 * Carries out on the device's INotificationService what NotificationsController has let through.
 * InitializeNative must come first, since each notification names the channel registered there.
 */
namespace Plinkset.Game.Platform.Notifications;

/// <summary>The notifications of the device the game runs on.</summary>
public sealed class AndroidNotiicationsController(INotificationService service) : NotificationsController
{
    private const string CHANNEL_ID = "DefaultNotificationChannel";
    private const string ICON_NAME = "notification_icon";

    public override void InitializeNative() =>
        service.RegisterChannel(new(CHANNEL_ID, "All", "All Notifications", HighImportance: true, Vibrates: true));

    /// <summary>
    /// The base class has already compared the two times, so currentTime goes unused. Epoch is in
    /// UTC, which gives the DateTimeOffset a zero offset: 86400 becomes midnight UTC on 2 January
    /// 1970.
    /// </summary>
    public override void ScheduleNotificationNative(
        long currentTime,
        long scheduledTime,
        string title,
        string text,
        int notificationID,
        string extraData
    ) =>
        service.Schedule(
            new(
                notificationID,
                title,
                text,
                new DateTimeOffset(Epoch.AddSeconds(scheduledTime)),
                extraData,
                CHANNEL_ID,
                ICON_NAME
            )
        );

    public override void CancelNotifications() => service.CancelAll();

    /// <summary>
    /// The id travels as text, and CasualMobileNotifications parses it back to a number.
    /// </summary>
    public override MobileNotificationData? CheckLastReceivedNotification() =>
        service.TakeOpened() is { } opened ? new($"{opened.Id}", opened.ExtraData) : null;
}
