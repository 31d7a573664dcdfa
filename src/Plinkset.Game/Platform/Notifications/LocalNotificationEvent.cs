namespace Plinkset.Game.Platform.Notifications;

/// <summary>A notification that follows a schedule of its own.</summary>
public sealed class LocalNotificationEvent(RDLocalNotificationEvent record, EventSchedule? schedule)
{
    public string? startNotification => record.localNotifReference;

    /// <summary>The start of the current or next slot in Unix seconds; in the past when there is none.</summary>
    public int ResourceStartTime() => schedule?.Start() ?? -1;
}
