/*
 * Covers the rules of rush bingo: parsing patterns, dropping contained ones, bets, seeds, dealing,
 * the timing of calls, extra balls and the recovery of unpaid winnings. A RushBingoGameLogicConfig
 * holds the bet and the seeds, and ResetGame must run before a deal so that the game has a ball
 * seed. The logic then runs on that config and reports through callbacks, which the two recorders
 * at the end count. Tests advance time themselves or set the state directly, so none waits for a
 * real clock.
 */
namespace Plinkset.Game.Tests.Modes.RushBingo;

public sealed class RushBingoRulesTests : IDisposable
{
    private const string Row0 = "XXXXX,OOOOO,OOOOO";
    private const string Row1 = "OOOOO,XXXXX,OOOOO";
    private const string Row2 = "OOOOO,OOOOO,XXXXX";
    private const string Rows01 = "XXXXX,XXXXX,OOOOO";
    private const string Rows02 = "XXXXX,OOOOO,XXXXX";
    private const string Rows12 = "OOOOO,XXXXX,XXXXX";
    private const string Full = "XXXXX,XXXXX,XXXXX";

    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private RushBingoEvent DefaultEvent => m_game.Root.m_rushBingoEvents.GetEvent("rush_bingo")!;

    /// <summary>
    /// The second case, step by step: Rows01 replaces Row0, Rows02 replaces Row2, Rows12 replaces
    /// Row1, and Full replaces Rows01. That leaves Full, Rows12, Rows02, in the places of the rows
    /// they ousted.
    /// </summary>
    [Theory]
    [InlineData(
        "a double line takes the place of the first row it holds, and the second row stays",
        Rows01 + ";" + Row1,
        Row0 + ";" + Row1 + ";" + Rows01
    )]
    [InlineData(
        "three rows end with the full card and two of the double lines",
        Full + ";" + Rows12 + ";" + Rows02,
        Row0 + ";" + Row1 + ";" + Row2 + ";" + Rows01 + ";" + Rows02 + ";" + Rows12 + ";" + Full
    )]
    [InlineData("a variant that an earlier one holds is dropped", Rows01, Rows01 + ";" + Row0)]
    [InlineData("unrelated variants both stay", Row0 + ";" + Row2, Row0 + ";" + Row2)]
    public void SubsetExclusionReplacesTheFirstHeldVariantOnly(string why, string expected, string input)
    {
        var variants = RushBingoValidator.ParseBingoData([new(input.Split(';'), 1, 1, "group")]);
        var kept = RushBingoGameResult.ExcludeSubsets(variants).Select(variant => variant.m_patternString);
        Assert.True(expected == string.Join(";", kept), why);
    }

    [Fact]
    public void TheCallOrdersOfAVisitRepeatOnAHostWithTheSameSeedAndDifferFromGameToGame()
    {
        var rushBingo = DefaultEvent;
        // Plays three resets on a fresh host with the given seed. The host must be made current
        // before the config draws its identifiers, or they would come from another host's random
        // source.
        List<(Guid Round, int Balls)> Games(int seed)
        {
            using var host = new Host(new HostOptions(m_game.World.NewInstallation()) { Seed = seed });
            host.MakeCurrent();
            var config = new RushBingoGameLogicConfig(rushBingo);
            return [.. Enumerable.Range(0, 3).Select(_ => Reset(config))];
        }
        static (Guid, int) Reset(RushBingoGameLogicConfig config)
        {
            config.ResetGame();
            return (config.m_roundIdentifier, config.m_ballSeed);
        }

        var games = Games(7);
        Assert.Equal(games, Games(7));
        Assert.NotEqual(games, Games(8));
        Assert.Equal(3, games.Select(game => game.Balls).Distinct().Count());
        // Seeded identifiers still carry the version mark of a random Guid.
        Assert.All(games, game => Assert.Equal(4, game.Round.Version));
    }

    [Fact]
    public void PatternStringsParseByTheirUpperCaseMarks()
    {
        // Only a capital X marks a cell. Blank rows are skipped and do not count, so x.X becomes
        // row 1 and gives the cell (1, 2). The second string has no marks and yields no variant,
        // which leaves two.
        var variants = RushBingoValidator.ParseBingoData([
            new([" XoX , ,x.X ", " , ", "OOOOO,OOOOO,OOOOX"], 3, 1, "mixed"),
        ]);
        Assert.Equal(2, variants.Count);
        Assert.Equal([new(0, 0), new(0, 2), new(1, 2)], variants[0].m_patternCells);
        // The string is kept as written, spaces included, although parsing ignores them.
        Assert.Equal(" XoX , ,x.X ", variants[0].m_patternString);
        Assert.Equal([new RBBingoDataCell(2, 4)], variants[1].m_patternCells);
    }

