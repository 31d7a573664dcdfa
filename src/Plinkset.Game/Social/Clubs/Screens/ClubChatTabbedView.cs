/*
 * Switches between a page of lines and a page of members, and sends the chosen line with the
 * chosen tags. Build creates both pages and their tabs, and Setup fills them and opens the lines
 * page. Every change of page goes through SwitchTab, which guards the change with
 * m_isTransitioning. Sending reads both pages, whichever one is showing, and passes the result to
 * the parent window, which sends it and hides itself.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The lines to choose from on one tab, the members to tag on the other, and the send button.</summary>
public sealed class ClubChatTabbedView : Behaviour
{
    private ClubChatMessageSelectionView m_messageSelectionView = null!;
    private ClubChatMemberSelectionView m_memberSelectionView = null!;
    private PXUIButton m_sendMessageButton = null!;
    private Node m_memberTabButton = null!;
    /// <summary>
    /// Names the incoming page from the moment a switch begins, and is null only before the first
    /// one.
    /// </summary>
    private ClubChatTabPanel? m_activeTab;
    private bool m_isTransitioning;
    private ClubChatMessageWindowController? m_parentView;

    public static Node Build(out ClubChatTabbedView tabbed)
    {
        var view = tabbed = new ClubChatTabbedView();
        var linesTab = Kit.Tab("PX#Lines", view.OnMessageSelectionTabClicked);
        view.m_memberTabButton = Kit.Tab("PX#Tag members", view.OnMemberSelectionTabClicked);
        var tabs = Ui.Row(Space.Tiny, linesTab, view.m_memberTabButton)
            .Padded(Space.Tiny)
            .OnSurface(Looks.Track with { Radius = 18 })
            .Named("Tabs");
        return Ui.Column(
                Space.Medium,
                tabs,
                Ui.Layers(
                        ClubChatMessageSelectionView.Build(linesTab, out view.m_messageSelectionView),
                        ClubChatMemberSelectionView.Build(view.m_memberTabButton, out view.m_memberSelectionView)
                    )
                    .Sized(620, 320),
                Kit.Button("PX#Send", ButtonColor.Blue, view.OnSendMessageButtonClicked)
                    .Into(out view.m_sendMessageButton)
            )
            .With(view);
    }

    /// <summary>
    /// Null member data hides the member tab, while an empty list keeps the tab and shows no one to
    /// tag.
    /// </summary>
    public void Setup(
        ClubChatMessageWindowController parentView,
        List<string> cannedMessages,
        List<Friend>? clubUserData,
        int maxTagsPerMessage
    )
    {
        m_parentView = parentView;
        // Both pages are initialised before they are filled, and filled before SwitchTab shows the
        // first one.
        m_messageSelectionView.Initialize(null);
        m_memberSelectionView.Initialize(null);
        m_memberSelectionView.Setup(this, clubUserData ?? [], maxTagsPerMessage);
        m_memberTabButton.Active = clubUserData is not null;
        m_messageSelectionView.Setup(this, cannedMessages);
        // Nothing is chosen yet, so the button stays off until ToggleSendMessageButton is called
        // with true.
        ToggleSendMessageButton(false);
        SwitchTab(m_messageSelectionView);
    }

    /// <summary>One page at a time: a tap on a tab while the pages change over is let go.</summary>
    public void SwitchTab(ClubChatTabPanel tabView)
    {
        if (m_isTransitioning || tabView == m_activeTab)
            return;
        // Raised before Show, because a Show that finished at once would otherwise lower the flag
        // first and leave it raised for good, with both tabs dead.
        m_isTransitioning = true;
        m_activeTab?.Hide();
        m_activeTab = tabView;
        // Only this callback lets the next switch through, so a page must call it when its showing
        // ends.
        tabView.Show(() => m_isTransitioning = false);
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnWindowViewShow);
    }

    public void OnMessageSelectionTabClicked() => SwitchTab(m_messageSelectionView);

    public void OnMemberSelectionTabClicked() => SwitchTab(m_memberSelectionView);

    public void ToggleSendMessageButton(bool isActive) => m_sendMessageButton.SetState(isActive, PXButtonColors.Blue);

    public void OnSendMessageButtonClicked()
    {
        // An empty string means that no line is chosen; tags alone are not sent.
        var message = m_messageSelectionView.GetSelectedCannedMessage();
        if (message.Length == 0)
            return;
        m_parentView?.SendClubChatMessage(message, m_memberSelectionView.GetSelectedMembers());
    }
}
