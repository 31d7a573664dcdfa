namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A friend's ask for a card, opened with the card that it asks for.</summary>
public sealed class CardRequestInboxViewEntry(CardRequestMessage message) : BaseInboxViewEntry(message)
{
    public override void ShowMailWindow(InboxViewController parent) =>
        BaseInboxMailWindowView.Open(CardRequestInboxMailWindowView.PrefabPath, parent, m_message);
}
