/*
 * Checks the rules behind leaderboards and league ranks on plain objects, without booting the
 * game: how a board is named, how long it is kept, what ranks on it, how a gain reorders its rows
 * and how entry texts are read. The projection tests build a small board through Board and Entity,
 * then construct a second Leaderboard from it with a gain and compare the two. The last test fixes
 * which places in a league bucket are marked to rise or fall. Its tiers count from zero, so tier 8
 * is the top of 9 and cannot rise, and tier 0 cannot fall.
 */
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Tests.Social;

public sealed class LeaderboardRulesTests
{
    private static readonly EventSchedule s_schedule = new([], () => 0);

    /// <summary>
    /// The valid rows join the three parts with a bar, so "ev7", "user" and 900 give
    /// "ev7|user|900". A start of 0 is still valid, but a negative start, an empty parent or an
    /// empty source makes the definition invalid and leaves its name empty.
    /// </summary>
    [Theory]
    [InlineData("ev7", "user", 900, "collection_user", true, "ev7|user|900")]
    [InlineData("ev7", "user", 0, "collection_user", true, "ev7|user|0")]
    [InlineData("ev7", "user", -1, "collection_user", false, "")]
    [InlineData("ev7", "user", 900, "", false, "")]
    [InlineData("", "user", 900, "collection_user", false, "")]
    public void A_board_is_named_by_parent_key_and_start(
        string parent,
        string key,
        int start,
        string source,
        bool isValid,
        string name
    )
    {
        var definition = new LeaderboardDefinition(parent, key, start, source, s_schedule);
        Assert.Equal((isValid, name), (definition.m_isValid, definition.m_leaderboardName));
        // The same arguments as the first row fail once the schedule is null, so this constructor
        // needs one. The constructor that reads a finished board's name takes null and can still
        // be valid.
        Assert.False(new LeaderboardDefinition("ev7", "user", 900, "collection_user", null).m_isValid);
    }

    /// <summary>
    /// Three parts are needed, but the last may be unreadable: "a|b|c" is valid with start 0. A
    /// fourth part also leaves the start at 0, even after a number such as 123. An empty parent is
    /// accepted here, unlike when a board is built from its parts.
    /// </summary>
    [Theory]
    [InlineData("a|b|c", true, "a", "b", 0)]
    [InlineData("a|b", false, "", "", 0)]
    [InlineData("a|b|123|x", true, "a", "b", 0)]
    [InlineData("|k|5", true, "", "k", 5)]
    [InlineData("no_name", false, "", "", 0)]
    public void A_finished_boards_name_is_read_back(string name, bool isValid, string parent, string key, int start)
    {
        var definition = new LeaderboardDefinition(name, "collection_user", null);
        Assert.Equal(
            (isValid, parent, key, start),
            (
                definition.m_isValid,
                definition.m_parentReference,
                definition.m_leaderboardKey,
                definition.m_startTimeInUnixSeconds
            )
        );
    }

    [Fact]
    public void A_board_is_kept_a_day_past_its_end_and_longer_for_long_boards()
    {
        // The board runs 86400 seconds, or 24 hours, so it is kept 125 * log10(24) + 24 hours past
        // its end, about 196.5 hours.
        Assert.Equal(
            87400 + (int)((125 * Math.Log10(24) + 24) * 3600),
            LeaderboardController.GetLeaderboardExpiry(1000, 87400)
        );
        // Boards of no length or of 1000 seconds, where the logarithm has no useful value or is
        // negative, still get the full day.
        Assert.Equal(86400, LeaderboardController.GetLeaderboardExpiry(0, 0));
        Assert.Equal(1000 + 86400, LeaderboardController.GetLeaderboardExpiry(0, 1000));
        // An end far below the start must give the largest expiry rather than a wrapped number.
        Assert.Equal(int.MaxValue, LeaderboardController.GetLeaderboardExpiry(0, int.MinValue));
    }

    /// <summary>
    /// The "team_club" row shows that team wins over the club ending, and "headline" shows that a
    /// source naming none of the kinds falls back to User.
    /// </summary>
    [Theory]
    [InlineData("leaderboard_event_user", LeaderboardType.User)]
    [InlineData("team_club", LeaderboardType.Team)]
    [InlineData("club_gathering_club", LeaderboardType.Club)]
    [InlineData("headline", LeaderboardType.User)]
    public void The_source_says_what_ranks_on_a_board(string source, LeaderboardType type) =>
        Assert.Equal(type, new Leaderboard(null, new ScoreboardDefinition("b|k|1", 1, 2, 3, source)).Type);

