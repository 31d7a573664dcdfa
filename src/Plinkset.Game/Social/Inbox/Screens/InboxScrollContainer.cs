namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The scrolling list of one tab's messages, or a line that says there are none.</summary>
public sealed class InboxScrollContainer : Behaviour
{
    private Node mailListContainer = null!;
    private ScrollView scrollbar = null!;
    private Node noMessagesText = null!;
    private Node noGiftsText = null!;

    public static Node Build()
    {
        var view = new InboxScrollContainer();
        return Ui.Layers(
                Kit.List()
                    .Set<ScrollView>(scroll => (view.scrollbar, view.mailListContainer) = (scroll, scroll.Content))
                    .Fill(),
                Kit.Body("PX#No messages right now. Rewards and news arrive here.", 24).Into(out view.noMessagesText),
                Kit.Body("PX#No gifts yet. Send some to your friends, and they may send some back!", 24)
                    .Into(out view.noGiftsText)
            )
            .Fill()
            .With(view);
    }

    public void SetupItems(InboxViewController parent, List<BaseInboxViewEntry> entries, InboxTab selectedTab)
    {
        mailListContainer.DestroyChildren();
        noMessagesText.Active = noGiftsText.Active = false;
        var shown = entries.FindAll(entry => entry.tabToShow == (int)selectedTab);
        foreach (var entry in shown)
            mailListContainer.AddChild(InboxScrollItem.Build(entry, parent));
        noMessagesText.Active = shown.Count == 0 && selectedTab == InboxTab.Messages;
        noGiftsText.Active = shown.Count == 0 && selectedTab == InboxTab.Gifts;
        scrollbar.JumpTo(0);
    }
}
