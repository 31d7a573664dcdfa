/*
 * Lists club members with a switch each and keeps the number of tags within a limit. Setup builds
 * one item per friend; each item's switch reports back through OnMemberSelected, which adjusts the
 * count and then goes over the rows again to lock or unlock them. GetSelectedMembers reads the
 * switches themselves, not the count.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The members who may be tagged; once the chat's limit is reached only tagged ones can be switched.</summary>
public sealed class ClubChatMemberSelectionView : ClubChatTabPanel
{
    private Node m_itemAnchorTransform = null!;
    private Node m_emptyText = null!;
    private readonly List<ClubChatMemberTabItem> m_memberItemViews = [];
    private int m_maxTags;
    private int m_numMembersSelected;

    private Node m_memberSelectionTab = null!;

    protected override Node TabImage => m_memberSelectionTab;

    public static Node Build(Node tab, out ClubChatMemberSelectionView selection)
    {
        var view = selection = new ClubChatMemberSelectionView { m_memberSelectionTab = tab };
        return Ui.Column(
                Space.Small,
                Kit.Body("PX#No other member to tag yet.").Into(out view.m_emptyText),
                Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.m_itemAnchorTransform))
                    .Growing()
                    .FillWidth()
            )
            .Fill()
            .With(view);
    }

    public void Setup(ClubChatTabbedView parentView, List<Friend> clubUserData, int maxTagsPerMessage)
    {
        m_maxTags = maxTagsPerMessage;
        foreach (var friend in clubUserData)
        {
            var item = ClubChatMemberTabItem.Build(this, friend);
            m_itemAnchorTransform.AddChild(item.Node);
            m_memberItemViews.Add(item);
        }
        m_emptyText.Active = clubUserData.Count == 0;
        ToggleMemberItemSelectable();
    }

    public void OnMemberSelected(bool selected)
    {
        // The count moves by one per report, so each switch must report a change exactly once or
        // the count drifts from the switches.
        m_numMembersSelected += selected ? 1 : -1;
        ToggleMemberItemSelectable();
    }

    public void ToggleMemberItemSelectable()
    {
        // With a limit of 2 and two members tagged, the tagged rows stay switchable and the others
        // lock; untagging one unlocks the rest.
        foreach (var item in m_memberItemViews)
            item.ToggleInteraction(item.IsMemberSelected() || m_numMembersSelected < m_maxTags);
    }

    public List<string> GetSelectedMembers() =>
        [.. m_memberItemViews.Where(item => item.IsMemberSelected()).Select(item => item.GetClubMemberName())];
}