    [Fact]
    public void BetTiersStartAtTheHighestAndAGameCostsTheTierTimesFourCards()
    {
        var config = new RushBingoGameLogicConfig(DefaultEvent);
        Assert.Equal([10, 20, 30, 40, 50, 60], config.m_betTiers);
        // The top tier of 60 on four cards. Raising the bet from there changes nothing.
        Assert.Equal(240, config.TotalCurrencyCost());
        config.IncrementBet();
        Assert.Equal(1f, config.PercentOfMaxBetTier());
        // Nine steps down are more than the five there are, so the bet stops at the lowest tier:
        // 10 x 4 = 40.
        for (var i = 0; i < 9; i++)
            config.DecrementBet();
        Assert.Equal(40, config.TotalCurrencyCost());
        // A new config for the same event now starts at the lowest tier, so the last choice
        // carries over; the first config started at the top.
        Assert.Equal(0, new RushBingoGameLogicConfig(DefaultEvent).m_currentBetTier);
    }

    [Fact]
    public void ASingleTierLeavesNoShareOfTheTopTier()
    {
        // Without increments there is one tier at index 0, and its share is zero over zero, which
        // in floating point is NaN and not an exception. Callers have to expect that.
        var bingoEvent = EventWith(new RDRushBingoData { reference = "one", betPerCardIncrements = 0 });
        Assert.True(float.IsNaN(new RushBingoGameLogicConfig(bingoEvent).PercentOfMaxBetTier()));
    }

    [Fact]
    public void TheBallSeedCombinesTheIdentifiersFourLittleEndianWords()
    {
        // The Guid's bytes run 04 03 02 01, 06 05 08 07, 09 to 0C and 0D to 10. Read as
        // little-endian words they are the four numbers below, joined by exclusive or.
        var id = new Guid(0x01020304, 0x0506, 0x0708, 9, 10, 11, 12, 13, 14, 15, 16);
        Assert.Equal(0x01020304 ^ 0x07080506 ^ 0x0C0B0A09 ^ 0x100F0E0D, RushBingoGameLogicConfig.HashOf(id));
    }

    [Fact]
    public void TheSameCardsComeBackUntilAShuffleAndEveryCallDaubsOneCell()
    {
        var config = new RushBingoGameLogicConfig(DefaultEvent);
        config.ResetGame();
        var first = Deal(config);
        // No number appears twice across the four cards, so a call can daub one cell at most.
        Assert.Equal(
            60,
            first.Cards.SelectMany(card => card.AllCells).Select(cell => cell.m_callNumber).Distinct().Count()
        );
        Assert.All(
            first.Cards,
            card =>
                Assert.True(
                    card.AllCells.Select(cell => cell.m_callNumber)
                        .SequenceEqual(card.AllCells.Select(cell => cell.m_callNumber).Order())
                )
        );
        var onCards = first.Cards.SelectMany(card => card.AllCells).Select(cell => cell.m_callNumber).ToHashSet();
        // The first 60 balls are exactly the numbers on the cards; balls that match no cell come
        // after them. This is why calls and extra calls together must not exceed 60.
        Assert.All(first.Balls.Take(60), ball => Assert.Contains(ball.m_callNumber, onCards));

        // A reset draws a new ball seed but keeps the card seed, so the cards stay and only the
        // order of calls changes.
        config.ResetGame();
        var again = Deal(config);
        Assert.Equal(Numbers(first.Cards), Numbers(again.Cards));
        Assert.NotEqual(first.Balls, again.Balls);

        // Changing the card seed is what a shuffle amounts to here.
        config.m_cardSeed++;
        Assert.NotEqual(Numbers(first.Cards), Numbers(Deal(config).Cards));
    }

