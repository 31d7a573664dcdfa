namespace Plinkset.Backend.Inbox;

/// <param name="CreatedAt">Unix seconds.</param>
public sealed record StoredMessage(string Id, InboxMessage Message, long CreatedAt, bool IsRead);
