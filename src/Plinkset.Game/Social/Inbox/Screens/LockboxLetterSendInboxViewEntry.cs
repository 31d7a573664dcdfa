namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A letter that a friend sent, opened in its own mail window.</summary>
public sealed class LockboxLetterSendInboxViewEntry(LockboxLetterSendMessage message) : BaseInboxViewEntry(message)
{
    public override void ShowMailWindow(InboxViewController parent) =>
        BaseInboxMailWindowView.Open(LockboxLetterSendInboxMailWindowView.PrefabPath, parent, m_message);
}
