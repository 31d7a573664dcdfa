/*
 * Reads a team event's boards for the popups and takes in the results of a finished slot.
 * QueryPopupData drives the reading: it fetches the player's two boards, picks a rival team from
 * them, then fetches that team's member board. StandingsStart chooses the slot for these queries,
 * using the start time that GrantLeaderboardRewards stored when the event is no longer active.
 * Answers arrive through callbacks, with null or false standing for missing standings.
 */
namespace Plinkset.Game.Social.TeamEvents;

public sealed partial class TeamLeaderboardEvent
{
    /// <summary>The standings that the team popups show.</summary>
    public sealed class TeamLeaderboardPopupData(
        string teamName,
        Leaderboard? userLeaderboard,
        Leaderboard? teamLeaderboard,
        Leaderboard? otherTeamLeaderboard
    )
    {
        public Leaderboard? m_userLeaderboard { get; } = userLeaderboard;
        public Leaderboard? m_teamLeaderboard { get; } = teamLeaderboard;
        public Leaderboard? m_otherTeamLeaderboard { get; } = otherTeamLeaderboard;

        /// <summary>
        /// Relies on Top listing the leader first; a missing or empty board gives false.
        /// </summary>
        public bool m_isFirstPlace { get; } =
            teamLeaderboard?.Top.FirstOrDefault() is { } first && first.EntityId == teamName;
    }

    /// <summary>While the event runs, its current slot; after it, the finished slot whose results came last.</summary>
    private int StandingsStart() =>
        IsActive() ? -1
        : m_lastEventStartTime >= 0 ? m_lastEventStartTime
        : -1;

    public void QueryTeamAndUserLeaderboards(Action<Leaderboard?, Leaderboard?> callback)
    {
        // Read once, so that both boards belong to the same slot.
        var start = StandingsStart();
        if (GetTeamForUser() is not { } team || GetUserLeaderboardDefinition(start) is not { } user)
        {
            callback(null, null);
            return;
        }
        var teamBoard = GetTeamLeaderboardDefinition(start);
        var userId = m_game.GetUserID();
        // Results are keyed by entity, with a list of boards for each. The team board is therefore
        // looked up under the team's name and the member board under the user ID.
        m_leaderboardController.QueryEntriesForLeaderboards(
            [teamBoard, user],
            [team.m_teamName, userId],
            results =>
                callback(
                    Find(results, team.m_teamName, teamBoard.m_leaderboardName),
                    Find(results, userId, user.m_leaderboardName)
                )
        );
    }

    private static Leaderboard? Find(Dictionary<string, List<Leaderboard>> results, string entity, string name) =>
        results.GetValueOrDefault(entity)?.Find(board => board.LeaderboardName == name);

    /// <summary>The leader, or the runner-up when the player's team leads.</summary>
    public string? GetOtherTeamId(Leaderboard? teamLeaderboard)
    {
        // A rival needs two entries on the board and an entry of the player's own team.
        if (teamLeaderboard?.Self is null || teamLeaderboard.Top.Count < 2)
            return null;
        // With "Red" before "Blue" in Top, a Red player gets "Blue", and a player of any other
        // team gets "Red".
        var first = teamLeaderboard.Top[0].EntityId;
        return first == GetTeamForUser()?.m_teamName ? teamLeaderboard.Top[1].EntityId : first;
    }

    public void QueryLeaderboardForTeam(string? teamName, Action<Leaderboard?> callback)
    {
        if (m_eventTeamConfig?.GetTeam(teamName) is not { } team)
        {
            callback(null);
            return;
        }
        // The entity is still the player, even on another team's board. One board is asked for, so
        // the first in the answer is the one wanted.
        var userId = m_game.GetUserID();
        m_leaderboardController.QueryEntriesForLeaderboards(
            [GetLeaderboardDefinitionForTeam(team, StandingsStart())],
            [userId],
            results => callback(results.GetValueOrDefault(userId)?.FirstOrDefault())
        );
    }

    public void QueryPopupData(Action<bool, TeamLeaderboardPopupData?> callback) =>
        QueryTeamAndUserLeaderboards(
            (teamBoard, userBoard) =>
            {
                var teamName = GetTeamForUser()?.m_teamName ?? "";
                // A rank of 0 counts as having no standing, so the popup needs a ranked player, an
                // entry for the team and a named rival.
                if (
                    teamBoard?.Self is null
                    || userBoard?.Self is not { Rank: not 0 }
                    || GetOtherTeamId(teamBoard) is not { Length: > 0 } other
                )
                {
                    callback(false, null);
                    return;
                }
                // Runs only after the first answer, which names the rival. Its board may come back
                // null, and the callback still reports true.
                QueryLeaderboardForTeam(
                    other,
                    otherBoard => callback(true, new(teamName, userBoard, teamBoard, otherBoard))
                );
            }
        );

    /// <summary>Takes in a finished slot: the player's team and bucket come from the board's key.</summary>
    public void GrantLeaderboardRewards(LeaderboardDefinition leaderboard, int rank, int leaderboardStartTime)
    {
        // Set before any early return below, so the lobby learns of the finished slot even when
        // there is no prize to list.
        m_eventEnded = true;
        m_lastEventStartTime = leaderboardStartTime;
        var teamName = leaderboard.m_leaderboardKey;
        if (m_eventTeamConfig is { m_isFillIn: true } config)
        {
            // A fill-in key is the team's name, an underscore and the bucket. Cutting at the last
            // underscore lets the name hold underscores itself: "Red_Fox_3" gives bucket 3. A key
            // without a number after it gives -1 and leaves the team index alone.
            var cut = teamName.LastIndexOf('_');
            var bucket =
                cut >= 0
                && int.TryParse(teamName[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture, out var b)
                    ? b
                    : -1;
            if (
                bucket >= 0
                && config.GetTeams().Find(team => teamName.Contains(team.m_teamName, StringComparison.Ordinal))
                    is { } found
            )
            {
                // Rebuilds the index that GetTeam and GetLeaderboardPostfix take apart: with four
                // teams, bucket 3 and team 1 give 4 * 3 + 1 = 13.
                teamName = found.m_teamName;
                m_userTeamIndex = config.m_teamCount * bucket + found.m_teamIndex;
            }
        }
        if (string.IsNullOrEmpty(teamName) || m_rewards is null || m_userScaleSet is null)
            return;
        // The backend posted the prize to the player's inbox as it reported the board, since a player may not post
        // a reward; asking the inbox again lists it, and it is paid when the player collects it there.
        m_game.m_casualInbox.QueryInbox(null);
    }
}
