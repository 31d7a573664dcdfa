/*
 * Builds the inbox screen: three tabs with count badges, the lists they switch between, and the
 * buttons for sending gifts. Messages and Gifts share one scroll container, while friend requests
 * have a list of their own in the same panel. A tab press arrives in OnTabSelected as an index,
 * which picks the handler to run. The order of the tab labels therefore has to agree with InboxTab
 * and with the badge order used in Build.
 */
using InboxTab = Plinkset.Game.Social.Inbox.CasualInboxMessage.InboxTab;

namespace Plinkset.Game.Social.Inbox.Screens;

public sealed partial class InboxViewController
{
    private InboxScrollContainer scrollContainer = null!;
    private InboxFriendScrollListView m_friendListView = null!;
    private TabStrip m_tabs = null!;
    private readonly List<PXUIButton> m_tabButtons = [];
    /// <summary>
    /// The tab itself, kept apart from the list it opens.
    /// </summary>
    private Node m_friendsTab = null!;
    private CountBadge messagesTabNotificationCount = null!;
    private CountBadge giftsTabNotificationCount = null!;
    private CountBadge friendsTabNotificationCount = null!;
    /// <summary>
    /// The node that carries scrollContainer. Both fields are filled from one Build call, one for
    /// its methods and one for the node.
    /// </summary>
    private Node m_messagesContainer = null!;
    private Node m_sendGiftsButton = null!;
    private Node m_sendReunionGiftsButton = null!;

    public static Node Build(Action onBack)
    {
        var view = new InboxViewController();
        var tabs = Kit.Tabs(view.OnTabSelected, "PX#Messages", "PX#Gifts", "PX#Friend requests");
        view.m_tabs = tabs.Get<TabStrip>()!;
        foreach (var (index, tab) in tabs.Children.Index())
        {
            view.m_tabButtons.Add(tab.Get<PXUIButton>()!);
            var badge = tab.AddChild(Kit.Badge("0")).Get<CountBadge>()!;
            // The switch is used for its assignments and its result is thrown away. Index 0 is
            // Messages, 1 is Gifts, and the rest fall to the friend requests badge; a tab inserted
            // earlier would shift the badges.
            _ = index switch
            {
                0 => view.messagesTabNotificationCount = badge,
                1 => view.giftsTabNotificationCount = badge,
                _ => view.friendsTabNotificationCount = badge,
            };
        }
        // Found by position, so it depends on friend requests being the third label above.
        view.m_friendsTab = tabs.Children[2];

        // The two lists fill the same space on top of each other. The friend list is built hidden,
        // so the message list is the one seen first.
        var lists = Ui.Layers(
                InboxScrollContainer.Build().Into(out view.scrollContainer).Into(out view.m_messagesContainer),
                InboxFriendScrollListView.Build().Into(out view.m_friendListView)
            )
            .Fill();
        var body = Ui.Column(
                Space.Medium,
                tabs,
                Kit.Panel(lists).Growing().FillWidth(),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#Send Gifts", ButtonColor.Green, view.ShowGiftingWIndow, icon: "icon/wrapped-gift")
                        .Into(out view.m_sendGiftsButton),
                    Kit.Button("PX#Send Reunion Gifts", ButtonColor.Purple, view.ShowReunionGiftingWindow)
                        .Into(out view.m_sendReunionGiftsButton)
                )
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        return Ui.Page(Kit.Sparkles(), body, Kit.WalletTopBar(Kit.BackButton(onBack), Kit.Title("PX#Inbox")))
            .With(view);
    }

    private void OnTabSelected(int index)
    {
        // The index is cast straight to the enum, so the label order and the enum's numbers must
        // match. Any value other than Messages or Gifts opens friend requests.
        switch ((InboxTab)index)
        {
            case InboxTab.Messages:
                OnMessagesTabClicked();
                break;
            case InboxTab.Gifts:
                OnGiftsTabClicked();
                break;
            default:
                OnFriendRequestsTabClicked();
                break;
        }
    }
}
