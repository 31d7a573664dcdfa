/*
 * Checks how balls and cards are dealt, from whole rooms down to single planning steps. The wider
 * tests go through Deal or DealtRound, which fix the seed, let the test adjust the configuration
 * and return a round to inspect. The narrower ones call the generators directly on a configuration
 * of their own, with GameDealer standing between the framework's deal and the game's power-up
 * placer. Rng.Game is shared, so tests that call a generator directly and depend on exact draws
 * seed it just before.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Generation;

public sealed class DealTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has its own booted
    /// game and disposes of it afterwards.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void EveryRoomDealsSoundRepeatableRoundsThatKeepToTheirPlan()
    {
        // The rooms come from the loaded records, so a new room is audited without a change to
        // this test.
        foreach (var record in m_game.Root.stages.GetDepot().GetDocuments())
            Assert.Empty(new RoomAudit(m_game.Root, Room(record.reference!)).Run(seeds: 2).Faults);
    }

    // The plain deal files every ball under one of five columns, whatever columns the room has.
    [Theory]
    [InlineData(75, 5, 15)]
    [InlineData(90, 9, 18)]
    public void TheUnplannedDealCallsEveryBallOnceInTheColumnOfItsCards(int count, int columns, int perColumn)
    {
        var config = new RatesConfig { m_maxBallCallCount = count, m_columns = columns };
        new CardGenerator(config).ConfigureCards(new(config, null!), out var balls, out var cards, false);

        Assert.Equal(Enumerable.Range(1, count), balls.Select(ball => ball.m_callNumber).Order());
        Assert.Equal(Enumerable.Range(0, count), balls.Select(ball => ball.m_callIndex));
        // Whole-number division gives the column from 0: ball 75 is 74 / 15 = 4 and ball 90 is 89
        // / 18 = 4, the fifth column in both layouts.
        Assert.All(balls, ball => Assert.Equal((ball.m_callNumber - 1) / perColumn, ball.m_column));
        Assert.Equal(config.m_totalCards, cards.Count);

        // The game's generator has to yield its own card and cell types, on which later casts
        // rely.
        new PXCardGenerator(config).ConfigureCards(new(config, null!), out _, out var gameCards, false);
        Assert.All(gameCards, card => Assert.IsType<PXCardData>(card));
        Assert.All(gameCards, card => Assert.IsType<PXCardCellData>(card.GetCell(0, 0)));
    }

    // A saved round is only its seed. If this has to change, so does the build version.
    [Fact]
    public void ASeedStillDealsWhatItDealtBefore()
    {
        var config = new RatesConfig
        {
            m_bingoRates = [0.4f, 0.2f, 0.1f, 0],
            m_availableExtraCalls = 3,
            m_useExtraCallsRNG = true,
            m_RNGBingoShiftWeight = -0.2,
        };
        foreach (
            var type in (PXPowerupData.PowerupType[])
                [PXPowerupData.PowerupType.DoubleDaub, PXPowerupData.PowerupType.InstantBingo]
        )
            config.AddPowerup(new("", (int)type, "", "", new(), false));
        // The seed is set after the configuration is complete and right before the deal. A draw
        // from Rng.Game added in between, or a changed order of draws inside the deal, alters the
        // numbers below.
        Rng.Game.Seed(2027);
        new GameDealer(config).ConfigureCards(new(config, null!), out var balls, out var cards, false);

        // Reads as the first three calls, 38 29 30, the last three, 19 10 6, and then the first
        // column of the fourth card, 15 5 7 6 4. Together they cover both the call order and the
        // card numbers.
        Assert.Equal(
            "38 29 30 19 10 6 15 5 7 6 4",
            string.Join(
                ' ',
                balls[..3]
                    .Concat(balls[^3..])
                    .Select(ball => ball.m_callNumber)
                    .Concat(cards[3].m_cells[0].Select(cell => cell.m_callNumber))
            )
        );
    }

    /// <summary>
    /// The cases run from very few calls to all 75 balls, with and without extra calls, and with
    /// the shifts off, positive and negative.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 0.0)]
    [InlineData(22, 3, 0.5)]
    [InlineData(23, 5, 0.0)]
    [InlineData(70, 3, 0.5)]
    [InlineData(75, 0, -1.0)]
    public void BallsAndCardsStaySoundWhenTheCallsDoNotFitThePlan(int calls, int extraCalls, double shift)
    {
        // So few calls can leave the planner without numbers for its power-ups or columns to daub.
        // It may log that, but the round must still be sound.
        m_game.ExpectError("powerup numbers");
        m_game.ExpectError("No valid daubable columns");
        for (var seed = 0; seed < 25; seed++)
        {
            var round = Deal(
                12,
                seed,
                config =>
                {
                    (config.m_totalBalls, config.m_availableExtraCalls) = (calls, extraCalls);
                    config.m_bingoRates = [0.2f, 0.3f, 0.5f, 0];
                    // Both shifts take the same value, so winning numbers and other daubs are
                    // pushed the same way at once.
                    config.m_RNGBingoShiftWeight = config.m_RNGDaubShiftWeight = shift;
                    config.AddPowerups([Powerup("coin_tile"), Powerup("quadruple_daub"), Powerup("instant_bingo")], 4);
                }
            );
            Assert.Null(round.FindFault());
        }
    }

    // A tile or an instant bingo on a number called before it fires is daubed already, so it never counts.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PowerupTilesLieOnNumbersNotCalledBeforeTheyFire(bool withoutBingos)
    {
        // Made only to tell daub power-ups from the rest; it takes no part in the deals.
        var daubs = new PXRNGPowerups(new GameLogicConfig("room"));
        for (var seed = 0; seed < 100; seed++)
        {
            var data = Deal(
                4,
                seed,
                config =>
                {
                    // A plan without bingos covers the branch where the tiles have no winning
                    // cells to lie on.
                    if (withoutBingos)
                        config.Plan(0);
                    config.AddPowerups(
                        [Powerup("double_daub"), Powerup("coin_tile"), Powerup("instant_bingo")],
                        config.m_currentBetPerCard
                    );
                }
            ).Data;
            // Maps each number to its position in the call order, counted from 0.
            var callIndex = data.m_bingoBalls.Index().ToDictionary(ball => ball.Item.m_callNumber, ball => ball.Index);
            // Daub power-ups are left out because they daub their cell themselves, so an earlier
            // call on it is a different matter.
            foreach (var card in data.Cards)
            foreach (
                var spot in card.m_rewardSpots.m_powerupLocations.Where(spot =>
                    !daubs.IsDaubPowerupType(spot.powerupType)
                )
            )
            {
                var number = card.GetCell(spot.coordinate.row, spot.coordinate.column).m_callNumber;
                // A power-up that fires after 7 calls has seen positions 0 to 6, so position 7 is
                // the first allowed. The message adds 1 to turn a position into a call count.
                Assert.True(
                    callIndex[number] >= spot.calledAfter,
                    $"seed {seed}, card {card.m_cardIndex}: {number} is call {callIndex[number] + 1}, before call {spot.calledAfter}"
                );
            }
        }
    }

    // The daub power-up on the instant bingo completes it, so it is one bingo too many unless a call holds one back.
    [Fact]
    public void AnInstantBingoUnderADaubPowerupCountsTowardsWhatExtraCallsHoldBack()
    {
        // One bingo per card and one extra call make the surplus plain, and a cell daub rate of 0
        // keeps chance daubs out of the result.
        var config = new GameLogicConfig("room")
        {
            m_maxBingosPerCard = 1,
            m_availableExtraCalls = 1,
            m_RNGCellDaubRate = 0,
        };
        var grid = new CardGrid(config);
        // Joins the bits of the five cells in row 0 into one mask.
        var topRow = Enumerable.Range(0, 5).Aggregate(0, (cells, column) => cells | grid.GetBitMask(column, 0));
        var instant = new PowerupLocation((int)PXPowerupData.PowerupType.InstantBingo, 7);
        var daub = new PowerupLocation((int)PXPowerupData.PowerupType.ExtraDaub, 14);
        // Both power-ups go on column 2, row 4, away from the top row. The daub fires after the
        // instant bingo, at 14 against 7, and so completes it.
        instant.Place(new(2, 4), grid);
        daub.Place(new(2, 4), grid);
        var card = new CardInfo(topRow | instant.bitPattern, 0, 0, 1, new([instant, daub]));
        // The list starts with the top row alone; the call below adds to it.
        List<int> patterns = [topRow];

        Rng.Game.Seed(1);
        var columns = new RNGExtraCalls(new GameDealer(config), config).GetExtraCallColumnsAndCells(
            [card],
            [patterns],
            [0]
        );

        // The instant bingo's single cell has been added as a second pattern, which makes two
        // bingos where one is allowed.
        Assert.Equal([topRow, instant.bitPattern], patterns);
        // Since the daub sees to the instant bingo, the cell held back for the extra call has to
        // come from the top row.
        Assert.NotEqual(0, card.extraCallPattern & topRow);
        // One extra call means one column, with exactly one held cell in it.
        Assert.Equal(1, grid.CountInColumn(card.extraCallPattern, Assert.Single(columns)));
    }

    [Theory]
    [InlineData(1.0, true)]
    [InlineData(-1.0, false)]
    public void TheBingoShiftMovesWinningNumbersToOneEndOfTheRound(double shift, bool early)
    {
        // A rate of 1 in the first place plans one bingo for certain. Planned extra calls are off,
        // so none of its numbers is kept back beyond the round.
        var data = Deal(
            1,
            seed: 5,
            config =>
                (config.m_bingoRates, config.m_useExtraCallsRNG, config.m_RNGBingoShiftWeight) = (
                    [1, 0, 0, 0],
                    false,
                    shift
                )
        ).Data;
        var winning = data.Cards[0]
            .Cells.Where(cell => cell.m_rngBingoCount > 0)
            .Select(cell => cell.m_callNumber)
            .Order()
            .ToList();
        // Balls past the round's limit are not called in normal play, so "late" has to mean the
        // end of this slice and not of the whole list.
        var calls = data.m_bingoBalls[..data.m_totalRoundCallLimit].ConvertAll(ball => ball.m_callNumber);
        Assert.NotEmpty(winning);
        // Both sides are sorted: the winning numbers must fill the first or last places as a
        // group, in whatever order among themselves.
        Assert.Equal(winning, (early ? calls.Take(winning.Count) : calls.TakeLast(winning.Count)).Order());
    }

    /// <summary>
    /// By rates a card expects 0.3 × 2 + 0.1 × 4 = 1, as the first rate is for one bingo and the
    /// second for two. By payout it expects the target, m_rtpAverage.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3 * 2 + 0.1 * 4)]
    [InlineData(true, 0.8)]
    public void ThePlanPaysWhatItsRatesOrItsTargetPayoutAsk(bool byPayout, double expected)
    {
        m_game.PutFeature("rtp_payout", byPayout);
        m_game.Reload();
        // The plain configuration is used instead of RatesConfig, which would switch the payout
        // plan off whatever the feature says.
        var config = new GameLogicConfig("room")
        {
            m_totalCards = 8,
            m_bingoRates = [0.3f, 0.1f, 0, 0],
            m_bingoMultipliers = [0, 2, 4, 8, 20],
            m_rtpAverage = 0.8f,
            m_rtpVolatility = 0.3f,
        };
        Rng.Game.Seed(1);
        var cards = Enumerable
            .Range(0, 2000)
            .SelectMany(_ => RNGBingoGenerator.For(config, 0, false).GetNumberOfBingos());
        // The multipliers are indexed by bingo count, with 0 for none. Over 2000 rounds of 8 cards
        // the mean strays by about 0.01 under the rates, well inside the tolerance.
        Assert.Equal(expected, cards.Average(card => config.m_bingoMultipliers[card.FinalBingoCount]), tolerance: 0.04);
    }

    /// <summary>
    /// Four cards with one sure bingo each give 4. A minimum of 9 is met exactly, while 99 stops at
    /// four per card, 16. The scripted totals fit one card taking the script: raised to 2 makes 5,
    /// adding 2 makes 6, and adding 4 stops at four on that card, for 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 4)]
    [InlineData(9, 0, false, 9)]
    [InlineData(99, 0, false, 16)]
    [InlineData(0, 2, false, 5)]
    [InlineData(0, 2, true, 6)]
    [InlineData(0, 4, true, 7)]
    public void AMinimumOrAScriptRaisesThePlanWithinTheCardsLimit(int minimum, int scripted, bool additive, int total)
    {
        var config = new RatesConfig { m_bingoRates = [1, 0, 0, 0], m_minBingosPerRound = minimum };
        Assert.Equal(
            total,
            RNGBingoGenerator.For(config, scripted, additive).GetNumberOfBingos().Sum(card => card.FinalBingoCount)
        );
    }

    // Rates of zero leave a card without bingos, unless the room plans by payout.
    [Theory]
    [InlineData("stage17", true)]
    [InlineData("stage18", true)]
    [InlineData("stage1", false)]
    [InlineData("stage6", false)]
    public void TheHighRollerRoomsPlanTheirBingosByPayout(string room, bool byPayout)
    {
        // Twenty rounds are summed because a single one planned by payout could by chance hold no
        // bingo; the other rooms must stay at zero throughout.
        var bingos = Enumerable
            .Range(0, 20)
            .Sum(seed =>
                new DealtRound(
                    m_game.Root,
                    Room(room),
                    8,
                    seed,
                    config => config.m_bingoRates = new float[4]
                ).Data.Cards.Sum(card => card.FinalBingoCount())
            );
        Assert.Equal(byPayout, bingos > 0);
    }

    // The same seed deals the same cards with or without the shifts, so only the order of the calls differs.
    [Fact]
    public void TheHighRollerRoomsCallTheirWinningNumbersLateAndTheirOtherDaubsEarly()
    {
        // Three runs over the same seeds: as shipped, with both shifts off, and with just the daub
        // shift off. The last keeps the bingo shift, so the change in the other daubs is due to
        // their own shift.
        var (winningAsShipped, otherAsShipped) = MeanCalls(_ => { });
        var (winningUnshifted, _) = MeanCalls(config => config.m_RNGBingoShiftWeight = config.m_RNGDaubShiftWeight = 0);
        var (_, otherWithoutDaubShift) = MeanCalls(config => config.m_RNGDaubShiftWeight = 0);

        // Means are in call positions, and the margins ask for a clear move rather than any
        // difference at all.
        Assert.True(winningAsShipped > winningUnshifted + 1.5, $"{winningAsShipped} after {winningUnshifted}");
        Assert.True(otherAsShipped < otherWithoutDaubShift - 0.75, $"{otherAsShipped} before {otherWithoutDaubShift}");

        (double Winning, double Other) MeanCalls(Action<PXGameLogicConfig> adjust)
        {
            List<int> winning = [];
            List<int> other = [];
            for (var seed = 0; seed < 30; seed++)
            {
                var data = new DealtRound(m_game.Root, Room("stage17"), 6, seed, adjust).Data;
                var call = data.m_bingoBalls.ToDictionary(ball => ball.m_callNumber, ball => ball.m_callIndex);
                // Cells outside the plan are ignored. A planned cell that belongs to a bingo
                // counts as winning, the rest as other daubs.
                foreach (var cell in data.Cards.SelectMany(card => card.Cells).Where(cell => cell.m_rngDaubbed))
                    (cell.m_rngBingoCount > 0 ? winning : other).Add(call[cell.m_callNumber]);
            }
            return (winning.Average(), other.Average());
        }
    }

    [Theory]
    [InlineData("stage7", false)]
    [InlineData("stage1", true)]
    public void AStampsRoomPlansItsDaubPowerupsButLeavesItsTilesToChance(string room, bool plansTiles)
    {
        var round = Deal(
            room,
            4,
            seed: 3,
            config => config.AddPowerups([Powerup("coin_tile"), Powerup("double_daub")], config.m_currentBetPerCard)
        );
        // The order counts as well as the content: the tile comes first, then two spots from the
        // one double daub.
        Assert.All(
            round.Data.Cards,
            card =>
                Assert.Equal(
                    plansTiles
                        ?
                        [
                            PXPowerupData.PowerupType.CoinTile,
                            .. Enumerable.Repeat(PXPowerupData.PowerupType.DoubleDaub, 2),
                        ]
                        : Enumerable.Repeat(PXPowerupData.PowerupType.DoubleDaub, 2),
                    card.m_rewardSpots.m_powerupLocations.Select(spot => (PXPowerupData.PowerupType)spot.powerupType)
                )
        );
    }

    /// <summary>
    /// Each power-up added fires 7 calls after the one before, so coin tile, double daub and
    /// instant bingo get 7, 14 and 21, and are listed in reverse. Only with the mode on does the
    /// coin tile join the plan.
    /// </summary>
    [Theory]
    [InlineData(PowerupLogicConfig.RNGPowerups.Off, "InstantBingo@21 DoubleDaub@14 DoubleDaub@14")]
    [InlineData(PowerupLogicConfig.RNGPowerups.Alt, "InstantBingo@21 DoubleDaub@14 DoubleDaub@14")]
    [InlineData(PowerupLogicConfig.RNGPowerups.On, "InstantBingo@21 DoubleDaub@14 DoubleDaub@14 CoinTile@7")]
    public void ThePowerupModeDecidesWhichPowerupsACardPlacesLastFirst(
        PowerupLogicConfig.RNGPowerups mode,
        string expected
    )
    {
        var config = new RatesConfig();
        config.m_powerupConfig.m_RNGPowerupMode = mode;
        foreach (
            var type in (PXPowerupData.PowerupType[])
                [
                    PXPowerupData.PowerupType.CoinTile,
                    PXPowerupData.PowerupType.DoubleDaub,
                    PXPowerupData.PowerupType.InstantBingo,
                ]
        )
            config.AddPowerup(new("", (int)type, "", "", new(), false));
        // Both go in by reference, so the placer can change them; the second call further down
        // starts from whatever this one leaves.
        var (bingos, winning) = (2, 0);
        var locations = new RNGPowerups(config).SetupPowerups(
            [.. Enumerable.Range(0, config.m_columns).Select(_ => new List<int>())],
            ref bingos,
            [],
            ref winning,
            0
        );

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                locations.Select(spot => $"{(PXPowerupData.PowerupType)spot.powerupType}@{spot.calledAfter}")
            )
        );
        // The double daubs have a call to fire after but no cell yet at this step.
        Assert.All(
            locations.Where(spot => spot.powerupType == (int)PXPowerupData.PowerupType.DoubleDaub),
            spot => Assert.False(spot.IsPlaced)
        );

        // With the mode off the deal does not ask the placer at all.
        var planned = new GameDealer(config).SetupPowerups(
            [.. Enumerable.Range(0, config.m_columns).Select(_ => new List<int>())],
            ref bingos,
            [],
            ref winning,
            0
        );
        // An empty plan is right for the off mode alone; in the other two the dealer must pass on
        // what its placer gives.
        Assert.Equal(mode == PowerupLogicConfig.RNGPowerups.Off, planned.Count == 0);
    }

    [Fact]
    public void PowerupCellsTakeLateCallsOnTheWinNeverCalledNumbersOffItAndDaubsLast()
    {
        var config = new RatesConfig();
        var grid = new CardGrid(config);
        var placer = new RNGPowerups(config);
        const int tile = (int)PXPowerupData.PowerupType.CoinTile;
        // Builds a power-up already on a cell, with coordinate and mask made from the same column
        // and row so that they cannot disagree.
        PowerupLocation At(int type, int after, int column, int row) =>
            new(type, after, new(column, row), grid.GetBitMask(column, row));
        var topRow = Enumerable.Range(0, 5).Aggregate(0, (cells, column) => cells | grid.GetBitMask(column, 0));
        // Three cases on one card: a tile on the winning top row, a tile off it at column 1, row
        // 1, and a daub back on the top row that fires after 14 calls.
        var card = new CardInfo(
            topRow,
            grid.GetBitMask(1, 1),
            0,
            1,
            new([At(tile, 7, 0, 0), At(tile, 7, 1, 1), At((int)PXPowerupData.PowerupType.ExtraDaub, 14, 2, 0)])
        );
        // The whole grid is filled in, keyed as "column_row", so a cell the placer looks up is
        // present.
        var cells = Enumerable
            .Range(0, grid.CellCount)
            .Select(grid.CellAt)
            .ToDictionary(
                cell => CardGeneratorCell.Key(cell.column, cell.row),
                cell => new CardGeneratorCell(cell.column, cell.row)
            );
        // One list per column of number and call slot: number 1 is called in slot 3, number 2 in
        // slot 9.
        List<CardGeneratorBallOrder>[] called =
        [
            [new(1, 3), new(2, 9)],
            [],
            [new(31, 10), new(32, 20)],
            [],
            [],
        ];
        // Numbers by column that the round does not call, for cells that should stay undaubed.
        List<int>[] uncalled =
        [
            [5],
            [20, 21],
            [],
            [],
            [],
        ];
        OrderedDictionary<int, int> powerupNums = [],
            daubCount = [],
            bingoDaubCount = [];

        placer.ConfigurePowerupCells(
            card,
            cells,
            called,
            uncalled,
            [topRow],
            out var winningCells,
            out var emptyCells,
            powerupNums,
            daubCount,
            bingoDaubCount,
            0
        );

        Assert.Equal((1, 1), (winningCells, emptyCells));
        // The tile fires after 7 calls, so number 1 in slot 3 is too early and number 2 in slot 9
        // is taken. The cell lies on one pattern, hence one bingo.
        Assert.Equal((2, 1), (cells["0_0"].callNumber, cells["0_0"].m_bingos));
        // Off the win the tile gets the first number that is never called in its column.
        Assert.Equal(20, cells["1_1"].callNumber);
        // The daub's cell is only marked for now; it gets a number in the second step.
        Assert.Equal(CardGeneratorCell.HeldForDaubPowerup, cells["2_0"].callNumber);
        // Numbers in use leave their lists, so that no later cell of the column can be given the
        // same one twice.
        Assert.Equal([new(1, 3)], called[0]);
        Assert.Equal([21], uncalled[1]);
        // The tallies are keyed by number: 2 has a power-up from call 7, one daub, and one daub
        // towards a bingo.
        Assert.Equal((7, 1, 1), (powerupNums[2], daubCount[2], bingoDaubCount[2]));

        // Has to follow ConfigurePowerupCells, which marks the cells that this step fills, and
        // uses the same lists and tallies with the taken numbers gone.
        placer.ConfigureDaubPowerupCells(card, cells, called, uncalled, powerupNums, daubCount);

        // Slot 10 comes before the daub fires, so only the call in slot 20 may daub its cell.
        Assert.Equal((32, true), (cells["2_0"].callNumber, cells["2_0"].m_daubed));
        // The tally for number 32 holds 14, the call at which the daub fires, and not its slot,
        // 20.
        Assert.Equal((14, 1), (powerupNums[32], daubCount[32]));
    }

    // Seeds at which a chance daub for an extra call once cut a planned path.
    [Theory]
    [InlineData(1, 17)]
    [InlineData(1, 67)]
    [InlineData(1, 106)]
    [InlineData(2, 14)]
    public void PlannedExtraCallsLeaveACharacterRoomItsPlannedBingos(int cards, int seed)
    {
        // Every ball is called, extra calls included, before the bingos are counted.
        var round = new DealtRound(
            m_game.Root,
            Room("stage9"),
            cards,
            seed,
            config => (config.m_useExtraCallsRNG, config.m_availableExtraCalls) = (true, 3)
        ).CallAll();
        // More bingos than planned are allowed; fewer would mean that a planned path was broken.
        Assert.All(round.Data.Cards, card => Assert.True(card.GetBingoCount() >= card.m_rngNormalBingos));
    }

    private Stage Room(string reference) => m_game.Root.stages.Get(reference)!;

    private PowerupConfig Powerup(string reference) => m_game.Root.powerupConfigs.Get(reference)!;

    /// <summary>
    /// For tests that do not depend on the room's layout, stage1 stands as the default.
    /// </summary>
    private DealtRound Deal(int cards, int seed, Action<PXGameLogicConfig> adjust) =>
        Deal("stage1", cards, seed, adjust);

    private DealtRound Deal(string room, int cards, int seed, Action<PXGameLogicConfig> adjust) =>
        new(m_game.Root, Room(room), cards, seed, adjust);

    /// <summary>The framework's configuration, planned by its rates whatever the shipped switches say.</summary>
    private sealed class RatesConfig() : GameLogicConfig("room")
    {
        public override bool EnableRTPPayout() => false;
    }

    /// <summary>The seeded deal with the game's power-ups, on a configuration of the test's own.</summary>
    private sealed class GameDealer : RNGCardGenerator
    {
        public GameDealer(GameLogicConfig config)
            : base(config) => m_powerupGenerator = new PXRNGPowerups(config);

        // The plain base deals cards of random numbers; this one keeps its plan, as the game's does.
        protected override CardData CreateCard(
            GameLogicConfig gameLogicConfig,
            int cardIndex,
            GameData gameData,
            int rngNormalBingos,
            int rngExtraBingos,
            Dictionary<string, CardGeneratorCell>? cellNums,
            CardRewardDistributionData? rewardSpots
        ) =>
            new PXCardData(
                gameLogicConfig,
                cardIndex,
                gameData,
                rngNormalBingos,
                rngExtraBingos,
                cellNums,
                rewardSpots
            );
    }
}
