/*
 * Drives the leaderboard windows and rows in a booted game and checks what the player can see and
 * tap. Window tests mostly start from LeaderboardShots, which posts points, queries a board and
 * opens it, while the row tests build a single row view from made-up data. Answers and pictures
 * arrive over several frames, so the tests wait for a text or condition before they assert. The
 * helpers RowPictures and Labels gather what the rows show.
 */
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Social.TeamEvents.Screens;
using Plinkset.Game.Tests.Lobby.Options;
using LeaderboardEntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social;

/// <summary>
/// xUnit makes a new instance for each test case, so every case boots its own game and disposes it
/// afterwards, and no points or open windows carry over.
/// </summary>
public sealed class LeaderboardScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_linked_player_reaches_the_team_events_player_board_from_the_lobby_by_taps()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.OpenOptions();
        m_game.ConnectSocialNetwork();
        m_game.OpenLobby();
        // Popups are cleared first because a window on top would take the tap meant for the event
        // icon.
        m_game.DismissPopups();

        // The board of players belongs to events that only a linked account joins.
        m_game.TapEventIcon(gameEvent => gameEvent.m_reference.Contains("tug"));
        m_game.WaitForScene(TeamVsTeamSceneController.sceneName);
        m_game.WaitForText("Leaderboard");
        m_game.Wait(1);
        m_game.Tap("Leaderboard");
        m_game.WaitUntil(() => m_game.Find<LeaderboardWindowView>() is not null);
        m_game.WaitForText("Ranks");
        // Before a round the player's own row says how to get onto it.
        m_game.WaitForText("Play a game first!");
    }

    /// <summary>
    /// A club's entry text is its name, a comma and an icon path, and either of the last two may be
    /// missing. All three forms must show just the name.
    /// </summary>
    [Theory]
    [InlineData("Ducks,", "Ducks")]
    [InlineData("Bingo Inc,Sprites/Clubs/Icons/Duck", "Bingo Inc")]
    [InlineData("Lone", "Lone")]
    public void A_club_row_is_named_by_the_text_before_its_icon_path(string data, string name)
    {
        m_game.OpenLobbyAtLevel(4);
        var answer = new ScoreboardScoreData(
            new ScoreboardDefinition("c|club|0", 0, 10, 20, "club_gathering_club"),
            [new ScoreboardEntity("club1", 1, 50, data)],
            [],
            [],
            null
        );
        var board = new Leaderboard(answer, new ScoreboardDefinition());
        var row = LeaderboardEntityView.Build(board.Top[0], false, null);
        // The row is put straight under the root without a window, and needs a moment in the tree
        // before its labels are read.
        m_game.Root.Node.AddChild(row);
        m_game.Wait(0.1f);
        var texts = row.FindAll<PXText>().Select(text => text.GetTextComponent().Text).ToList();
        Assert.Contains(name, texts);
        // A label that ends in a comma or holds a slash would mean that the raw entry text, or the
        // icon path, leaked into the row.
        Assert.DoesNotContain(texts, text => text.EndsWith(',') || text.Contains('/'));
    }

    [Fact]
    public void A_board_shows_its_top_rows_with_the_players_own_and_marks_the_computer_players()
    {
        // Enough to stand among the first rows of a board that the computer players have played for days.
        var board = LeaderboardShots.Open(m_game, 1500);
        Assert.InRange(board.Top.Count, 2, LeaderboardController.DEFAULT_TOP_USERS_TO_GET);
        m_game.WaitForText("computer player");
        Assert.True(m_game.Shows("You"));
        Assert.True(m_game.Shows(LeaderboardEntityView.GetFormattedScore(1500)));
        // A player among the top rows is already counted there. Otherwise the window adds one row
        // for them, so a board with 10 top rows shows 11.
        Assert.Equal(
            board.Top.Count + (board.IsSelfTopRanked ? 0 : 1),
            m_game.FindAll<LeaderboardEntityView>().Count()
        );

        // A player's row wears the dauber that the player uses, as the lobby shows it.
        var dauber = m_game.Root.userController.GetActiveDauberName();
        // With no dauber chosen the name is empty, and the row is expected to wear the default
        // one.
        var picture = m_game.Root.m_items.Get(dauber.Length > 0 ? dauber : DauberItems.DefaultDauber)!.SmallImage;
        // The picture may be set some frames after the row appears, so this polls; by then the
        // computer players' picture is expected too.
        m_game.WaitUntil(() => RowPictures().Contains(picture));
        Assert.Contains("Sprites/Inbox/ComputerPlayer", RowPictures());
    }

    /// <summary>
    /// Hidden images are left out, so a picture that a row holds but does not show cannot satisfy a
    /// test.
    /// </summary>
    private List<string?> RowPictures() =>
        [
            .. m_game
                .FindAll<LeaderboardEntityView>()
                .SelectMany(row => row.Node.FindAll<PXDynamicImage>())
                .Where(image => image.Node.IsActiveInTree)
                .Select(image => image.resourcePath),
        ];

    [Fact]
    public void A_player_without_points_is_asked_to_play_first()
    {
        // With 0 points Open posts nothing, which leaves the player without an entry on the board.
        LeaderboardShots.Open(m_game, 0);
        m_game.WaitForText("Play a game first!");
    }

    [Fact]
    public void A_window_of_two_boards_keeps_the_rewards_page_only_for_a_board_that_has_rewards()
    {
        LeaderboardShots.OpenTeamBoards(m_game);
        // Two board tabs, then the ranks and rewards tabs; the spare board slots stay hidden.
        var tabs = m_game.FindAll<LeaderboardTabView>();
        Assert.Equal(4, tabs.Count);

        m_game.Tap("Rewards");
        m_game.WaitForText("Payouts below show Total Team Prize pool");
        // The team mates' board has no prizes, so it opens on its ranks and hides the rewards tab.
        m_game.Tap(tabs[1]);
        m_game.Wait(1);
        // The tab is judged by whether it can be tapped, since the hidden tab may still exist in
        // the tree.
        Assert.False(m_game.CanTap("Rewards"));
        // Single also checks that exactly one board view is active after the switch.
        Assert.True(m_game.FindAll<LeaderboardView>().Single(board => board.Node.IsActiveInTree).IsDisplayingRanks());
        Assert.True(m_game.Shows("computer player"));
        Assert.True(m_game.Shows("You"));

        m_game.Tap(tabs[0]);
        m_game.Wait(1);
        Assert.True(m_game.CanTap("Rewards"));
        // The first board was left on its rewards page, so this shows that coming back to it
        // starts on the ranks again.
        Assert.True(m_game.FindAll<LeaderboardView>().Single(board => board.Node.IsActiveInTree).IsDisplayingRanks());
    }

    [Fact]
    public void The_payout_info_shows_each_rank_bands_share_of_the_team_prize()
    {
        LeaderboardShots.OpenTeamBoards(m_game);
        m_game.Tap("Rewards");
        m_game.Tap("Payout Info");
        m_game.WaitForText("Within Teams");
        m_game.Wait(1);
        // The description of the screen is passed as the failure message, to show what was there
        // instead.
        Assert.True(m_game.Shows("Rank 1"), m_game.Describe());
        Assert.True(m_game.Shows("Rank 4-10"));
        Assert.True(m_game.Shows("100%"));
        Assert.NotEmpty(m_game.FindAll<LeaderboardPayoutDistributionRowView>());
    }

    [Fact]
    public void The_club_variant_goes_to_its_event_and_closes_with_back()
    {
        var board = LeaderboardShots.Open(m_game, 150);
        // Open leaves its own window up; it has to be gone before the club window is opened, or
        // the later waits could be met by the wrong one.
        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        var went = 0;
        // An empty list of boards opens no window and returns null. Its callback shares the
        // counter, so the count of 1 below also proves that this call never ran it.
        Assert.Null(ClubsLeaderboardWindowView.CreateWindow([], () => went++));
        ClubsLeaderboardWindowView.CreateWindow([LeaderboardShots.Config(m_game, board)], () => went++);
        m_game.WaitForText("Club Leaderboards");
        m_game.WaitForText("computer player");
        m_game.Tap("Go to event");
        Assert.Equal(1, went);
        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
    }

    /// <summary>
    /// A rank of -1 shows as "?" and a zero score as the request to play. Scores are written in
    /// full up to 999,999, while 1234567 is shortened to "1.23M".
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "?", "Play a game first!")]
    [InlineData(1, 999999, "1", "999,999")]
    [InlineData(7, 1234567, "7", "1.23M")]
    public void A_ranked_row_shows_its_rank_and_score_or_asks_to_play_first(
        int rank,
        int score,
        string rankText,
        string scoreText
    )
    {
        m_game.OpenLobbyAtLevel(4);
        var row = LeagueTierEntityView.Build(
            new RankedEntity(rank, score, "club-x", "Lucky Ducks,", LeaderboardEntityType.Club),
            false,
            false,
            false
        );
        var texts = Labels(row.Node).ToList();
        Assert.Contains(rankText, texts);
        Assert.Contains(scoreText, texts);
        Assert.Contains("Lucky Ducks", texts);
    }

    /// <summary>
    /// Walks the tree depth first, giving a node's own label before those of its children. It does
    /// not check whether a node is active, so hidden labels are included.
    /// </summary>
    private static IEnumerable<string> Labels(Node node) =>
        (node.Get<Engine.Text.Label>() is { } label ? [label.PlainText] : Enumerable.Empty<string>()).Concat(
            node.Children.SelectMany(Labels)
        );
}
