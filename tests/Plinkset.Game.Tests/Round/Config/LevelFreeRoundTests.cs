using Plinkset.Game.Flow.Screens.BetSelect;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Config;

/// <summary>The free round that reaching level 15 gives, in the room that opens there.</summary>
public sealed class LevelFreeRoundTests
{
    private const string Ticket = "frost_peak_free_round";

    [Fact]
    public void Level_15_gives_a_free_round_that_the_lobby_leads_to_and_the_round_uses_up()
    {
        using var game = new GameDriver();
        game.Start();
        game.OpenLobbyAtLevel(15);
        Assert.Null(game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage8"));

        game.Root.levelBonuses.GrantBonusesBetweenLevels(13, 14);
        Assert.Equal(0, game.Holds(Ticket));
        game.Root.levelBonuses.GrantBonusesBetweenLevels(14, 15);
        Assert.Equal(1, game.Holds(Ticket));

        var round = game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage8")!;
        // Four cards at the middle bet, of the steps that the room offers at this level.
        Assert.Equal(
            (4, round.m_stage!.betPerCardIncrements / 2),
            (round.GetNumberOfCardsForRound(), round.GetBetPerCardIndexForRound())
        );

        var cherries = game.Holds("tokens");
        game.OpenLobby();
        game.WaitForBetSelect();
        Assert.Equal("stage8", game.Root.m_CurrentGameConfig!.m_sStageRef);
        // The round plays the cards that it grants, so the screen offers no other count.
        Assert.Null(game.Find<CardSelectView>()!.Find(2));
        // Nor another bet: the meter shows the round's own tier and will not move from it.
        var scene = game.Find<BetSelectReworkSceneController>()!;
        Assert.Equal(round.GetBetPerCardIndexForRound(), scene.GetBetTier());
        game.TapNamed("RaiseBet");
        game.TapNamed("LowerBet");
        Assert.Equal(round.GetBetPerCardIndexForRound(), scene.GetBetTier());
        game.StartRoundByTaps(cards: 4);
        game.WaitForRound();

        Assert.Equal((0, cherries), (game.Holds(Ticket), game.Holds("tokens")));
    }

    [Shot("free-round-bets")]
    internal static void BetsOfTheFreeRound(GameDriver game)
    {
        game.OpenLobbyAtLevel(15);
        game.Root.levelBonuses.GrantBonusesBetweenLevels(14, 15);
        game.OpenLobby();
        game.DismissBetGreetings();
        game.Wait(1);
    }
}
