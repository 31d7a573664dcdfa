namespace Plinkset.Game.Social.Inbox;

/// <summary>
/// The unread messages that the player has been told of or has seen in the inbox, so that the lobby's notice of new
/// mail names only mail that is new to them. They outlive the root, which a club change rebuilds.
/// </summary>
public sealed class MailNotices
{
    private readonly HashSet<string> m_known = [];

    public static MailNotices Current => Host.Current.Shared<MailNotices>();

    /// <summary>The ids of the unread messages that a tab lists.</summary>
    public static List<string> Unread(CasualInbox inbox) =>
        [
            .. inbox
                .GetUnreadMessages<CasualInboxMessage>()
                .Where(message => message.tabToShow >= 0 && message.id is { Length: > 0 })
                .Select(message => message.id!),
        ];

    public bool HasNews(IEnumerable<string> ids) => ids.Any(id => !m_known.Contains(id));

    public void Know(IEnumerable<string> ids) => m_known.UnionWith(ids);
}
