namespace Plinkset.Backend.Inbox;

/// <param name="SenderId">The sending player's account; null for the backend's own messages.</param>
/// <param name="SenderName">What the recipient is shown when there is no account to look up.</param>
/// <param name="Type">The payload's class name in the game.</param>
/// <param name="Data">The payload as JSON text.</param>
/// <param name="Ttl">Seconds from its creation that the message lives.</param>
public sealed record InboxMessage(
    string? SenderId,
    string SenderName,
    string Type,
    string Subject,
    string Text,
    string Data,
    int Ttl
);
