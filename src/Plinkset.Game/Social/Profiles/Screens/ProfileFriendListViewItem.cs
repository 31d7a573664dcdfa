/*
 * Builds one pressable friend row and fills it from a Friend. Build makes the view, and the layout
 * calls hand it the widgets as they are created, so Setup must come after Build. Setup writes what
 * the friend record itself holds, then lets the profile overwrite it through PlayerRowDetails, and
 * last asks SocialPicture for a photo. A tap loads the profile scene with the id that Setup
 * stored.
 */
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
        // A friend whose profile has not come yet still has a name.
        m_username.SetTyped(friend.m_displayName);
        // Hidden first because SetData leaves the widgets alone when the profile is null.
        m_computerBadge.Active = false;
        m_clubNameContainer.Active = false;
        m_dauberImage.Node.Active = false;
        SetData(friend.m_publicProfile);
        // Comes after SetData, which sets the default picture and would replace a photo already in
        // place.
        SetProfilePicture(friend.m_facebookId);
    }

    public void SetProfilePicture(string? facebookId) => SocialPicture.Show(m_profileImage, facebookId);

    public void SetData(PublicUserProfile? profile) => Details.Show(profile);

    /// <summary>
    /// Made anew from the fields at each use, so it may be read once Build has filled them.
    /// </summary>
    private PlayerRowDetails Details =>
        new(m_username, m_computerBadge, m_profileImage, m_clubNameContainer, m_clubName, m_dauberImage);

    public void OnProfileButtonClicked()
    {
        // Before Setup, or for a friend without an id, a tap does nothing.
        if (string.IsNullOrEmpty(m_userId))
            return;
        // The scene to return to is the profile scene itself. Going back loads it without a user
        // id, and it then falls back to the player's own profile.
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
