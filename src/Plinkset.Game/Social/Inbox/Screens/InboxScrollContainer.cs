/*
 * Lists the entries that belong to one tab, and is refilled by SetupItems when the tab or the
 * messages change. It filters the full set of entries by tab, builds a row for each match and
 * passes the inbox controller on to the rows. When nothing matches, the Messages and Gifts tabs
 * each have their own line to show instead.
 */
using InboxTab = Plinkset.Game.Social.Inbox.CasualInboxMessage.InboxTab;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The scrolling list of one tab's messages, or a line that says there are none.</summary>
public sealed class InboxScrollContainer : Behaviour
{
    private Node mailListContainer = null!;
    private ScrollView scrollbar = null!;
    private Node noMessagesText = null!;
    private Node noGiftsText = null!;

    /// <summary>
    /// Both empty lines are laid over the list, not put inside it, so clearing the rows does not
    /// destroy them.
    /// </summary>
    public static Node Build()
    {
        var view = new InboxScrollContainer();
        return Ui.Layers(
                Kit.List()
                    .Set<ScrollView>(scroll => (view.scrollbar, view.mailListContainer) = (scroll, scroll.Content))
                    .Fill(),
                Empty("icon/envelope", "PX#No messages right now. Rewards and news arrive here.")
                    .Into(out view.noMessagesText),
                Empty("icon/wrapped-gift", "PX#No gifts yet. Send some to your friends, and they may send some back!")
                    .Into(out view.noGiftsText)
            )
            .Fill()
            .With(view);
    }

    /// <summary>What an empty list shows in its place.</summary>
    public static Node Empty(string icon, string text) =>
        Ui.Column(Space.Medium, Kit.Hero(icon, 120).Bobbing(4), Kit.Body(text, 24).Wide(560));

    public void SetupItems(InboxViewController parent, List<BaseInboxViewEntry> entries, InboxTab selectedTab)
    {
        mailListContainer.DestroyChildren();
        noMessagesText.Active = noGiftsText.Active = false;
        // Entries hold their tab as a number, hence the cast. Callers can pass the full list, and
        // the order of the matches is kept.
        var shown = entries.FindAll(entry => entry.tabToShow == (int)selectedTab);
        foreach (var entry in shown)
            mailListContainer.AddChild(InboxScrollItem.Build(entry, parent));
        // The count is of this tab's rows, not of all entries: three gifts and no messages still
        // show the messages line. Another tab with no rows shows neither line.
        noMessagesText.Active = shown.Count == 0 && selectedTab == InboxTab.Messages;
        noGiftsText.Active = shown.Count == 0 && selectedTab == InboxTab.Gifts;
        // A refill starts from the top, so the scroll position of the last tab is not carried
        // over.
        scrollbar.JumpTo(0);
    }
}
