using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Tests.Social;

public sealed class LeaderboardScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_board_shows_its_top_rows_with_the_players_own_and_marks_the_computer_players()
    {
        var board = LeaderboardShots.Open(m_game, 150);
        Assert.InRange(board.Top.Count, 2, LeaderboardController.DEFAULT_TOP_USERS_TO_GET);
        m_game.WaitForText("computer player");
        Assert.True(m_game.Shows("You"));
        Assert.True(m_game.Shows("150"));
        Assert.Equal(
            board.Top.Count + (board.IsSelfTopRanked ? 0 : 1),
            m_game.FindAll<LeaderboardEntityView>().Count()
        );
    }

    [Fact]
    public void A_player_without_points_is_asked_to_play_first()
    {
        LeaderboardShots.Open(m_game, 0);
        m_game.WaitForText("Play a game first!");
    }
}
