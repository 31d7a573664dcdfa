namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One listed message, and the mail window that opens it.</summary>
public class BaseInboxViewEntry(CasualInboxMessage message)
{
    public const string DefaultIcon = "Sprites/Inbox/DefaultInboxViewEntryIcon.png";

    public CasualInboxMessage m_message { get; } = message;

    public int tabToShow => m_message.tabToShow;
    public string? subject => m_message.subject;
    public int expiration => m_message.expiration;

    public string GetSenderDisplayName() => m_message.GetSenderDisplayName();

    public virtual void ShowMailWindow(InboxViewController parent) =>
        BaseInboxMailWindowView.Open(BaseInboxMailWindowView.PrefabPath, parent, m_message);

    public virtual string GetIconPath() => DefaultIcon;
}