    [Fact]
    public void DefaultDataCallsThirtyBallsInAboutSevenAndAHalfSecondsThenStops()
    {
        var config = new RushBingoGameLogicConfig(DefaultEvent);
        config.ResetGame();
        var calls = new CallCounter();
        var logic = new RushBingoGameLogic(calls);
        // The logic needs its callbacks when constructed and the counter needs the logic to read
        // its clock, so this link is closed afterwards, before the first call.
        calls.Logic = logic;
        logic.Configure(config, new RushBingoGameResult(config));
        logic.m_currentState = RushBingoGameLogic.GameState.InProgress;

        // The cap of 600 frames is ten seconds of game time, so a round that never ends fails the
        // test instead of hanging it.
        for (var frame = 0; frame < 600 && logic.GetGameState() == RushBingoGameLogic.GameState.InProgress; frame++)
            logic.Update(1 / 60f);

        Assert.Equal(RushBingoGameLogic.GameState.RoundOver, logic.GetGameState());
        Assert.Equal(30, calls.Times.Count);
        // Calls come every quarter of a second: the first at about 0.25 and the thirtieth at about
        // 30 x 0.25 = 7.5. The ranges leave room for whole frames of 1/60.
        Assert.InRange(calls.Times[0], 0.25f, 0.26f);
        Assert.InRange(calls.Times[^1], 7.5f, 7.8f);
        Assert.Equal(
            30,
            logic
                .GetCards()
                .Sum(card => card.AllCells.Count(cell => cell.m_cellState != RBCardCellData.CellState.Blank))
        );
        Assert.Equal(1, calls.RoundsOver);

        // A bought ball makes exactly one more call.
        logic.AddExtraCalls(1);
        // The added call is only made once the state leaves RoundOver. The 60 frames below last
        // one second, enough for four calls, so a single one shows that the logic stops by itself.
        logic.m_currentState = RushBingoGameLogic.GameState.ExtraCalls;
        for (var frame = 0; frame < 60; frame++)
            logic.Update(1 / 60f);
        Assert.Equal(31, calls.Times.Count);
        Assert.Equal(RushBingoGameLogic.GameState.RoundOver, logic.GetGameState());
    }

