namespace Plinkset.Game.Events;

/// <summary>A reminder that an event asks for. It may fire no later than the cutoff; both times are Unix seconds.</summary>
public readonly record struct EventNotificationData(
    string notificationReference,
    int scheduledTime,
    int cutoffTime,
    string eventTitle
);
