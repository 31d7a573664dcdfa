/*
 * Builds the list row of one club: icon, name, member count and the buttons that open its details
 * or ask to join. Create reads the club once and fills the nodes with its values at that moment,
 * so a club that changes later needs a new row. It sends no request itself; a click hands the same
 * club to one of the caller's two callbacks. LastActiveText and IconOf supply the texts and paths
 * that need a fallback.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One club found by a search, with the way in that it offers.</summary>
public static class ClubSearchRow
{
    public static Node Create(Club club, Action<Club> onJoin, Action<Club> onDetails)
    {
        // At or above the limit counts as full: 50/50 and 51/50 both put a caption where the join
        // button would be.
        var full = club.CurrentMemberCount >= club.MaxMemberCount;
        var badge = Kit.ComputerPlayerBadge();
        badge.Active = club.IsSimulated;
        // A private club with 12 of 50 members and a LastActive of 86400 reads "Members: 12/50  ·
        // Private  ·  Active 02/01/1970"; the day is in UTC. "Apply" and "Join" both call onJoin,
        // so the receiver has to look at the club to tell them apart.
        return Kit.ListRow(
                Kit.Icon(IconOf(club), 56),
                Ui.Column(
                        Space.None,
                        Ui.Row(Space.Small, Kit.Heading(club.Name, 22).LeftAligned(), badge),
                        Kit.Caption(
                                $"Members: {club.CurrentMemberCount}/{club.MaxMemberCount}"
                                    + (club.IsPrivate ? "  ·  Private" : "")
                                    + (
                                        LastActiveText(club.LastActive) is { Length: > 0 } day
                                            ? $"  ·  Active {day}"
                                            : ""
                                    )
                            )
                            .LeftAligned()
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.SmallButton("PX#Details", ButtonColor.Purple, () => onDetails(club)),
                full
                    ? Kit.Caption("PX#Full")
                    : Kit.SmallButton(
                        club.IsPrivate ? "PX#Apply" : "PX#Join",
                        club.IsPrivate ? ButtonColor.Blue : ButtonColor.Green,
                        () => onJoin(club)
                    )
            )
            .Named("Club " + club.Name);
    }

    /// <summary>The day of the club's last activity; a club never active shows none.</summary>
    public static string LastActiveText(int lastActive) =>
        lastActive > 0
            ? DateTimeOffset
                .FromUnixTimeSeconds(lastActive)
                .UtcDateTime.ToString("dd/MM/yyyy", System.Globalization.CultureInfo.InvariantCulture)
            : "";

    /// <summary>
    /// Falls back twice: a club without an icon name looks up the default icon, and a lookup that
    /// gives no icon or no path ends in the default sprite's path.
    /// </summary>
    private static string IconOf(Club club) =>
        CasualGame
            .Get()
            .m_casualClubs.m_clubIcons.Get(string.IsNullOrEmpty(club.Icon) ? CasualClub.DEFAULT_ICON : club.Icon)
            ?.GetIconImagePath()
        ?? "Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON;
}
