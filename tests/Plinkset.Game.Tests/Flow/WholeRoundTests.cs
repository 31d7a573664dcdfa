/*
 * Plays whole rounds by taps from the lobby, once as a new player going through the tutorials and
 * once per listed room at level 25. Each test boots its own game and checks the flow and the
 * holdings between the steps.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public sealed class WholeRoundTests
{
    [Fact]
    public void A_new_player_plays_the_first_room_twice_and_finishes_the_tutorials()
    {
        using var game = GameDriver.Boot();
        game.WaitForLobby();
        game.TapRoom("stage1");
        game.PlayRoundByTaps(cards: 4);
        Assert.True(game.Root.AreBasicTutorialsComplete());

        // The first round may end inside a flow or back in the lobby; only in the lobby does the
        // room have to be entered again.
        if (!game.Root.GameFlow.CurrentGameFlowExists())
        {
            game.WaitForLobby();
            game.DismissPopups();
            game.EnterRoom();
        }
        game.PlayRoundByTaps();
        Assert.Equal(2, game.Root.m_gameDataController.m_roundsPlayed);
    }

    [Theory]
    [InlineData("stage1", false)]
    [InlineData("stage2", true)]
    [InlineData("stage4", true)]
    [InlineData("stage10", false)]
    public void A_room_tile_leads_through_a_paid_round_to_its_bet_screen_and_back_to_the_lobby(
        string room,
        bool autoDaub
    )
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(25);
        game.EnterRoom(room);
        game.StartRoundByTaps(cards: 2, autoDaub);
        var screen = game.WaitForRound();
        // Read after the bet is paid, so the earned cherries alone must account for the
        // difference.
        var cherries = game.Holds("tokens");
        Assert.NotEmpty(game.Root.m_CurrentGameConfig!.GetPowerups());

        game.FinishRound(screen);
        Assert.Equal(cherries + game.Root.m_GameSummaryData!.GetTotalCherriesEarned(), game.Holds("tokens"));
        game.LeaveRoundScreens();
        game.DismissBetGreetings();
        Assert.Equal(autoDaub, game.WaitForBetSelect().m_isAutodaub);

        game.PressBack();
        game.PressBack();
        game.WaitForLobby();
        // No flow may be left running, yet the room last played is still remembered.
        Assert.Equal(
            (false, room),
            (game.Root.GameFlow.CurrentGameFlowExists(), game.Root.GameFlow.m_lastStage?.reference)
        );
    }
}
