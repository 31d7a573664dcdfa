namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>An ask to all friends for one letter. The field names are the wire format.</summary>
public sealed class LockboxLetterRequestMessageData : InboxMessageData
{
    public string? itemRef;
}
