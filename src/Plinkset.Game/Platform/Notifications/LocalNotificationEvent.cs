namespace Plinkset.Game.Platform.Notifications;

/// <summary>A notification that follows a schedule of its own.</summary>
public sealed class LocalNotificationEvent(RDLocalNotificationEvent m_eventData, EventSchedule? m_schedule)
{
    public string? startNotification => m_eventData.localNotifReference;

    /// <summary>The start of the current or next slot in Unix seconds; in the past when there is none.</summary>
    public int ResourceStartTime() => m_schedule?.Start() ?? -1;
}
