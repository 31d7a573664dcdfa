/*
 * Plays bingo rounds on a booted game and checks daubs, bingo checks, ball calls, powerups, bot
 * wins, extra calls and tile rewards. A round comes either from RoundPlayer.Start, which goes
 * through a session and can run to its exit, or from DealtRound, a seeded deal whose settings a
 * callback changes first. Tests act through round.Controller or its m_activeLogic, then read the
 * result from round.Data, round.Summary or the player's holdings. xUnit creates the class anew for
 * every test case, so m_game and the levels, records and items set on it belong to one case.
 * Settings must be changed before the round starts, and records before Restart.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Logic;

public sealed class RoundPlayTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ATouchDaubsOnlyACalledNumberAndUntouchedOnesCountAsMissed()
    {
        var round = RoundPlayer.Start(m_game);
        // With daubing by the round player off, called cells are still undaubed after the last
        // ball, which gives the summary something to count as missed.
        round.Daubs = false;
        round.PlayCalls();
        // ToList fixes the set now. A lazy query would run again after the touches, when the
        // daubed cells have dropped out, and the checks below would miss them.
        var cells = round.Data.Cards.SelectMany(card => card.GetAllUndaubbedCells()).ToList();
        Assert.Equal(cells.Count(cell => cell.m_numberCalled), round.Summary.m_missedDaubs);
        Assert.False(round.Controller.AreAllCalledNumbersDaubed());

        // Called and uncalled cells are touched alike, so the next check shows both that a called
        // one takes the daub and that an uncalled one refuses it.
        cells.ForEach(cell => round.Controller.OnCellTouched(cell.m_column, cell.m_row, cell.m_cardIndex));
        Assert.All(cells, cell => Assert.Equal(cell.m_numberCalled, cell.IsDaubed));
        Assert.True(round.Controller.AreAllCalledNumbersDaubed());
    }

    [Fact]
    public void AFullCardWaitsForNoMoreDaubs()
    {
        var round = DealOneCardWithOneBingo();
        var card = round.Data.Cards[0];
        // The card may hold one bingo, so it fills up partway through this loop and the touches
        // after that leave called cells undaubed.
        foreach (var cell in card.Cells.Where(cell => cell.m_numberCalled))
            round.Controller.OnCellTouched(cell.m_column, cell.m_row, cell.m_cardIndex);

        Assert.True(card.IsCardMaxedOut());
        Assert.Contains(card.Cells, cell => cell.m_numberCalled && !cell.IsDaubed);
        // True although a called cell is still open: a maxed-out card no longer holds up the
        // answer, whereas open called cells on an unfilled card make it false.
        Assert.True(round.Controller.AreAllCalledNumbersDaubed());
    }

    [Fact]
    public void ABingoCheckIsTrueOnlyForABingoTheCardDidNotHold()
    {
        var round = DealOneCardWithOneBingo();
        var card = round.Data.Cards[0];
        // Daubing the card directly with validateBingo false completes the line without counting
        // it. The count stays 0 until DoBingoCheck finds the bingo, returns true and raises it to
        // 1; a second check has nothing new and returns false.
        foreach (var cell in card.Cells.Where(cell => cell.m_numberCalled))
            card.DaubCard(cell.m_column, cell.m_row, isPowerupDaub: false, validateBingo: false);
        var logic = round.Controller.m_activeLogic;

        Assert.Equal(0, card.GetBingoCount());
        Assert.True(logic.DoBingoCheck(0));
        Assert.Equal(1, card.GetBingoCount());
        Assert.False(logic.DoBingoCheck(0));
    }

    [Fact]
    public void CallsOfSeveralBallsSkipNoneWhenTheLimitIsRaised()
    {
        // Two balls a call and 28 in total make 14 calls. Comparing the called numbers with the
        // first 28 balls in order catches a skipped, repeated or swapped ball.
        var round = new DealtRound(
            m_game.Root,
            m_game.RoomOf(RDMode.GameMode.MultiBingo),
            cards: 1,
            seed: 5,
            config => (config.m_numBallsPerCall, config.m_totalBalls) = (2, 28)
        ).CallAll();
        var data = round.Data;
        Assert.Equal(data.m_bingoBalls.Take(28).Select(ball => ball.m_callNumber), data.m_calledNumbers);

        // Room for two more balls is room for one more call, so a single CallNewBall must add the
        // 29th and 30th balls, going on exactly where the list stopped.
        data.m_totalRoundCallLimit += 2;
        Assert.True(round.Controller.m_activeLogic.CallNewBall());
        Assert.Equal(data.m_bingoBalls.Take(30).Select(ball => ball.m_callNumber), data.m_calledNumbers);
    }

    [Fact]
    public void ATileSpreadBeforeTheStartMayLieOnTheFreeCentreWhichPaysIt()
    {
        var round = new DealtRound(m_game.Root, m_game.RoomOf(RDMode.GameMode.MultiBingo), cards: 1, seed: 5);
        var card = round.Data.Cards[0];
        // One spawn per cell, and afterwards one reward in every cell: tiles do not stack while a
        // cell is empty, and the centre is not passed over. This holds only before StartGame,
        // which turns the centre into a free daub and takes its tile away.
        foreach (var _ in card.Cells)
            card.SpawnRewardOnCard(new PXCardCellReward(new Reward(ItemConstants.Cash, 7), EPXRewardType.StageTile));
        var centre = card.GetCell(2, 2);
        Assert.All(card.Cells, cell => Assert.Single(cell.GetCellRewards()));

        round.Controller.StartGame();
        Assert.Equal(CardCellData.CellState.FreeDaub, centre.m_cellState);
        Assert.Empty(centre.GetCellRewards());
    }

    [Fact]
    public void PowerupsFireOnTheirCallsAtTheirPlannedCells()
    {
        var round = RoundPlayer.Start(
            m_game,
            new() { Powerups = ["double_daub", "coin_tile", "instant_bingo"] },
            config => config.Plan(0)
        );
        // Resolves the planned spots to cell objects before any ball is played, one list per card
        // in spot order, so the same cells can be inspected before and after each firing.
        var planned = round
            .Data.Cards.Select(card =>
                card.m_rewardSpots.m_powerupLocations.ConvertAll(spot =>
                    card.GetCell(spot.coordinate.row, spot.coordinate.column)
                )
            )
            .ToList();
        (int Call, Index Spot, Func<PXCardCellData, bool> HasLanded)[] firings =
        [
            (7, 1, cell => cell.m_cellState == CardCellData.CellState.PowerupDaub),
            (14, 2, cell => cell.GetCellRewards().Exists(reward => reward.Kind == EPXRewardType.PowerupTile)),
            (21, 3, cell => cell.m_instantBingo),
        ];
        // PlayBalls takes a running total, so the loop stops at 6, 7, 13, 14, 20 and 21 balls.
        // Checking one ball early proves that the effect arrives on the named call and was not
        // there already.
        foreach (var (call, spot, hasLanded) in firings)
        {
            round.PlayBalls(call - 1);
            Assert.All(planned, cells => Assert.False(hasLanded(cells[spot])));
            round.PlayBalls(call);
            Assert.All(planned, cells => Assert.True(hasLanded(cells[spot])));
        }
    }

    [Fact]
    public void BotsWinAtTheirTimesAndThePlayerGetsTheMedalOfTheirPlace()
    {
        var round = RoundPlayer.Start(m_game, new(Cards: 2), config => config.Plan(1));
        var config = round.Session.m_gameConfig;
        // Turns bot times into game time: a value equal to TimeUnitsPerCall falls due after one
        // call interval. The list has to be built before play, because afterwards its source is
        // empty.
        var due = config
            .m_botTimingData.Select(time => time * config.m_callInterval / GameBotController.TimeUnitsPerCall)
            .Order()
            .ToList();
        round.PlayCalls();

        // A bot that wins leaves the round's own list.
        Assert.Empty(config.m_botTimingData);
        var bots = round.Winners.FindAll(entry => !entry.Winner.m_isLocalPlayer);

        Assert.Equal(due.Count, bots.Count);
        // Sorted due times are paired with bots in winning order. A win may come up to 0.009 late;
        // the 0.001 on the early side leaves room for rounding.
        Assert.All(due.Zip(bots), pair => Assert.InRange(pair.Second.GameTime - pair.First, -0.001, 0.009));
        // The two wins beyond the bots are the player's, and ranks run from 1 without gaps or ties
        // across bots and player.
        Assert.Equal(Enumerable.Range(1, due.Count + 2), round.Winners.Select(entry => entry.Winner.m_rank));
        // Medals cover the first ten places, 1 for the player and 0 for a bot; a player placed
        // second and fourth would give 0, 1, 0, 1 and so on.
        Assert.Equal(
            round.Winners.Take(10).Select(entry => entry.Winner.m_isLocalPlayer ? 1 : 0),
            round.Summary.GetMedalsList()
        );
    }

    [Fact]
    public void BoughtExtraCallsFinishAHeldBackBingo()
    {
        var round = StartWithHeldBackBingo().PlayCalls();
        var before = m_game.Cherries();
        Assert.True(round.IsOfferedExtraCalls);
        Assert.Equal(0, round.Data.GetTotalPlayerBingos());
        Assert.True(round.Controller.GetNearBingoCount() >= 2);

        round.Controller.PauseGameCountdown();
        // The repeated purchase must have no effect of its own: 24 is the price of one, as a
        // player holding 23 cannot buy, and only 24 is taken.
        round.Controller.PurchaseExtraCalls(fromPopup: false);
        round.Controller.PurchaseExtraCalls(fromPopup: false);
        round.Controller.ResumeGameCountdown();
        Assert.Equal(before - 3 * 4 * 2, m_game.Cherries());

        round.PlayToExit();
        Assert.Equal(36, round.Balls.Count);
        Assert.Equal(2, round.Summary.GetTotalAmountOfBingosEarned()[0]);
        Assert.Contains(EPXRewardType.SingleBingo, round.Summary.GetFlattenExtraCallsLoggingRewards().Keys);
    }

    [Fact]
    public void ExtraCallsThatThePlayerCannotPayChangeNothing()
    {
        var round = StartWithHeldBackBingo().PlayCalls();
        // One short of the price of 24, the closest amount that must still be refused. Neither the
        // balance nor the RoundOver state may move.
        m_game.Root.m_inventory.SetItem(ItemConstants.Tokens, 23);
        round.Controller.PurchaseExtraCalls(fromPopup: false);
        Assert.Equal((23, PXGameLogic.GameState.RoundOver), (m_game.Cherries(), round.Controller.GetState()));
    }

    [Fact]
    public void FreeExtraCallsRunOutWithinARound()
    {
        var round = RoundPlayer.Start(m_game, adjust: config => config.Plan(0));
        var before = m_game.Cherries();
        // PlayCalls first uses up the calls bought in the previous pass. Of four purchases only
        // one is charged, so three were free.
        for (var purchase = 0; purchase < 4; purchase++)
            round.PlayCalls().Controller.PurchaseExtraCalls(fromPopup: false);
        Assert.Equal(before - round.Session.m_gameConfig.m_extraCallCherryCost, m_game.Cherries());
    }

    [Fact]
    public void ARoundEndedByTheBingoLimitSellsNoExtraCalls()
    {
        m_game.ReachLevel(3);
        var round = RoundPlayer
            .Start(
                m_game,
                new(m_game.RoomOf(RDMode.GameMode.Classic).reference),
                config => config.m_maxBingosPerRound = 1
            )
            .PlayCalls();
        round.Controller.PurchaseExtraCalls(fromPopup: false);
        // Fewer balls than the total shows that the limit of one bingo stopped the round, not a
        // lack of balls.
        Assert.True(round.Balls.Count < round.Session.m_gameConfig.m_totalBalls);
        Assert.False(round.IsOfferedExtraCalls || round.Summary.m_extraCallsPurchased);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void EventTilesLieWhereTheirDaubRateSays(float daubRate)
    {
        // Both records must be in place before Restart, so that the restarted game runs with them.
        m_game.PutRecords(
            new RDTileDistributor
            {
                reference = "tickets",
                m_itemRef = ItemConstants.Tickets,
                m_eventSchedule = "rooms_always_open",
                m_betTierIndexUnlock = 0,
                m_tilesPerCard = 2,
                m_daubRate = daubRate,
            }
        );
        m_game.PutRecords(
            new RDTileBoosterEvent
            {
                reference = "snacks",
                itemRef = ItemConstants.Snacks,
                eventSchedule = "rooms_always_open",
                tiles = 3,
                daubRate = daubRate,
            }
        );
        m_game.Restart();
        RoundPlayer.Start(m_game, adjust: config => config.Plan(1)).PlayToExit();
        // Two tiles on each of four cards give 8 tickets at rate 1, and three give 12 snacks; at
        // rate 0 both stay at 0.
        Assert.Equal(daubRate * 2 * 4, m_game.Holds(ItemConstants.Tickets));
        Assert.Equal(daubRate * 3 * 4, m_game.Holds(ItemConstants.Snacks));
    }

    /// <summary>
    /// Deals a round whose bingo waits for the extra calls: the base rate is almost nil, and the
    /// extra modifier multiplies it back to 1. Free extra calls are off so that a purchase costs
    /// something.
    /// </summary>
    private RoundPlayer StartWithHeldBackBingo()
    {
        m_game.ReachLevel(3);
        return RoundPlayer.Start(
            m_game,
            new(Cards: 2),
            config =>
            {
                config.Plan(0);
                (config.m_bingoRates[0], config.m_bingoRatesExtraModifiers[0], config.m_hasFreeExtraCalls) = (
                    1e-6f,
                    1e6f,
                    false
                );
            }
        );
    }

    [Fact]
    public void TheRewardsStillToWinAreTheDaubTilesOfUncalledCellsSummedByIcon()
    {
        var round = DealOneCardWithOneBingo();
        var cells = round.Data.Cards[0].Cells;
        // Dealt rewards would add to the sums, so only the tiles placed below may remain.
        foreach (var cell in cells)
            cell.ClearRewards();
        var uncalled = cells.Where(cell => !cell.m_numberCalled && !cell.IsDaubed).ToList();
        var called = cells.First(cell => cell.m_numberCalled && !cell.IsDaubed);

        // Only 2 + 3 coins count. The tile without an icon, the one activated by a bingo and the
        // one on a called cell are left out.
        uncalled[0].AddReward(Tile("coins.png", 2));
        uncalled[1].AddReward(Tile("coins.png", 3));
        uncalled[1].AddReward(Tile("", 7));
        uncalled[1].AddReward(Tile("bingo.png", 4, CardCellReward.ActivationType.AnyBingo));
        called.AddReward(Tile("called.png", 5));

        Assert.Equal(new Dictionary<string, int> { ["coins.png"] = 5 }, round.Controller.GetUndaubedRewards());

        static PXCardCellReward Tile(
            string icon,
            int quantity,
            CardCellReward.ActivationType activation = CardCellReward.ActivationType.Daub
        ) =>
            new(new Reward(ItemConstants.Cash, quantity), icon, "", "", "", "", EPXRewardType.StageTile)
            {
                m_ActivationType = activation,
            };
    }

    /// <summary>
    /// Returns with all calls made but nothing daubed automatically, so a test decides when and how
    /// called cells are daubed. The fixed seed repeats the same deal.
    /// </summary>
    private DealtRound DealOneCardWithOneBingo() =>
        new DealtRound(
            m_game.Root,
            m_game.RoomOf(RDMode.GameMode.MultiBingo),
            cards: 1,
            seed: 5,
            config =>
            {
                config.Plan(1);
                (config.m_bEnableAutoDaub, config.m_maxBingosPerCard) = (false, 1);
            }
        ).CallAll();
}
