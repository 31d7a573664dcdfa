using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The lines to choose from on one tab, the members to tag on the other, and the send button.</summary>
public sealed class ClubChatTabbedView : Behaviour
{
    private ClubChatMessageSelectionView m_messageSelectionView = null!;
    private ClubChatMemberSelectionView m_memberSelectionView = null!;
    private PXUIButton m_sendMessageButton = null!;
    private Node m_memberTabButton = null!;
    private Node m_activeTab = null!;
    private bool m_isTransitioning;
    private ClubChatMessageWindowController? m_parentView;

    public static Node Build(out ClubChatTabbedView tabbed)
    {
        var view = tabbed = new ClubChatTabbedView();
        var tabs = Kit.Tabs(
            index =>
            {
                if (index == 0)
                    view.OnMessageSelectionTabClicked();
                else
                    view.OnMemberSelectionTabClicked();
            },
            "PX#Lines",
            "PX#Tag members"
        );
        view.m_memberTabButton = tabs.Children[1];
        return Ui.Column(
                Space.Medium,
                tabs,
                Ui.Layers(
                        ClubChatMessageSelectionView.Build(out view.m_messageSelectionView),
                        ClubChatMemberSelectionView.Build(out view.m_memberSelectionView)
                    )
                    .Sized(620, 320),
                Kit.Button("PX#Send", ButtonColor.Blue, view.OnSendMessageButtonClicked)
                    .Into(out view.m_sendMessageButton)
            )
            .With(view);
    }

    public void Setup(
        ClubChatMessageWindowController parentView,
        List<string> cannedMessages,
        List<Friend>? clubUserData,
        int maxTagsPerMessage
    )
    {
        m_parentView = parentView;
        m_memberSelectionView.Setup(this, clubUserData ?? [], maxTagsPerMessage);
        m_memberTabButton.Active = clubUserData is not null;
        m_messageSelectionView.Setup(this, cannedMessages);
        ToggleSendMessageButton(false);
        m_memberSelectionView.Node.Active = false;
        m_activeTab = m_messageSelectionView.Node;
    }

    public void SwitchTab(Node tabView)
    {
        if (m_isTransitioning || tabView == m_activeTab)
            return;
        m_isTransitioning = true;
        m_activeTab.Active = false;
        tabView.Active = true;
        m_activeTab = tabView;
        m_isTransitioning = false;
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnWindowViewShow);
    }

    public void OnMessageSelectionTabClicked() => SwitchTab(m_messageSelectionView.Node);

    public void OnMemberSelectionTabClicked() => SwitchTab(m_memberSelectionView.Node);

    public void ToggleSendMessageButton(bool isActive) => m_sendMessageButton.SetState(isActive, PXButtonColors.Blue);

    public void OnSendMessageButtonClicked()
    {
        var message = m_messageSelectionView.GetSelectedCannedMessage();
        if (message.Length == 0)
            return;
        m_parentView?.SendClubChatMessage(message, m_memberSelectionView.GetSelectedMembers());
    }
}
