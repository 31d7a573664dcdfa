/*
 * Builds one row for a join request and binds it to the request it should show. Create wires the
 * buttons to the row and not to a request, so they act on whatever the last Setup stored and the
 * row can be reused. Accept, reject and block go up through the list to the view, while the
 * profile button opens the profile scene directly.
 */
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One application to the club: who asked, with their dauber, and the four answers.</summary>
public sealed class ClubRequestListItem : Behaviour
{
    private PXDynamicImage m_profilePicture = null!;
    private PXDynamicImage m_dauberIcon = null!;
    private PXText m_userDisplayName = null!;
    private Node m_computerBadge = null!;
    private ClubRequestList parentList = null!;
    /// <summary>
    /// Null until the first Setup, and replaced by each later one. The button handlers read it at
    /// the moment of the tap.
    /// </summary>
    private CasualClub.JoinRequest m_request = null!;

    public CasualClub.JoinRequest Request => m_request;

    public static ClubRequestListItem Create()
    {
        var row = new ClubRequestListItem();
        Kit.ListRow(
                Kit.Medallion("Sprites/Inbox/FriendRequest", ButtonColor.Blue, 48)
                    .Set<PXDynamicImage>(image => row.m_profilePicture = image),
                Kit.Icon(size: 40).Into(out row.m_dauberIcon),
                Ui.Row(
                        Space.Small,
                        Kit.Heading("PX#Player", 22).LeftAligned().Into(out row.m_userDisplayName),
                        Kit.ComputerPlayerBadge().Hidden().Into(out row.m_computerBadge)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.SmallButton("PX#Accept", ButtonColor.Green, row.OnAcceptButtonClick),
                Kit.SmallButton("PX#Reject", ButtonColor.Red, row.OnRejectButtonClick),
                Kit.IconButton("icon/prohibited", ButtonColor.Purple, row.OnBlockButtonClick, 44).Named("Block"),
                Kit.IconButton("Sprites/Inbox/Friend", ButtonColor.Blue, row.OnViewProfileClick, 44)
                    .Named("Requester profile")
            )
            .With(row);
        return row;
    }

    public void Setup(
        CasualClub.JoinRequest request,
        int listIndex,
        PXPublicUserProfile? userProfile,
        ClubRequestList list
    )
    {
        (parentList, m_request) = (list, request);
        Node.Name = "Request " + request.userID;
        // The request is already bound at this point, so the buttons work even for an applicant
        // whose profile is missing.
        if (userProfile is null)
            return;
        m_userDisplayName.SetTyped(userProfile.GetUserName());
        m_computerBadge.Active = userProfile.IsSimulated();
        // Both cases set a sprite because the row may have shown someone else before; otherwise a
        // computer player's picture could stay on a real player's row.
        m_profilePicture.SetBaseSprite(
            userProfile.IsSimulated() ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend"
        );
        // The condition turns false once the row is bound to a different request.
        SocialPicture.Show(m_profilePicture, userProfile.fb_id, () => m_request == request);
        // A null or empty dauber falls back to the default one.
        var dauber = string.IsNullOrEmpty(userProfile.dauber) ? DauberItems.DefaultDauber : userProfile.dauber;
        m_dauberIcon.SetBaseSprite(Plinkset.Get().m_items.Get(dauber).SmallImage);
    }

    /// <summary>
    /// The view ignores this and the other two answers while an earlier one is still waiting for
    /// the service.
    /// </summary>
    public void OnAcceptButtonClick() => parentList.RequestAction(m_request, Club.ClubJoinAction.ACCEPT);

    public void OnRejectButtonClick() => parentList.RequestAction(m_request, Club.ClubJoinAction.REJECT);

    public void OnBlockButtonClick() => parentList.RequestAction(m_request, Club.ClubJoinAction.BLOCK);

    // Coming back from the profile, the club opens on its requests again.
    public void OnViewProfileClick()
    {
        // An applicant without an id has no profile to load, so the tap does nothing.
        if (string.IsNullOrEmpty(m_request.userID))
            return;
        ClubSceneController.OpenProfile(
            m_request.userID,
            new CasualSceneState(ClubSceneController.STATE_JOIN_REQUESTS)
        );
    }
}
