namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>One friend: picture, name, club and dauber; a tap opens the friend's profile.</summary>
public sealed class ProfileFriendListViewItem : Behaviour
{
    private PXText m_username = null!;
    private PXText m_clubName = null!;
    private Node m_clubNameContainer = null!;
    private PXDynamicImage m_dauberImage = null!;
    private PXDynamicImage m_profileImage = null!;
    private Node m_computerBadge = null!;
    private string? m_userId;

    public static Node Build(out ProfileFriendListViewItem item)
    {
        var view = new ProfileFriendListViewItem();
        item = view;
        return Kit.Pressable(
                Kit.ListRow(
                    Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Blue, 52)
                        .Set<PXDynamicImage>(image => view.m_profileImage = image),
                    Ui.Row(
                            Space.Small,
                            Kit.Heading("Guest", 22).LeftAligned().Into(out view.m_username),
                            Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                            Kit.Chip("", ButtonColor.Purple)
                                .Into(out view.m_clubNameContainer)
                                .Set<PXText>(text => view.m_clubName = text)
                        )
                        .Aligned(Anchor.Left)
                        .Growing(),
                    Kit.Icon(size: 44).Set<PXDynamicImage>(image => view.m_dauberImage = image)
                ),
                view.OnProfileButtonClicked
            )
            .With(view);
    }

    public void Setup(Friend? friend)
    {
        if (friend is null)
            return;
        m_userId = friend.m_userId;
        SetData(friend.m_publicProfile, friend.m_displayName);
        SetProfilePicture(friend.m_facebookId);
    }

    public void SetProfilePicture(string? facebookId) => SocialPicture.Show(m_profileImage, facebookId);

    public void SetData(PublicUserProfile? profile, string fallbackName)
    {
        m_username.SetTyped(profile?.GetUserName() ?? fallbackName);
        m_computerBadge.Active = profile?.IsSimulated() == true;
        m_profileImage.SetBaseSprite(
            profile?.IsSimulated() == true ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend"
        );
        var px = profile as PXPublicUserProfile;
        var club = px?.club_name ?? "";
        m_clubNameContainer.Active = club.Length > 0;
        m_clubName.SetTyped(club);
        DauberPicture.Show(m_dauberImage, px?.dauber);
    }

    public void OnProfileButtonClicked()
    {
        if (string.IsNullOrEmpty(m_userId))
            return;
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                UserProfileSceneController.sceneName,
                parameters: new()
                {
                    [CasualSceneController.PARAM_PREV_SCENE] = UserProfileSceneController.sceneName,
                    [UserProfileSceneController.PARAM_USER_ID_KEY] = m_userId,
                }
            );
    }
}
