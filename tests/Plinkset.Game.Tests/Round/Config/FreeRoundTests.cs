/*
 * Takes a player who holds a free round ticket from the lobby to the bet screen and into a round,
 * after checking that the sixth calendar day's rewards include that ticket.
 */
using Plinkset.Game.Flow;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Config;

public sealed class FreeRoundTests
{
    [Fact]
    public void The_sixth_calendar_day_gives_a_free_round_that_the_lobby_takes_the_player_into()
    {
        using var game = GameDriver.Boot();
        Assert.Contains(
            game.Root.m_rewardGroups.Get("calendar_day_6")!.GetRawRewards(),
            reward => reward.ItemName == "free_round_ticket"
        );
        game.OpenLobbyAtLevel(3);

        game.Give("free_round_ticket", 1);
        game.OpenLobby();
        game.WaitUntil(() => game.SceneName == FlowScenes.BetSelect);
        game.DismissBetGreetings();
        // A free round's cards are marked free rather than priced.
        Assert.Equal("PX#FREE", game.CardButton(4).GetButton().m_text!.localizedTag);
        // Balances are read after the ticket is given and before the round starts, so the last
        // assertion shows that the ticket went and neither currency paid.
        var (cherries, coins) = (game.Holds("tokens"), game.Holds("cash"));

        game.StartRoundByTaps(cards: 4);
        game.WaitForRound();
        Assert.Equal((0, cherries, coins), (game.Holds("free_round_ticket"), game.Holds("tokens"), game.Holds("cash")));
    }
}
