/*
 * Checks what a round does to the player's holdings: the charge at the start, the payout at the
 * exit, and what is kept or returned when a round is abandoned, unaffordable or fails to start.
 * Balances are noted before the start and compared at later stages, with the saved round and
 * server quantity checked where they matter. Cherries() reads the quantity held under
 * ItemConstants.Tokens.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Logic;

public sealed class RoundSessionTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    private InventoryController Inventory => m_game.Root.m_inventory;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void FourCardsAtBetFourCostSixteenGet33BallsAndArePaidOnceAtTheEnd()
    {
        var before = m_game.Cherries();
        var round = RoundPlayer.Start(m_game, new("stage1", Cards: 4, BetTier: 0));
        Assert.Equal(before - 16, m_game.Cherries());

        round.PlayCalls();
        Assert.Equal(33, round.Balls.Count);
        // Still only the charge of 4 cards × 4 is missing: bingos won during the calls are not
        // paid until the exit.
        Assert.Equal(before - 16, m_game.Cherries());

        round.PlayToExit();
        m_game.Wait(2);
        var won = round.Summary.GetTotalCherriesEarned();
        Assert.True(won >= 8, "A new player's first round has a bingo.");
        // Single fails on a second token entry, so winnings listed twice are caught even if the
        // balance looks right.
        Assert.Equal(
            won,
            Assert
                .Single(round.Summary.finalizedRewards, reward => reward.sourceItem?.Reference == ItemConstants.Tokens)
                .originalQuantity
        );
        Assert.Equal(before - 16 + won, m_game.ServerQuantity(ItemConstants.Tokens));
        Assert.Equal((1, "stage1"), (Inventory.QuantityOfItem("played_game"), Prefs.GetString("LastCompletedStage")));
        Assert.False(m_game.Root.resumeGameController.SavedDataExists());
    }

    [Fact]
    public void ANewPlayerLevelsUpWithinThreeRounds()
    {
        // The same m_game serves all three rounds, so experience and the match count build up.
        for (var round = 0; round < 3; round++)
            RoundPlayer.Start(m_game).PlayToExit();
        Assert.True(m_game.Root.GetUserLevel() > 1);
        Assert.Equal(3, m_game.Root.localProfile.matches_played);
    }

    [Fact]
    public void ARoundLeftEarlyKeepsItsChargeAndPaysNothing()
    {
        var before = m_game.Cherries();
        var round = RoundPlayer.Start(m_game).PlayBalls(20);
        round.Controller.OnMenuExitButtonClick();
        Assert.False(round.PlayToExit().WasPaid);
        Assert.Equal((before - 16, 0), (m_game.Cherries(), Inventory.QuantityOfItem(ItemConstants.Xp)));
    }

    [Fact]
    public void ARoundThatThePlayerCannotAffordTakesNothingAndSavesNothing()
    {
        // One short of the 16 that the default round costs.
        Inventory.SetItem(ItemConstants.Tokens, 15);
        var round = RoundPlayer.Start(m_game);
        Assert.False(m_game.Root.resumeGameController.SavedDataExists());
        Assert.False(round.PlayToExit().WasPaid);
        Assert.Equal(15, m_game.Cherries());
    }

    [Theory]
    [InlineData(ItemConstants.Tokens)]
    [InlineData(ItemConstants.Cash)]
    [InlineData("free_ticket")]
    public void AFailedStartGivesBackWhatWasTaken(string paidWith)
    {
        m_game.EditRecords<RDMode>(modes =>
            modes.ForEach(mode =>
                mode.betPerCardCurrency = paidWith == ItemConstants.Cash ? paidWith : ItemConstants.Tokens
            )
        );
        m_game.PutRecords(new RDFreeBingoRound { reference = "free", stage = "stage1" });
        m_game.PutRecords(new RDFreeBingoRoundItem { reference = "free_ticket", freeBingoRound = "free" });
        m_game.Restart();
        // Adds one of the tested item before the snapshot, so the free-ticket case has a ticket to
        // spend.
        Inventory.Transaction(paidWith, 1, "test", "test");
        var before = Holdings();

        var config = new RoundChoice().ApplyTo(m_game.Root);
        (config.m_powerupsChargedThisSession, config.m_totalPowerupCost) = (true, 70);
        // Makes the powerup charge that the config claims. It comes after the snapshot, so the
        // refund must return these 70 too, but before held, so it cannot pass for the round's own
        // charge.
        Inventory.Transaction(ItemConstants.Cash, -70, "test", "test");
        var held = Inventory.QuantityOfItem(paidWith);
        // Starting equal to held makes the strict comparison below fail if the callback does not
        // run or runs before the charge.
        var heldAtFailure = held;
        m_game.ExpectError("no screen");
        new RoundSession(m_game.Root).StartGame(() =>
        {
            heldAtFailure = Inventory.QuantityOfItem(paidWith);
            throw new InvalidOperationException("no screen");
        });

        Assert.True(heldAtFailure < held);
        // Comparing all three holdings also catches a refund made in the wrong item.
        Assert.Equal(before, Holdings());

        (int, int, int) Holdings() =>
            (m_game.Cherries(), Inventory.QuantityOfItem(ItemConstants.Cash), Inventory.QuantityOfItem("free_ticket"));
    }
}
