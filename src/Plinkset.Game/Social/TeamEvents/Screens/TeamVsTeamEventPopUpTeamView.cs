/*
 * Shows one team's title and a list of its players. FetchData writes the title at once and asks
 * for the players' public profiles, and Fill writes the rows when the answer arrives. Initialize
 * stores the row limit first, since Fill reads it then. With a limit, the rows in m_userRows are
 * hidden and reused; with -1, each fill adds new ones.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>A team's column of the event popup: its title and its best players, the player among them.</summary>
public sealed class TeamVsTeamEventPopUpTeamView : Behaviour
{
    public const string DefaultName = "Guest";

    private PXText m_placeholderUserRow = null!;
    private PXText m_title = null!;
    private Node m_content = null!;
    private readonly List<TeamVsTeamEventPopUpTeamUserRowView> m_userRows = [];
    /// <summary>
    /// -1 stands for no limit and makes Fill create a row for each listed id.
    /// </summary>
    private int m_maxNumberOfUserRows = -1;
    /// <summary>
    /// The tuple is evaluated from left to right, so Build has assigned the row by the time the
    /// second part reads it.
    /// </summary>
    private readonly Func<(Node Node, TeamVsTeamEventPopUpTeamUserRowView Row)> m_userRowPrefab = () =>
        (TeamVsTeamEventPopUpTeamUserRowView.Build(out var row), row);

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(out TeamVsTeamEventPopUpTeamView column, float width = 400)
    {
        var view = new TeamVsTeamEventPopUpTeamView();
        column = view;
        return Ui.Column(
                Space.Small,
                Kit.Heading("", 22).Into(out view.m_title),
                Kit.Body("").Hidden().Into(out view.m_placeholderUserRow),
                Kit.Scroller(Ui.Column(Space.Tiny).FillWidth().Into(out view.m_content)).Sized(width, 300)
            )
            .With(view);
    }

    public void Initialize(
        string title,
        Leaderboard? userLeaderboard,
        int maxNumberOfUserRows,
        LeaderboardEntity? userEntity
    )
    {
        m_maxNumberOfUserRows = maxNumberOfUserRows;
        FetchData(title, userLeaderboard, userEntity);
    }

    public void FetchData(string title, Leaderboard? userLeaderboard, LeaderboardEntity? userEntity)
    {
        m_placeholderUserRow.Node.Active = false;
        m_title.SetText(title, false);
        m_title.Node.Active = true;
        // Without a board the title stands alone: no profiles are asked for and the rows stay as
        // they are.
        if (userLeaderboard is null)
            return;
        var top = userLeaderboard.Top;
        var ids = top.Select(entry => entry.EntityId).Where(id => !string.IsNullOrEmpty(id)).Cast<string>().ToList();
        // The player's id joins the query because the player may stand below the listed entries
        // and still needs a name. Distinct drops the repeat: a, b and own b are asked for as a, b.
        var everyone = userEntity?.EntityId is { Length: > 0 } own ? [.. ids, own] : ids;
        Game.m_userAnalytics.QueryPublicProfile(
            everyone.Distinct().ToList(),
            (success, profiles) =>
            {
                // The answer may come after the column is gone. A failed query writes neither rows
                // nor the placeholder.
                if (!Exists || !success)
                    return;
                Fill(top, ids, profiles, userEntity);
            }
        );
    }

    private void Fill(
        List<LeaderboardEntity> top,
        List<string> ids,
        Dictionary<string, PublicUserProfile> profiles,
        LeaderboardEntity? userEntity
    )
    {
        var count = ids.Count;
        if (m_maxNumberOfUserRows != -1)
        {
            // A limit of 10 with 4 ids gives 4 rows, and with 25 ids gives 10.
            count = Math.Min(m_maxNumberOfUserRows, count);
            GenerateUserRows(count);
            // Rows left from a longer fill must disappear; Describe shows again those that are
            // written now.
            HideAllUserRows();
        }
        var playerShown = false;
        for (var index = 0; index < count; index++)
        {
            var row = m_maxNumberOfUserRows == -1 ? GenerateUserRow() : m_userRows[index];
            Describe(row, $"#{index + 1}", top[index].Score, profiles.GetValueOrDefault(ids[index]));
            playerShown |= ids[index] == userEntity?.EntityId;
        }
        if (userEntity is not null && !playerShown && m_userRows.Count > 0)
        {
            // The player takes over the last row with the real rank, so the tenth row may read #57
            // after #9. Max keeps the index at 0 when count is 0.
            var last = m_userRows[Math.Max(0, count - 1)];
            Describe(
                last,
                $"#{userEntity.Rank}",
                userEntity.Score,
                profiles.GetValueOrDefault(userEntity.EntityId ?? "")
            );
            // Comes after Describe, whose SetComputerPlayer call would otherwise clear the own-row
            // mark and picture.
            last.Select();
        }
        if (count == 0)
            UpdatePlaceholderTitle("PX#No points yet: win cherries in a round!");
    }

    private static void Describe(
        TeamVsTeamEventPopUpTeamUserRowView row,
        string position,
        int points,
        PublicUserProfile? profile
    )
    {
        // Calling all three text setters is what lets CanIBeShown pass below. A player without a
        // profile becomes a Guest without the computer badge.
        row.SetPosition(position);
        row.SetUserPoints(points.ToString(System.Globalization.CultureInfo.InvariantCulture));
        row.SetUserName(profile?.GetUserName() ?? DefaultName);
        row.SetComputerPlayer(profile?.IsSimulated() == true);
        if (row.CanIBeShown())
            row.Show();
    }

    public void UpdatePlaceholderTitle(string message)
    {
        m_placeholderUserRow.SetText(message, true);
        m_placeholderUserRow.Node.Active = true;
    }

    public void HideAllUserRows() => m_userRows.ForEach(row => row.Hide());

    public void GenerateUserRows(int howMany)
    {
        // Adds just the missing rows: with 4 present and 10 wanted, 6 are built. Surplus rows stay
        // in the list.
        while (m_userRows.Count < howMany)
            GenerateUserRow();
    }

    public TeamVsTeamEventPopUpTeamUserRowView GenerateUserRow()
    {
        var (node, row) = m_userRowPrefab();
        m_content.AddChild(node);
        m_userRows.Add(row);
        return row;
    }
}
