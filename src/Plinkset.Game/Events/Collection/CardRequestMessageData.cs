namespace Plinkset.Game.Events.Collection;

/// <summary>A friend's ask for one card. The field name is the wire format.</summary>
public sealed class CardRequestMessageData : InboxMessageData
{
    public string? cardReference;
}