    [Fact]
    public void ExtraBallsArePricedFromTheNearVariantsAndStopAtTheLimit()
    {
        // OneRowData sets no bets, so the defaults apply and the game starts at the top bet of 60.
        var config = new RushBingoGameLogicConfig(EventWith(OneRowData(numMaxExtraCalls: 1)));
        config.ResetGame();
        var logic = new RushBingoGameLogic(new RushBingoSimulatorBinding());
        logic.Configure(config, new RushBingoGameResult(config));
        var card = logic.GetCards()[0];
        // Daub four cells of the top row through calls of their own numbers.
        logic.m_gameData.OnBallCalled(
            [],
            [.. card.m_cells.Take(4).Select(column => new RBBallData(column[0].m_callNumber, 0))],
            []
        );
        // The state goes through the method and not the field, because entering RoundOver is what
        // works out the win and the price.
        logic.SetGameState(RushBingoGameLogic.GameState.RoundOver);

        // 4 bets a card on one number of the 56 left, raked by 1.5: 60 x 4 x 1.5 / 56.
        Assert.Equal(240, logic.m_potentialWin);
        // The sum is 6.43, charged as 6.
        Assert.Equal(6, logic.m_nextBallCost);
        Assert.True(logic.CanAddExtraCalls(1));
        logic.AddExtraCalls(1);
        // The data allows one extra call and it has been used, so no further one may be added,
        // whatever it would cost.
        Assert.False(logic.CanAddExtraCalls(1));
        Assert.Equal(6, logic.m_gameResult.m_totalExtraBallCost);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ABallThatCanWinNothingIsOfferedForFreeOnlyWithTheFreeBallSwitch(bool switchedOn, bool offered)
    {
        // The shipped content switches it on for one group of its A/B test.
        m_game.World.PinGroup(
            TestWorld.RushFreeBallTest,
            switchedOn ? TestWorld.RushFreeBallOnGroup : TestWorld.RushFreeBallOffGroup
        );
        m_game.Reload();
        Assert.Equal(switchedOn, m_game.Root.m_features.GetValue("rush_free_extra_calls"));
        var config = new RushBingoGameLogicConfig(EventWith(OneRowData(numMaxExtraCalls: 1)));
        config.ResetGame();
        var scene = new RoundEnds();
        var controller = new RushBingoGameController(scene);
        controller.NewGame(config);
        // No call yet: no variant is one cell short, so the next ball can win nothing.
        controller.m_activeLogic!.SetGameState(RushBingoGameLogic.GameState.RoundOver);

        // With the switch on, the round pauses on an offer with no win and no cost, and nothing is
        // paid out yet. With it off, there is no offer and the round is finalized at once.
        Assert.Equal(offered ? [(0, 0)] : [], scene.Offers);
        Assert.Equal(offered ? 0 : 1, scene.Payouts);
        if (!offered)
            return;
        controller.PurchaseOneMoreCall();
        // Counted as a free ball, and the total spent on extra balls stays at zero.
        Assert.Equal((1, 0), (controller.m_gameResult!.m_freeBallsGiven, controller.m_gameResult.m_totalExtraBallCost));
    }

    [Fact]
    public void UnpaidWinningsArePaidOnceAtTheNextCheckAsARewardThatTheProfileHears()
    {
        var root = m_game.Root;
        var before = root.m_inventory.QuantityOfItem("tokens");
        // The second record replaces the first and does not add to it: 120 is paid, not 210.
        root.m_rushBingoEvents.RecordUnpaidWinnings(90);
        root.m_rushBingoEvents.RecordUnpaidWinnings(120);
        // An impossible balance, so the last check can only pass if the payment itself updates the
        // profile.
        root.m_userAnalytics.m_localProfile.hard_currency = -1;
        root.m_rushBingoEvents.CheckRecovery();
        // The first check uses up the recovery item, which leaves the second nothing to pay.
        root.m_rushBingoEvents.CheckRecovery();
        Assert.Equal(before + 120, root.m_inventory.QuantityOfItem("tokens"));
        Assert.Equal(0, root.m_inventory.QuantityOfItem(RushBingoEvents.RECOVERY_ITEM));
        // Only the game's reward transaction brings the public profile's balance up to date.
        Assert.Equal(before + 120, root.m_userAnalytics.m_localProfile.hard_currency);
    }

    /// <summary>
    /// Data with the top row as its only pattern, so the near wins and the price of an extra ball
    /// can be worked out by hand.
    /// </summary>
    private static RDRushBingoData OneRowData(int numMaxExtraCalls) =>
        new()
        {
            reference = "one_row",
            numMaxExtraCalls = numMaxExtraCalls,
            bingos =
            [
                new()
                {
                    name = "Top",
                    payoutMultiplier = 4,
                    rake = 1.5f,
                    patterns = [Row0],
                },
            ],
        };

    private RushBingoEvent EventWith(RDRushBingoData data) =>
        new(new RDRushBingoEvent { reference = "test" }, data, new RDRushBingoArt(), m_game.Root.m_rushBingoEvents);

    /// <summary>
    /// Deals from the config alone: new game data each time, so two deals differ only when a seed
    /// in the config has changed.
    /// </summary>
    private static (List<RBCardData> Cards, List<RBBallData> Balls) Deal(RushBingoGameLogicConfig config)
    {
        var data = new RushBingoGameData(config, new RushBingoGameLogic(new RushBingoSimulatorBinding()));
        data.ConfigureCards();
        return (data.m_bingoCards, data.m_bingoBalls);
    }

    /// <summary>
    /// Flattens the cards in order, so comparing two lists also compares where each number sits.
    /// </summary>
    private static List<int> Numbers(List<RBCardData> cards) =>
        [.. cards.SelectMany(card => card.AllCells).Select(cell => cell.m_callNumber)];

    /// <summary>
    /// Stands in for the scene and keeps only how each round ended: the offers of another ball, and
    /// the number of payouts.
    /// </summary>
    private sealed class RoundEnds : IRushBingoScene
    {
        public List<(int Win, int Cost)> Offers { get; } = [];
        public int Payouts { get; private set; }

        public void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData) { }

        public void OnCardStateChanged(RBCardData cardData) { }

        public void OnCellStateChanged(RBCardCellData cell) { }

        public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) { }

        public void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo) { }

        public void OnRoundOver(int potentialWin, int nextBallCost) => Offers.Add((potentialWin, nextBallCost));

        public void OnBingosChanged(RushBingoGameResult gameResult) { }

        public void OnFinalizeRound(RushBingoGameResult gameResult, bool exit) => Payouts++;
    }

    /// <summary>
    /// Notes the game time of each call and counts the ends of rounds. Logic must be set before the
    /// first call, since the time is read from it.
    /// </summary>
    private sealed class CallCounter : IRushBingoCallbacks
    {
        public List<float> Times { get; } = [];
        public int RoundsOver { get; private set; }

        public RushBingoGameLogic? Logic { get; set; }

        public void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData) =>
            Times.Add(Logic!.m_currentGameTime);

        public void OnCardStateChanged(RBCardData cardData) { }

        public void OnCellStateChanged(RBCardCellData cell) { }

        public void OnBingosChanged(int nNumBingos) { }

        public void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo) { }

        public void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo) { }

        public void OnRoundOver(int potentialWin, int nextBallCost) => RoundsOver++;
    }
}
