/*
 * Shows one taggable member and passes its switch's changes to the selection view. Build makes the
 * row and calls Setup, which fills it from the friend at hand and, when no public profile is
 * loaded, queries one and renames the row in the callback. The name is also kept as a string,
 * which the selection view collects as a tag. The switch itself holds the selected state, while
 * the selection view decides through ToggleInteraction whether it can be changed.
 */
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A member who can be tagged, with a switch; the row's name and picture are a board row's.</summary>
public sealed class ClubChatMemberTabItem : LeaderboardEntityView
{
    private Node m_checkmark = null!;
    private ClipPlayer m_itemAnimator = null!;
    private Toggle m_itemToggle = null!;
    private Node m_computerBadge = null!;
    /// <summary>
    /// Stands until InitializeName runs.
    /// </summary>
    private string m_clubMemberName = Friend.m_kDefaultUserName;
    private ClubChatMemberSelectionView? m_parentView;

    public static ClubChatMemberTabItem Build(ClubChatMemberSelectionView parentView, Friend userProfile)
    {
        var view = new ClubChatMemberTabItem();
        Kit.ListRow(
                Ui.Layers(
                        Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 44)
                            .Set<PXDynamicImage>(image => view.m_entityImage = image),
                        PXProfilePicture.Build(44).Hidden().Into(out view.m_profilePicture)
                    )
                    .Sized(48),
                Kit.Heading("", 22).LeftAligned().Into(out view.m_name),
                Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                Ui.Spacer(),
                Kit.Tick(28).Hidden().Into(out view.m_checkmark),
                Kit.Toggle(false, view.OnMemberSelected).Into(out view.m_itemToggle)
            )
            .Named("Tag " + userProfile.m_userId)
            .With(view);
        // The clips animate the finished row, so the player can be made only once view.Node
        // exists.
        view.Node.With(view.m_itemAnimator = ClubChatMessageTabItem.SelectionClips(view.Node));
        view.Setup(parentView, userProfile);
        return view;
    }

    public void Setup(ClubChatMemberSelectionView parentView, Friend userProfile)
    {
        m_parentView = parentView;
        m_checkmark.Active = false;
        if (!string.IsNullOrEmpty(userProfile.m_facebookId))
            InitializeFacebookData(userProfile.m_facebookId);
        InitializeName(userProfile.m_displayName);
        m_computerBadge.Active = userProfile.IsSimulated();
        // A mate whose profile the friend list has not brought yet is named once it comes.
        if (userProfile.m_publicProfile is not null || userProfile.m_userId is not { } id)
            return;
        CasualGame
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                [id],
                (success, profiles) =>
                {
                    // The row may be gone when the answer comes; on failure or a missing id the
                    // friend's own name and badge stay.
                    if (!Exists || !success || !profiles.TryGetValue(id, out var profile))
                        return;
                    InitializeName(profile.GetUserName());
                    m_computerBadge.Active = profile.IsSimulated();
                }
            );
    }

    public override void InitializeName(string name)
    {
        // Kept apart from the label because GetClubMemberName hands it out; a later profile name
        // replaces both.
        m_clubMemberName = name;
        m_name.SetTyped(name);
    }

    public void OnMemberSelected(bool isSelected)
    {
        if (isSelected)
            Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
        m_itemAnimator.Play(
            isSelected ? ClubChatMessageTabItem.m_itemSelectedAnim : ClubChatMessageTabItem.m_itemDeselectedAnim
        );
        // The parent counts both ways, so deselecting is reported too, though only selecting plays
        // a sound.
        m_parentView?.OnMemberSelected(isSelected);
    }

    public bool IsMemberSelected() => m_itemToggle.IsOn;

    public void ToggleInteraction(bool isActive) => m_itemToggle.Interactable = isActive;

    public string GetClubMemberName() => m_clubMemberName;
}
