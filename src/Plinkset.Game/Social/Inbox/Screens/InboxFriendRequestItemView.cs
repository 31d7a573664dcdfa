using Plinkset.Game.Social.Profiles.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One person on the friend requests tab: accept, invite, refuse or block, or look at the profile.</summary>
public sealed class InboxFriendRequestItemView : Behaviour
{
    private const string PXFriendIcon = "Sprites/Inbox/FriendRequest";
    private const string SocialFriendIcon = "icon/globe-showing-americas";
    private const string ClubFriendIcon = "icon/shield";
    private const string ClubAndSocialFriendIcon = "icon/shield with=icon/globe-showing-americas";

    private PXUIButton m_addFriendButton = null!;
    private Node m_blockFriendButton = null!;
    private Node m_closeButton = null!;
    private PXText m_username = null!;
    private PXText m_clubName = null!;
    private Node m_clubNameContainer = null!;
    private PXDynamicImage m_profileImage = null!;
    private PXDynamicImage m_friendshipSourceImage = null!;
    private PXDynamicImage m_dauberImage = null!;
    private Node m_computerBadge = null!;
    private string m_userId = "";
    private InboxFriendScrollListView m_parentView = null!;
    private Friend? m_friend;
    private CVFriendData? m_cvFriend;
    private bool m_isSuggestion;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(CVFriendData request, InboxFriendScrollListView parent)
    {
        var row = Layout(out var view);
        view.Setup(request, parent);
        return row;
    }

    public static Node Build(Friend suggestion, InboxFriendScrollListView parent)
    {
        var row = Layout(out var view);
        view.Setup(suggestion, parent);
        return row;
    }

    public void Setup(CVFriendData? request, InboxFriendScrollListView parent)
    {
        Node.Active = request is not null;
        if (request is null)
            return;
        m_isSuggestion = false;
        m_cvFriend = request;
        m_userId = request.userId ?? "";
        m_parentView = parent;
        m_friendshipSourceImage.SetBaseSprite(PXFriendIcon);
        m_addFriendButton.SetText("PX#Accept");
        Game.m_userAnalytics.QueryPublicProfile(
            [m_userId],
            (_, profiles) =>
            {
                // After a failed query the map still holds the profiles cached before it.
                if (!Exists)
                    return;
                if (profiles.TryGetValue(m_userId, out var profile))
                {
                    SetData(profile);
                    SetProfilePicture(profile.fb_id);
                }
                else
                    Log.Error("Something went wrong!");
            }
        );
    }

    public void Setup(Friend? friend, InboxFriendScrollListView parent)
    {
        Node.Active = friend is not null;
        if (friend is null)
            return;
        m_isSuggestion = true;
        m_friend = friend;
        m_userId = friend.m_userId ?? "";
        m_parentView = parent;
        SetData(friend.m_publicProfile);
        SetProfilePicture(friend.m_facebookId is { Length: > 0 } known ? known : friend.m_publicProfile?.fb_id);
        SetFriendshipImage(friend);
        m_closeButton.Active = false;
        m_addFriendButton.SetText("PX#Invite");
        var invited = Game.m_cvFriendsController.HasSentInvitation(m_userId);
        m_addFriendButton.SetState(!invited, PXButtonColors.Green);
    }

    public void SetData(PublicUserProfile? profile) => Details.Show(profile);

    private PlayerRowDetails Details =>
        new(m_username, m_computerBadge, m_profileImage, m_clubNameContainer, m_clubName, m_dauberImage);

    /// <summary>The social network's photo over the default picture; a row gone by the answer is left alone.</summary>
    public void SetProfilePicture(string? facebookId) => SocialPicture.Show(m_profileImage, facebookId);

    public void SetFriendshipImage(Friend friend)
    {
        if (friend.m_isFacebookFriend)
            m_friendshipSourceImage.SetBaseSprite(friend.m_isClubFriend ? ClubAndSocialFriendIcon : SocialFriendIcon);
        else if (friend.m_isClubFriend)
            m_friendshipSourceImage.SetBaseSprite(ClubFriendIcon);
    }

    /// <summary>The person's profile, whose back button returns to the inbox.</summary>
    public void OnProfileButtonClicked()
    {
        if (m_userId.Length > 0)
            UserProfileSceneController.Open(m_userId, InboxSceneController.sceneName);
    }

    public void OnAddFriendButtonClicked()
    {
        var friends = Game.m_cvFriendsController;
        if (m_isSuggestion)
            friends.InviteCVFriend(m_userId, ShowRequestResponse);
        else
            friends.AcceptCVFriendInvite(m_userId, ShowRequestResponse);
    }

    public void OnCloseButtonClicked() =>
        Game.m_cvFriendsController.RejectCVFriendInvite(m_userId, ShowRequestResponse);

    public void OnBlockFriendButtonClicked() =>
        m_parentView.ShowFriendConfirmationPopUpWarning(
            "Are you sure that you want to block this user?",
            () => Game.m_cvFriendsController.BlockCVFriend(m_userId, ShowRequestResponse)
        );

    private void ShowRequestResponse(CVFriendResponseCode code)
    {
        switch (code)
        {
            case CVFriendResponseCode.OK when m_isSuggestion:
                m_parentView.RemoveFriendFromSuggestionList(m_friend!);
                break;
            case CVFriendResponseCode.OK:
                m_parentView.RemoveFriendFromRequestList(m_cvFriend!);
                break;
            case CVFriendResponseCode.ReceiverFriendsLimitReached:
                m_parentView.ShowFriendFriendLimitMessage("Friend limit reached. Remove some to add more.");
                break;
            case CVFriendResponseCode.SenderFriendsLimitReached:
                m_parentView.ShowFriendFriendLimitMessage(
                    "This user has reached their friend limit. Please try again later."
                );
                break;
            default:
                GenericWindowView.ShowMessage(
                    "Something went wrong, please try again later.",
                    "Sprites/Dialogs/Modals/somethingWentWrong"
                );
                break;
        }
    }

    private static Node Layout(out InboxFriendRequestItemView view)
    {
        var row = new InboxFriendRequestItemView();
        view = row;
        return Kit.ListRow(
                Kit.Pressable(
                        Ui.Layers(
                            Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Purple, 60)
                                .Set<PXDynamicImage>(image => row.m_profileImage = image),
                            Kit.Icon(PXFriendIcon, 26).On(Anchor.BottomRight).Into(out row.m_friendshipSourceImage)
                        ),
                        row.OnProfileButtonClicked
                    )
                    .Named("Profile"),
                Ui.Column(
                        Space.None,
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("PX#Guest", 22).LeftAligned().Into(out row.m_username),
                            Kit.ComputerPlayerBadge().Hidden().Into(out row.m_computerBadge)
                        ),
                        Ui.Row(Space.Tiny, Kit.Icon(ClubFriendIcon, 18), Kit.Caption().Into(out row.m_clubName))
                            .Hidden()
                            .Into(out row.m_clubNameContainer)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Icon(size: 44).Hidden().Set<PXDynamicImage>(image => row.m_dauberImage = image),
                Kit.SmallButton("PX#Accept", ButtonColor.Green, row.OnAddFriendButtonClicked)
                    .Into(out row.m_addFriendButton),
                Kit.SmallButton("PX#Block", ButtonColor.Purple, row.OnBlockFriendButtonClicked)
                    .Into(out row.m_blockFriendButton),
                Kit.IconButton(Signs.Close, ButtonColor.Red, row.OnCloseButtonClicked, 40).Into(out row.m_closeButton)
            )
            .With(row);
    }
}
