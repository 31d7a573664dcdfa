/*
 * Builds a list row for a club member and fills it from a public profile. Create lays out the
 * nodes and keeps references to the parts that change, while Setup binds the row to a list, a
 * member and a role. Setup has to run before the row can be tapped, because the tap is passed to
 * the list it stored, together with memberID.
 */
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One member of a club seen from outside: picture, name, dauber and role.</summary>
public sealed class ClubMemberListItem : Behaviour
{
    private PXDynamicImage m_profilePicture = null!;
    private Node m_ownerIcon = null!;
    private PXDynamicImage m_dauberIcon = null!;
    private PXText m_userDisplayName = null!;

    public Label NameLabel => m_userDisplayName.GetTextComponent();
    private PXText m_roleText = null!;
    private Node m_computerBadge = null!;
    /// <summary>
    /// Null until Setup has run, whatever the declared type says.
    /// </summary>
    private ClubMemberList parentList = null!;

    public string memberID { get; private set; } = "";

    public static ClubMemberListItem Create()
    {
        var row = new ClubMemberListItem();
        Kit.ListRow(
                Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Purple, 48)
                    .Set<PXDynamicImage>(image => row.m_profilePicture = image),
                Ui.Column(
                        Space.None,
                        Kit.Heading("", 22).LeftAligned().Into(out row.m_userDisplayName),
                        Kit.ComputerPlayerBadge()
                            .AtLeast(ClubLeagueMemberView.BadgeWidth, 24)
                            .Hidden()
                            .Into(out row.m_computerBadge)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Icon(size: 36).Into(out row.m_dauberIcon),
                Kit.Icon("icon/crown", 28).Hidden().Into(out row.m_ownerIcon),
                Kit.Caption("").Wide(80).Into(out row.m_roleText)
            )
            .With(row)
            .With(new PXUIButton(row.OnClubMemberButtonClick));
        return row;
    }

    public void Setup(
        ClubMemberList list,
        string userID,
        string role,
        PXPublicUserProfile? userProfile,
        bool isOwner,
        bool isCurrentUser
    )
    {
        (parentList, memberID) = (list, userID);
        Node.Name = "Member " + userID;
        // The icon is built without a sprite, so it is shown only when a profile can supply one.
        m_dauberIcon.Node.Active = userProfile is not null;
        if (userProfile is not null)
        {
            m_userDisplayName.SetTyped(userProfile.GetUserName() + (isCurrentUser ? " (you)" : ""));
            m_computerBadge.Active = userProfile.IsSimulated();
            if (userProfile.IsSimulated())
                m_profilePicture.SetBaseSprite("Sprites/Inbox/ComputerPlayer");
            // The condition compares the row's present memberID with this call's userID, so it
            // turns false once the row is bound to another member.
            SocialPicture.Show(m_profilePicture, userProfile.fb_id, () => memberID == userID);
            // A null or empty dauber falls back to the default one.
            var dauber = string.IsNullOrEmpty(userProfile.dauber) ? DauberItems.DefaultDauber : userProfile.dauber;
            m_dauberIcon.SetBaseSprite(Plinkset.Get().m_items.Get(dauber).SmallImage);
        }
        // An empty role hides the crown as well as the text, even if isOwner is true. The role
        // must not be null, since its length is read.
        bool hasRole = role.Length > 0;
        m_ownerIcon.Active = hasRole && isOwner;
        m_roleText.Node.Active = hasRole;
        if (hasRole)
            m_roleText.SetText(ClubLeagueMemberView.RoleText(role), false);
    }

    public void OnClubMemberButtonClick() => parentList.OnMemberSelect(memberID);
}