    /// <summary>
    /// From 250 points, a gain of 100 gives 350, which passes b at 300 but not a at 500, so the
    /// rank goes from 6 to 5. A gain of 50 only ties b, and the rank stays 6.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 350)]
    [InlineData(50, 6, 300)]
    public void A_gain_overtakes_only_lower_scores(int delta, int rank, int score)
    {
        var board = Board(self: Entity("me", 6, 250), top: [], above: [Entity("a", 4, 500), Entity("b", 5, 300)]);
        var projected = new Leaderboard(board, delta);
        Assert.Equal((rank, score), (projected.Self!.Rank, projected.Self.Score));
        // The overtaken entry drops a place; an equal score keeps the other one ahead.
        var b = projected.Above.Concat(projected.Below).Single(entry => entry.EntityId == "b");
        Assert.Equal((delta == 100 ? 6 : 5, delta != 100), (b.Rank, projected.Above.Contains(b)));
    }

    [Fact]
    public void A_player_in_the_top_rows_moves_up_among_them()
    {
        // The player is listed both as self and among the top rows, and the projection has to move
        // both. 700 + 150 = 850 passes b at 800 but not a at 900.
        var board = Board(
            self: Entity("me", 3, 700),
            top: [Entity("a", 1, 900), Entity("b", 2, 800), Entity("me", 3, 700)],
            above: []
        );
        var projected = new Leaderboard(board, 150);
        Assert.Equal(
            [("a", 1, 900), ("me", 2, 850), ("b", 3, 800)],
            projected.Top.Select(entry => (entry.EntityId, entry.Rank, entry.Score))
        );
        Assert.True(projected.IsSelfTopRanked);
        Assert.Equal(2, projected.Self!.Rank);
    }

    /// <summary>
    /// Missing and unreadable indexes differ: "cfg" alone gives -1, while "cfg,x" gives 0. Parts
    /// after the second are ignored in a user's text.
    /// </summary>
    [Theory]
    [InlineData("id,Star", "id", "Star", "cfg,2", "cfg", 2)]
    [InlineData("id", "id", "", "cfg,x", "cfg", 0)]
    [InlineData("id,Star,more", "id", "Star", "cfg", "cfg", -1)]
    public void Entity_texts_are_read_back(
        string user,
        string facebookId,
        string dauber,
        string team,
        string config,
        int index
    )
    {
        var userData = new UserScoreboardData();
        userData.Deserialize(user);
        var teamData = new TeamScoreboardData();
        teamData.Deserialize(team);
        Assert.Equal((facebookId, dauber), (userData.m_facebookID, userData.m_dauberName));
        Assert.Equal((config, index), (teamData.m_eventTeamConfigReference, teamData.m_eventTeamIndex));
    }

    private static ScoreboardEntity Entity(string id, int rank, int score) => new(id, rank, score, "");

    /// <summary>
    /// The list of entries below is left empty, so an entry found in Below after a projection was
    /// put there by the gain.
    /// </summary>
    private static Leaderboard Board(ScoreboardEntity self, List<ScoreboardEntity> top, List<ScoreboardEntity> above) =>
        new(new ScoreboardScoreData(new ScoreboardDefinition("b|k|1", 1, 2, 3, "x_user"), top, above, [], self), new());

    /// <summary>
    /// An upper bound of 0 means an open end, as in "51+", yet equal bounds win over that rule: 0
    /// and 0 give "0", not "0+".
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(4, 10, "4 - 10")]
    [InlineData(51, 0, "51+")]
    [InlineData(0, 0, "0")]
    public void A_prize_row_names_one_rank_a_range_or_an_open_end(int lower, int upper, string text) =>
        Assert.Equal(text, RankedRewardsPanelView.GetRankText(lower, upper));

    // A bucket of 25 with 10% either way: two places go up, two go down; the ladder has 9 tiers.
    [Theory]
    [InlineData(1, 4, true, false)]
    [InlineData(2, 4, true, false)]
    [InlineData(3, 4, false, false)]
    [InlineData(23, 4, false, false)]
    [InlineData(24, 4, false, true)]
    [InlineData(25, 4, false, true)]
    [InlineData(1, 8, false, false)]
    [InlineData(25, 0, false, false)]
    [InlineData(-1, 4, false, false)]
    public void A_clubs_place_in_its_bucket_marks_whether_it_would_go_up_or_down(
        int rank,
        int tier,
        bool promote,
        bool demote
    ) => Assert.Equal((promote, demote), LeagueTierRanksPanelView.Marks(rank, 2, 2, 25, tier, 9));
}
