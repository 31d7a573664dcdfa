/*
 * Builds rows for club members and for join requests, both resting on the same name, badge and
 * picture fields. Each factory puts up placeholder text at once, and SetProfile replaces the name
 * when the profile is known. The role text and the button callbacks are fixed when the row is
 * built.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One member of the club: the name comes once the profile has answered.</summary>
public sealed class ClubMemberRow : Behaviour
{
    private PXText m_name = null!;
    private Node m_computerBadge = null!;
    private PXDynamicImage m_picture = null!;

    /// <summary>
    /// For the player's own row, isPlayer picks the green medallion and the "PX#You" placeholder.
    /// SetProfile later overwrites that placeholder with the user name.
    /// </summary>
    public static ClubMemberRow Create(ClubMemberData member, bool isPlayer, Action? onTap = null)
    {
        var row = new ClubMemberRow();
        var node = Kit.ListRow(
                Kit.Medallion("Sprites/Inbox/Friend", isPlayer ? ButtonColor.Green : ButtonColor.Purple, 48)
                    .Set<PXDynamicImage>(image => row.m_picture = image),
                Ui.Row(
                        Space.Small,
                        Kit.Heading(isPlayer ? "PX#You" : "PX#Player", 22).LeftAligned().Into(out row.m_name),
                        Kit.ComputerPlayerBadge().Hidden().Into(out row.m_computerBadge)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Caption(RoleText(member.role))
            )
            .Named("Member " + member.userId)
            .With(row);
        // Without a callback the row gets no button at all.
        if (onTap is not null)
            node.With(new PXUIButton(onTap));
        return row;
    }

    /// <summary>
    /// Without onBlock a null takes the place of the third button, which leaves Accept and Reject.
    /// </summary>
    public static ClubMemberRow CreateRequest(
        ClubJoinRequestData request,
        Action onAccept,
        Action onReject,
        Action? onBlock = null
    )
    {
        var row = new ClubMemberRow();
        Kit.ListRow(
                Kit.Medallion("Sprites/Inbox/FriendRequest", ButtonColor.Blue, 48)
                    .Set<PXDynamicImage>(image => row.m_picture = image),
                Ui.Row(
                        Space.Small,
                        Kit.Heading("PX#Player", 22).LeftAligned().Into(out row.m_name),
                        Kit.ComputerPlayerBadge().Hidden().Into(out row.m_computerBadge)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.SmallButton("PX#Accept", ButtonColor.Green, onAccept),
                Kit.SmallButton("PX#Reject", ButtonColor.Red, onReject),
                onBlock is null ? null : Kit.SmallButton("PX#Block", ButtonColor.Purple, onBlock)
            )
            .Named("Request " + request.userId)
            .With(row);
        return row;
    }

    /// <summary>
    /// Works on rows from either factory, because both assign the three fields used here.
    /// </summary>
    public void SetProfile(PublicUserProfile profile)
    {
        m_name.SetText(profile.GetUserName(), false);
        m_computerBadge.Active = profile.IsSimulated();
        if (profile.IsSimulated())
            m_picture.SetBaseSprite("Sprites/Inbox/ComputerPlayer");
    }

    /// <summary>
    /// The role is matched against the enum's member names with case counting: "OWNER" gives the
    /// owner text, while "owner", null or an unknown role gives the member text.
    /// </summary>
    private static string RoleText(string? role) =>
        role switch
        {
            nameof(ClubRole.OWNER) => "PX#Owner",
            nameof(ClubRole.ADMIN) => "PX#Admin",
            _ => "PX#Member",
        };
}
