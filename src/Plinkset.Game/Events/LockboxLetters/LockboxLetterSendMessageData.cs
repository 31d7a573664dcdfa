namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>One letter sent to a friend, always as its generic reference. The field names are the wire format.</summary>
public sealed class LockboxLetterSendMessageData : InboxMessageData
{
    public int qty;
    public string? item;
    public string? src;
}
