namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>A friend's ask for a letter, opened with the letter that it asks for.</summary>
public sealed class LockboxLetterRequestInboxViewEntry(LockboxLetterRequestMessage message)
    : BaseInboxViewEntry(message)
{
    public override void ShowMailWindow(InboxViewController parent) =>
        BaseInboxMailWindowView.Open(LockboxLetterRequestInboxMailWindowView.PrefabPath, parent, m_message);
}
