namespace Plinkset.Game.Events.Collection;

/// <summary>A friend's ask for a card, listed with the player's messages.</summary>
public sealed class CardRequestMessage : CasualInboxMessage<CardRequestMessageData>
{
    public string cardReference => data?.cardReference ?? "";

    public override int tabToShow => (int)InboxTab.Messages;
}
