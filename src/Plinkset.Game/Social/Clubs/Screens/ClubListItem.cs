/*
 * Shows one club as a row with its icon, name, member count, last active day and two buttons.
 * Create builds the row without data, and Setup fills it and stores the club's id, its privacy and
 * the search view. A tap on either button goes through OnClubButtonClick to that search view, with
 * the club's id and the action to take.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One club in a list: its icon, name, members and last activity, and its way in.</summary>
public sealed class ClubListItem : Behaviour
{
    private PXText m_clubNameText = null!;
    private PXDynamicImage m_clubIconImage = null!;
    private PXText m_memberCountText = null!;
    private PXUIButton joinButtonText = null!;
    private PXText m_lastActiveText = null!;
    private Node m_lastActive = null!;
    private Node m_computerBadge = null!;
    private ClubSearchView parentView = null!;

    public string clubID { get; private set; } = "";
    /// <summary>
    /// Decides what a tap on the join button sends: "join" becomes "apply" for a private club,
    /// while "details" passes unchanged. It is read at the tap, so the latest Setup counts.
    /// </summary>
    public bool isPrivate { get; private set; }

    /// <summary>
    /// The buttons work only after Setup, as the search view they call is null until then.
    /// </summary>
    public static ClubListItem Create()
    {
        var row = new ClubListItem();
        Kit.ListRow(
                Kit.Icon("Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON, 56).Into(out row.m_clubIconImage),
                Ui.Column(
                        Space.None,
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 22).LeftAligned().Into(out row.m_clubNameText),
                            Kit.ComputerClubBadge().Hidden().Into(out row.m_computerBadge)
                        ),
                        Ui.Row(
                            Space.Medium,
                            Kit.Icon("icon/busts-in-silhouette", 22),
                            Kit.Caption("").Into(out row.m_memberCountText),
                            // A bare date would not say that it is the club's last activity.
                            Ui.Row(
                                    Space.Tiny,
                                    Kit.Caption("PX#Last active"),
                                    Kit.Caption("").Into(out row.m_lastActiveText)
                                )
                                .Into(out row.m_lastActive)
                        )
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.SmallButton("PX#Details", ButtonColor.Purple, () => row.OnClubButtonClick("details")),
                Kit.SmallButton("PX#Join", ButtonColor.Green, () => row.OnClubButtonClick("join"))
                    .Named("JoinButton")
                    .Into(out row.joinButtonText)
            )
            .With(row);
        return row;
    }

    public void Setup(CasualClub club, ClubSearchView view)
    {
        (clubID, isPrivate, parentView) = (club.ClubID, club.IsPrivate, view);
        Node.Name = "Club " + club.Name;
        m_clubNameText.SetTyped(club.Name);
        // The badge starts hidden and is set both ways here, so it always matches the club last
        // given.
        m_computerBadge.Active = club.BaseClub.IsSimulated;
        m_memberCountText.SetText($"{club.CurrentMemberCount} / {club.MaxMemberCount}", false);
        // The time is in Unix seconds and the day is taken in UTC, so it is the same in every time
        // zone: 86400 gives 02/01/1970. The invariant culture keeps the slashes, which ToString
        // would otherwise swap for the local date separator.
        m_lastActiveText.SetText(LastActiveText(club.LastActive), false);
        // Zero or less means no known activity, and the label is hidden along with the date so
        // that it does not stand alone.
        m_lastActive.Active = club.LastActive > 0;
        // With no path the icon already in the row stays.
        if (club.GetIconSpritePath() is { Length: > 0 } path)
            m_clubIconImage.SetBaseSprite(path);
        // Word and colour change together: blue "Apply" for a private club, green "Join" for an
        // open one.
        joinButtonText.SetText(isPrivate ? "PX#Apply" : "PX#Join");
        joinButtonText.SetBackgroundColor(isPrivate ? PXButtonColors.Blue : PXButtonColors.Green);
    }

    /// <summary>A private club takes an application, whichever button asked to join.</summary>
    public void OnClubButtonClick(string action) =>
        parentView.OnClubAction(clubID, action == "join" && isPrivate ? "apply" : action);

    /// <summary>The day of the club's last activity; a club never active shows none.</summary>
    public static string LastActiveText(int lastActive) =>
        lastActive > 0
            ? DateTimeOffset
                .FromUnixTimeSeconds(lastActive)
                .UtcDateTime.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture)
            : "";
}
