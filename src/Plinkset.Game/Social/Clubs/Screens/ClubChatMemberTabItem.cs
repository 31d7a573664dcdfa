namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A member who can be tagged, with a switch.</summary>
public sealed class ClubChatMemberTabItem : Behaviour
{
    private Node m_checkmark = null!;
    private ClipPlayer m_itemAnimator = null!;
    private Toggle m_itemToggle = null!;
    private PXText m_name = null!;
    private PXDynamicImage m_picture = null!;
    private Node m_computerBadge = null!;
    private string m_clubMemberName = Friend.m_kDefaultUserName;
    private ClubChatMemberSelectionView? m_parentView;

    public static ClubChatMemberTabItem Build(ClubChatMemberSelectionView parentView, Friend userProfile)
    {
        var view = new ClubChatMemberTabItem { m_parentView = parentView };
        Kit.ListRow(
                Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 44)
                    .Set<PXDynamicImage>(image => view.m_picture = image),
                Kit.Heading("", 22).LeftAligned().Into(out view.m_name),
                Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                Ui.Spacer(),
                Kit.Tick(28).Hidden().Into(out view.m_checkmark),
                Kit.Toggle(false, view.OnMemberSelected).Into(out view.m_itemToggle)
            )
            .Named("Tag " + userProfile.m_userId)
            .With(view);
        view.Node.With(view.m_itemAnimator = ClubChatMessageTabItem.SelectionClips(view.Node));
        view.Setup(userProfile);
        return view;
    }

    public void Setup(Friend userProfile)
    {
        m_clubMemberName = userProfile.m_displayName;
        m_name.SetTyped(m_clubMemberName);
        Profiles.Screens.SocialPicture.Show(m_picture, userProfile.m_facebookId);
        if (userProfile.m_userId is not { } id)
            return;
        CasualGame
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                [id],
                (success, profiles) =>
                {
                    if (!Exists || !success || !profiles.TryGetValue(id, out var profile))
                        return;
                    m_clubMemberName = profile.GetUserName();
                    m_name.SetTyped(m_clubMemberName);
                    m_computerBadge.Active = profile.IsSimulated();
                }
            );
    }

    public void OnMemberSelected(bool isSelected)
    {
        if (isSelected)
            Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
        m_itemAnimator.Play(
            isSelected ? ClubChatMessageTabItem.m_itemSelectedAnim : ClubChatMessageTabItem.m_itemDeselectedAnim
        );
        m_parentView?.OnMemberSelected(isSelected);
    }

    public bool IsMemberSelected() => m_itemToggle.IsOn;

    public void ToggleInteraction(bool isActive) => m_itemToggle.Interactable = isActive;

    public string GetClubMemberName() => m_clubMemberName;
}
