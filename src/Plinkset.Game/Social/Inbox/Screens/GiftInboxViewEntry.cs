namespace Plinkset.Game.Social.Inbox.Screens;

public sealed class GiftInboxViewEntry(GiftMessage message) : BaseInboxViewEntry(message)
{
    public override void ShowMailWindow(InboxViewController parent) =>
        BaseInboxMailWindowView.Open(GiftInboxMailWindowView.PrefabPath, parent, m_message);
}
