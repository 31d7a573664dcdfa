namespace Plinkset.Game.Platform.Notifications;

/// <param name="ExtraData">Comes back when the notification opens the game.</param>
public sealed record ScheduledNotification(
    int Id,
    string Title,
    string Text,
    DateTimeOffset FireTime,
    string ExtraData,
    string Channel,
    string SmallIcon
);
