namespace Plinkset.Game.Platform.Notifications;

/// <summary>A kind of notification that the player can silence on the device as a whole.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool HighImportance,
    bool Vibrates
);
