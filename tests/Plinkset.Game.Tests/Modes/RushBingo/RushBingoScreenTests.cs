/*
 * Plays the Rush Bingo screen through a GameDriver, by taps and timed waits, and checks the
 * balance, the controller's state and the nodes on screen. Open brings a game to the point where a
 * bet can be placed. Play then sets off a run of 30 calls, after which the game either stops in
 * RoundOver with an extra ball on offer, or moves on by itself to the next deal. A new deal
 * replaces m_activeLogic, so tests take hold of it right after Play and wait for the reference to
 * change. Waits are in game seconds and matched to the animations.
 */
using Plinkset.Game.Lobby.Screens.Banners;
using Plinkset.Game.Lobby.Screens.Hub;
using Plinkset.Game.Modes.RushBingo.Screens;
using Plinkset.Game.Tests.Lobby;
using Plinkset.Game.UI.Tutorials;

namespace Plinkset.Game.Tests.Modes.RushBingo;

public sealed class RushBingoScreenTests : IDisposable
{
    /// <summary>
    /// The same name serves as the item trait that marks the tour as seen and as the key for asking
    /// whether it is complete.
    /// </summary>
    private const string TutorialReference = "RDRushBingoEvent";

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no balance, inventory or
    /// tutorial state carries over from one test to the next.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <param name="dealSeed">Seeds the outcomes as the scene opens, so that what the lobby drew before does not change the deal.</param>
    internal static RushBingoSceneController Open(GameDriver game, int? dealSeed = null)
    {
        // The tokens have to last through tests that play up to thirty bets of 240: thirty losses
        // in a row would take 7200 of the 10000.
        game.OpenLobbyAtLevel(10);
        game.Give("tokens", 10000);
        if (dealSeed is { } seed)
        {
            // Straight from the lobby, so that no screen on the way draws between the seed and the deal.
            game.Host.GameRandom.Seed(seed);
            game.OpenEventFromLobby(
                game.Root.m_rushBingoEvents.GetEvent("rush_bingo")!,
                RushBingoSceneController.SCENE_NAME
            );
        }
        else
            game.TapEventIcon("rush_bingo");
        var scene = game.WaitFor<RushBingoSceneController>();
        // Being able to tap Play also shows that no tutorial is in the way, so a test that wants
        // the tour cannot come in through Open.
        game.WaitUntil(() => game.CanTap("Play"));
        // The cards flip in before the bet can be placed.
        game.Wait(2.5f);
        return scene;
    }

    [Fact]
    public void AFirstVisitWalksRoundTheScreenOnceAndThenLeavesTheBetToThePlayer()
    {
        // Open is not used here, because it waits for Play and the tour holds Play back until its
        // last line is dismissed. No bet is placed, so no tokens are given either.
        m_game.OpenLobbyAtLevel(10);
        // The trait must be cleared before the event icon is tapped, so that the screen finds the
        // tour still to be shown when it opens.
        m_game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait(TutorialReference, false);
        m_game.TapEventIcon("rush_bingo");
        m_game.WaitFor<RushBingoSceneController>();
        m_game.WaitForText("Every ball that is called");
        // One line at a time, each pointing at what it tells of.
        Assert.False(m_game.Shows("daubed for you"));
        Assert.Single(m_game.FindAll<TutorialPointerView>());
        Assert.False(m_game.CanTap("Play"));
        // A tap in the middle of the screen moves the tour on by one line. Three taps bring up the
        // three later lines, and a fourth, after the loop, closes the last one and frees Play.
        foreach (var line in new[] { "daubed for you", "pays its share", "Press Play" })
        {
            m_game.Wait(0.6f);
            m_game.TapAt(m_game.Host.Scenes.Root.WorldRect.Center);
            m_game.WaitForText(line);
        }
        m_game.Wait(0.6f);
        m_game.TapAt(m_game.Host.Scenes.Root.WorldRect.Center);
        m_game.WaitUntil(() => m_game.CanTap("Play"));
        Assert.True(m_game.Root.m_tutorialController.IsTutorialComplete(TutorialReference));

        // The second visit is made in the same running game, so only the completion recorded by
        // the first one can keep the tour away. Waiting for Play first gives the tour its chance
        // to appear.
        m_game.BackToLobby();
        m_game.TapEventIcon("rush_bingo");
        m_game.WaitFor<RushBingoSceneController>();
        m_game.WaitUntil(() => m_game.CanTap("Play"));
        Assert.False(m_game.Shows("Every ball that is called"));
    }

    [Fact]
    public void AGameChargesFourCardsPaysItsPatternsOnceAndDealsTheSameCardsAgain()
    {
        var scene = Open(m_game);
        // Taken before the bet, to be compared with the next deal: without a shuffle the same
        // numbers must come back in the same places.
        var cards = Numbers(scene);
        var before = m_game.Cherries();
        m_game.Tap("Play");
        // The bet is taken by the tap itself, with no wait in between, and not when the game ends.
        Assert.Equal(before - 240, m_game.Cherries());

        // This reference has to be taken while the game runs. Later the controller holds the logic
        // of the next deal, and the wait for that deal works by comparing the two.
        var logic = scene.m_gameController.m_activeLogic!;
        m_game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
        Assert.Equal(30, logic.m_gameData.m_calledNumbers.Count);
        // Thirty calls in a little over 7.5 s come to a quarter of a second for each ball.
        Assert.InRange(logic.m_currentGameTime, 7.5f, 7.8f);
        // Read while this game is still the active one, since the result is reached through the
        // controller, which goes on to the next game.
        var winnings = scene.m_gameController.m_gameResult!.GetCurrentWinnings();
        // RoundOver is the ending that waits for the player, so it needs a tap on Collect. After
        // another ending the next game is dealt without one.
        if (logic.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
        {
            m_game.WaitForText("One more ball");
            m_game.Tap("Collect");
        }
        m_game.WaitUntil(() => scene.m_gameController.m_activeLogic != logic && m_game.CanTap("Play"), timeout: 20);

        Assert.Equal(cards, Numbers(scene));
        // Shows that the winnings were paid exactly once, whichever ending was reached: a win of
        // 120 leaves the balance 120 below where it began.
        Assert.Equal(before - 240 + winnings, m_game.Cherries());
        Assert.Equal(0, m_game.Holds(RushBingoEvents.RECOVERY_ITEM));
        // The winnings are a reward of their own, and the item that held them is cleared after it.
        var changes = m_game
            .AnalyticsRecords()
            .OfKind("ItemAction")
            .Select(record => record.Text("customData.event_name"))
            .Where(name => name is "rush_bingo_reward" or "clear_recovery_item")
            .ToList();
        // Comparing whole lists checks the order as well as the count: one reward followed by one
        // clearing after a win, and no record of either kind after a game that won nothing.
        Assert.Equal(winnings > 0 ? ["rush_bingo_reward", "clear_recovery_item"] : [], changes);
    }

    [Fact]
    public void TheShufflePictureGreysWhileTheDeckIsLockedAndColoursAgainForTheNextBet()
    {
        var scene = Open(m_game);
        // The search finds the label's node, and FindAbove climbs from there to the button that
        // carries both the label and the icon.
        var shuffle = m_game.NodesShowing("Shuffle").Single().FindAbove<PXUIButton>()!;
        Assert.True(shuffle.IsUsable);
        Assert.Equal(0, shuffle.m_icon!.image!.Desaturation);

        m_game.Tap("Play");
        Assert.False(shuffle.IsUsable);
        // Desaturation runs from 0 for full colour to 1 for grey, and it must have changed by the
        // end of the tap that locks the button.
        Assert.Equal(1, shuffle.m_icon.image.Desaturation);

        var logic = scene.m_gameController.m_activeLogic!;
        m_game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
        if (logic.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
        {
            m_game.WaitForText("One more ball");
            m_game.Tap("Collect");
        }
        // The button is freed only once the finished game has been settled, which can include a
        // payout, hence the long timeout.
        m_game.WaitUntil(() => shuffle.IsUsable, timeout: 20);
        Assert.Equal(0, shuffle.m_icon.image.Desaturation);
    }

    [Fact]
    public void APatternShowsTheFirstFiveNumbersThatWouldCompleteItInTheOrderTheyCame()
    {
        Open(m_game);
        var entry = m_game.Find<RushBingoPatternView>()!;
        // Seven numbers go in, so 11 to 15 come first. Taking out 12 moves 16 up into fifth place,
        // and 17 and 18 remain sixth and seventh, out of view.
        foreach (var number in (int[])[11, 12, 13, 14, 15, 16, 17])
            entry.AddWinningNumber(number, cardIndex: 0);
        entry.RemoveWinningNumber(12, cardIndex: 0);
        entry.AddWinningNumber(18, cardIndex: 1);
        // One step lets the view bring its number nodes up to date before they are read.
        m_game.Step();

        List<string> shown =
        [
            .. entry
                .Node.FindAll<RushBingoPatternNumberView>()
                .Where(number => number.Node.Active)
                .Select(number => number.m_numberText.GetTextComponent().Text),
        ];
        Assert.Equal(["11", "13", "14", "15", "16"], shown);
    }

    [Fact]
    public void ABigWinCheersForItsTimeAndThePayoutEndsThreeSecondsAfterItStartsToFade()
    {
        Open(m_game);
        // Counts the calls instead of setting a flag, so that a payout that ended twice would fail
        // the test.
        var done = 0;
        // No button ended these calls, so the cheer waits 0.75 s for the last ball.
        m_game.Find<RushBingoViewController>()!.AnimatePayout(12000, bigWin: true, () => done++);
        // With 0.75 s spent waiting for the ball, the cheer is about 0.25 s old at this point.
        m_game.Wait(1);
        var cheer = m_game.Find<RushBingoBigWinView>()!;
        Assert.Equal(ViewState.Visible, cheer.m_currentState);

        // This brings the cheer to about 0.15 s past its m_time (0.25 + m_time - 0.1), so it must
        // just have begun to fade.
        m_game.Wait(cheer.m_time - 0.1f);
        Assert.NotEqual(ViewState.Visible, cheer.m_currentState);
        // Now about 2.85 s into the three seconds after the fade began, so the callback is still
        // due. The next 0.3 s carries it to about 3.15 s, past the end.
        m_game.Wait(2.7f);
        Assert.Equal(0, done);
        m_game.Wait(0.3f);
        Assert.Equal(1, done);
        Assert.False(cheer.Node.Active);
    }

    [Fact]
    public void ACalledBallFliesFromTheChuteAndOnlyThenSitsInItsSlot()
    {
        var scene = Open(m_game);
        // The screen has two views of this type, the other being the row for extra balls, so the
        // node's name picks out the row of the regular calls.
        var row = m_game.FindAll<RushBingoBallsView>().Single(view => view.Node.Name == "Balls");
        // Searches the whole scene afresh on each call, so the wait below sees nodes that are
        // added after it starts.
        List<Node> Named(string name) =>
            [.. m_game.Host.Scenes.Root.SelfAndDescendants().Where(node => node.Name == name)];
        m_game.Tap("Play");
        m_game.WaitUntil(() => Named("TravellingBall").Count > 0, timeout: 5);
        // The number is on the called list as soon as its ball is in flight, so the game's data
        // runs ahead of what the row shows.
        var first = scene.m_gameController.m_activeLogic!.m_gameData.m_calledNumbers[0];
        var slots = row.Node.SelfAndDescendants().Where(node => node.Name == "Slot").ToList();
        // The slot must be empty during the flight, or the same ball would be seen in two places.
        Assert.DoesNotContain(slots[0].SelfAndDescendants(), node => node.Name == "CalledBall");

        // Long enough for the ball that was just seen flying to reach the first slot.
        m_game.Wait(0.45f);
        var landed = Assert.Single(slots[0].SelfAndDescendants(), node => node.Name == "CalledBall");
        Assert.Contains(landed.SelfAndDescendants(), node => node.Get<PXText>()?.GetTextComponent().Text == $"{first}");
    }

    [Fact]
    public void ABallStillInFlightGoesWithItsRowWhenTheRowIsBuiltAgain()
    {
        Open(m_game);
        var row = m_game.FindAll<RushBingoBallsView>().Single(view => view.Node.Name == "Balls");
        List<Node> Flying() =>
            [.. m_game.Host.Scenes.Root.SelfAndDescendants().Where(node => node.Name == "TravellingBall")];
        m_game.Tap("Play");
        m_game.WaitUntil(() => Flying().Count > 0, timeout: 5);
        // The flying nodes are kept from before the rebuild and checked themselves. A new search
        // could find a ball that was called since and is rightly in the air.
        var flying = Flying();

        row.Setup(30, 90);
        // Kept very short, so that a ball which simply finished its flight is not mistaken for one
        // removed with its row.
        m_game.Wait(0.02f);
        Assert.All(flying, ball => Assert.False(ball.Exists));
    }

    [Fact]
    public void CollectingWhileABoughtBallIsStillToComePaysAtOnceAndTheBallAddsNothing()
    {
        var scene = Open(m_game);
        // Must be read before the games below, because the amount spent is counted from this
        // balance.
        var before = m_game.Cherries();
        var (spent, logic) = PlayUntilABallIsOffered(scene);
        // Read before the tap, so that it is the price of the ball about to be bought.
        var price = logic.GetNextBallCost();
        m_game.Tap("One more ball");
        // In ExtraCalls the ball is paid for but not yet called, which is the gap this test needs
        // to collect in.
        Assert.Equal(RushBingoGameLogic.GameState.ExtraCalls, logic.GetGameState());

        var held = scene.m_gameController.m_gameResult!.GetCurrentWinnings();
        m_game.Tap("Collect");
        // Still 30 calls, so the payout did not wait for the bought ball.
        Assert.Equal(30, logic.m_gameData.m_calledNumbers.Count);
        // With 240 spent, a price of 50 and 120 held by the cards, the balance would end 170 below
        // its start.
        Assert.Equal(before - spent - price + held, m_game.Cherries());

        // The ball comes while the payout shows, unless nothing was paid and the next game is dealt at once.
        m_game.WaitUntil(
            () => logic.m_gameData.m_calledNumbers.Count == 31 || scene.m_gameController.m_activeLogic != logic,
            timeout: 5
        );
        m_game.WaitUntil(() => scene.m_gameController.m_activeLogic != logic, timeout: 20);
        // The same sum as before the ball came: a late call may neither add winnings nor cause a
        // second payout.
        Assert.Equal(before - spent - price + held, m_game.Cherries());
        Assert.Equal(0, m_game.Holds(RushBingoEvents.RECOVERY_ITEM));
    }

    [Fact]
    public void LeavingWhileABoughtBallIsStillToComePaysWhatTheCardsHoldOnceAndLeaves()
    {
        var scene = Open(m_game);
        var before = m_game.Cherries();
        var (spent, logic) = PlayUntilABallIsOffered(scene);
        var price = logic.GetNextBallCost();
        // The result object is kept because its winnings are read once more after the scene has
        // been left, when the controller may no longer be reached through it.
        var result = scene.m_gameController.m_gameResult!;
        var beforeTheBall = result.GetCurrentWinnings();
        m_game.Tap("One more ball");

        m_game.PressBack();
        m_game.Tap("Leave");
        m_game.WaitForScene(EventHubSceneController.SCENE_NAME);
        // Gives a late ball or a second payout time to show up in the balance before it is
        // checked.
        m_game.Wait(3);
        // The bought ball may have been called before the player chose to leave; it is paid with the rest or not at all.
        var left = before - spent - price;
        Assert.Contains(m_game.Cherries(), new[] { left + beforeTheBall, left + result.GetCurrentWinnings() });
        Assert.Equal(0, m_game.Holds(RushBingoEvents.RECOVERY_ITEM));
    }

    [Fact]
    public void AnExtraBallOfferedInAFirstGameWithoutAWinIsDrawnAndCharged()
    {
        // Which seeds deal a first game that wins nothing depends on what the start draws before the deal, so look for one.
        for (var seed = 1; seed <= 60; seed++)
        {
            // Each seed needs a newly booted game, since the deal looked for must be the first
            // one. The using declaration disposes it at the end of every round, also when the
            // round is skipped by continue.
            using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(1280, 720) });
            var scene = Open(game, dealSeed: seed);
            game.Tap("Play");
            var logic = scene.m_gameController.m_activeLogic!;
            game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
            // Both conditions are needed: an extra ball must be on offer, and the cards must hold
            // nothing at that point.
            if (
                logic.GetGameState() != RushBingoGameLogic.GameState.RoundOver
                || scene.m_gameController.m_gameResult!.GetCurrentWinnings() != 0
            )
                continue;
            game.WaitForText("One more ball");
            // The offer is left standing for a while before it is taken up. The check on
            // m_activeLogic further down then shows that the game was not replaced in the
            // meantime, although it had won nothing.
            game.Wait(3);
            var (before, price) = (game.Cherries(), logic.GetNextBallCost());
            Assert.True(price > 0);

            game.Tap("One more ball");
            // Thirty regular calls and the bought one make 31.
            game.WaitUntil(() => logic.m_gameData.m_calledNumbers.Count == 31, timeout: 5);
            Assert.Same(logic, scene.m_gameController.m_activeLogic);
            Assert.Equal(before - price, game.Cherries());
            game.Wait(1);
            var extraRow = game.FindAll<RushBingoBallsView>().Single(view => view.Node.Name == "ExtraBalls");
            Assert.Contains(extraRow.Node.SelfAndDescendants(), node => node.Name == "CalledBall");
            // One suitable seed is enough. The failure below is reached only when none of the
            // sixty led to such a game.
            return;
        }
        Assert.Fail("No seed dealt a first game that wins nothing.");
    }

    /// <summary>
    /// A slot is 30 units wide in the 16:9 window and 30 x 1.25 = 37.5 in the 4:3 one. The size is
    /// fixed at boot, so each case starts a game of its own.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 30)]
    [InlineData(1024, 768, 37.5f)]
    public void TheBallRowsGrowByAQuarterOnATabletShapedWindow(int width, int height, float slot)
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(width, height) });
        Open(game);
        foreach (var row in game.FindAll<RushBingoBallsView>())
            Assert.All(
                row.Node.SelfAndDescendants().Where(node => node.Name == "Slot"),
                node => Assert.Equal(slot, node.Rect.Width, 0.01f)
            );
    }

    [Fact]
    public void AShuffleAsTheScreenOpensLeavesTheBoardShowingTheCardsThatArePlayed()
    {
        // Open would wait until the cards have flipped in, while this test has to shuffle during
        // that flip.
        m_game.OpenLobbyAtLevel(10);
        m_game.Give("tokens", 10000);
        m_game.TapEventIcon("rush_bingo");
        var scene = m_game.WaitFor<RushBingoSceneController>();
        // The scene deals at once, before its first cards have flipped in (the button waits for them); then a tap.
        m_game.Wait(0.5f);
        var first = Numbers(scene);
        // Calls the controller directly, as the button cannot be used yet. The data must change at
        // once, and the board has to catch up when the flip is over.
        scene.ShuffleCards();
        Assert.NotEqual(first, Numbers(scene));
        m_game.Wait(3);
        AssertBoardShowsThePlayedCards(scene);
        var shuffle = m_game.NodesShowing("Shuffle").Single().FindAbove<PXUIButton>()!;
        m_game.WaitUntil(() => shuffle.IsUsable);
        var second = Numbers(scene);
        m_game.Tap("Shuffle");
        Assert.NotEqual(second, Numbers(scene));
        m_game.Wait(2);
        AssertBoardShowsThePlayedCards(scene);

        // Whether a game offers an extra ball depends on the deal, so games are played until one
        // does. The board is compared with the data after every one of them.
        for (var round = 0; round < 30; round++)
        {
            m_game.Tap("Play");
            var logic = scene.m_gameController.m_activeLogic!;
            m_game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
            AssertBoardShowsThePlayedCards(scene);
            if (logic.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
            {
                m_game.WaitForText("One more ball");
                m_game.Wait(1);
                var (before, price) = (m_game.Cherries(), logic.GetNextBallCost());
                m_game.Tap("One more ball");
                m_game.WaitUntil(() => logic.m_gameData.m_calledNumbers.Count == 31, timeout: 5);
                Assert.Equal(before - price, m_game.Cherries());
                m_game.Wait(1);
                Assert.Same(logic, scene.m_gameController.m_activeLogic);
                AssertBoardShowsThePlayedCards(scene);
                // The last entry is the 31st call, which is the ball just bought. At least one
                // card on screen must carry its number with a daub.
                var ball = logic.m_gameData.m_calledNumbers[^1];
                Assert.Contains(Shown(m_game), cell => cell.Number == $"{ball}" && cell.Daubed);
                return;
            }
            m_game.WaitUntil(() => scene.m_gameController.m_activeLogic != logic && m_game.CanTap("Play"), timeout: 20);
            m_game.Wait(2.5f);
        }
        throw new InvalidOperationException("no game offered an extra ball");
    }

    [Fact]
    public void ItsTileInWhatsOnShowsItsWholePictureAndOpensTheGameFromItsPlay()
    {
        // Brings up the lobby's drawer, where the banner tiles looked for next are found.
        HudShots.DrawerLater(m_game);
        var banner = m_game.FindAll<CarouselBanner>().Single(tile => tile.m_gameEvent is RushBingoEvent);
        var data = banner.m_gameEvent.GetLobbyBanner()!;
        Assert.All(
            [data.m_primaryText, data.m_secondaryText, data.m_tertiaryText, data.m_buttonText],
            text => Assert.True(string.IsNullOrEmpty(text))
        );
        // The picture carries the name and the call to play, so none of it may lie outside the tile.
        var picture = banner.Node.FindAll<Image>().Single(image => image.Mode == ImageMode.Cover);
        Assert.NotNull(picture.Sprite);
        Assert.True(banner.Node.WorldRect.Contains(picture.Node.WorldRect), $"{picture.Node.WorldRect}");

        // Its drawn button sits 36 of the picture's 392 units above its foot.
        m_game.TapAt(picture.Node.WorldRect.At(new Vector2(0.5f, 36 / 392f)));
        m_game.WaitFor<RushBingoSceneController>();
    }

    /// <summary>Card by card, the numbers on screen and which of them show a daub are those the game plays.</summary>
    private void AssertBoardShowsThePlayedCards(RushBingoSceneController scene)
    {
        // Cells are sorted within each card, because nodes need not come in the order of the data.
        // The check therefore covers which numbers a card has and which are daubed, not where they
        // stand.
        var played = scene
            .m_gameController.GetCardData()
            .Select(card =>
                card.AllCells.Select(cell =>
                        ($"{cell.m_callNumber}", cell.m_cellState != RBCardCellData.CellState.Blank)
                    )
                    .Order()
                    .ToList()
            )
            .ToList();
        // Sorting by m_cardIndex lines the views up with the order of GetCardData, since the lists
        // are compared card by card.
        var shown = m_game
            .FindAll<RushBingoCardView>()
            .OrderBy(card => card.m_cardIndex)
            .Select(card => Shown(card.Node).Order().ToList())
            .ToList();
        Assert.Equal(played, shown);
    }

    private static List<(string Number, bool Daubed)> Shown(GameDriver game) =>
        [.. game.FindAll<RushBingoCardView>().SelectMany(card => Shown(card.Node))];

    /// <summary>
    /// Nodes without a cell view give null, which OfType drops. Single demands exactly one text in
    /// each cell and throws otherwise.
    /// </summary>
    private static IEnumerable<(string Number, bool Daubed)> Shown(Node card) =>
        card.SelfAndDescendants()
            .Select(node => node.Get<RushBingoCardCellView>())
            .OfType<RushBingoCardCellView>()
            .Select(cell =>
                (
                    cell.Node.SelfAndDescendants()
                        .Select(node => node.Get<PXText>())
                        .OfType<PXText>()
                        .Single()
                        .GetTextComponent()
                        .Text,
                    cell.m_currentState != RBCardCellData.CellState.Blank
                )
            );

    [Fact]
    public void WinningsThatAKillLeftUnpaidArePaidOnceAtTheNextLobby()
    {
        var scene = Open(m_game);
        m_game.Tap("Play");
        var logic = scene.m_gameController.m_activeLogic!;
        m_game.WaitUntil(
            () =>
                m_game.Holds(RushBingoEvents.RECOVERY_ITEM) > 0
                || logic.GetGameState() != RushBingoGameLogic.GameState.InProgress,
            timeout: 20
        );
        // A game without a bingo before its last call leaves nothing to recover; seed the item as a bingo would.
        if (m_game.Holds(RushBingoEvents.RECOVERY_ITEM) == 0)
            m_game.Root.m_rushBingoEvents.RecordUnpaidWinnings(120);
        // The inventory is sent and given a second to go through before the restart, because the
        // recovery item has to outlast it.
        m_game.Root.m_inventory.SendInventory();
        m_game.Wait(1);
        // Both are read after the wait, immediately before the restart. The unpaid amount is held
        // as a count of the item and is not yet part of the balance.
        var (held, unpaid) = (m_game.Cherries(), m_game.Holds(RushBingoEvents.RECOVERY_ITEM));

        m_game.Restart();
        m_game.WaitForLobby();
        m_game.Wait(2);
        // Each unit of the item is worth one in the balance: 120 held units raise it by 120 and
        // leave none.
        Assert.Equal(held + unpaid, m_game.Cherries());
        Assert.Equal(0, m_game.Holds(RushBingoEvents.RECOVERY_ITEM));

        // A second visit to the lobby must find nothing left to pay.
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Equal(held + unpaid, m_game.Cherries());
    }

    private (int Spent, RushBingoGameLogic Logic) PlayUntilABallIsOffered(RushBingoSceneController scene)
    {
        // The net cost so far, so that the balance is always the starting one less this. If the
        // first game wins 100 and the second stops at the offer, it is 240 - 100 + 240 = 380.
        // Winnings of the game on offer are left out, as they are not paid yet.
        var spent = 0;
        for (var game = 0; game < 30; game++)
        {
            m_game.Tap("Play");
            spent += 240;
            var logic = scene.m_gameController.m_activeLogic!;
            m_game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
            if (logic.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
            {
                m_game.WaitForText("One more ball");
                return (spent, logic);
            }
            // Has to come before the wait for the next deal, while the controller's result is
            // still that of the finished game.
            spent -= scene.m_gameController.m_gameResult!.GetCurrentWinnings();
            m_game.WaitUntil(() => scene.m_gameController.m_activeLogic != logic, timeout: 20);
            m_game.Wait(2.5f);
        }
        throw new InvalidOperationException("no game offered an extra ball");
    }

    /// <summary>
    /// Keeps the order of cards and cells, so equal lists mean the same numbers in the same places.
    /// </summary>
    private static List<int> Numbers(RushBingoSceneController scene) =>
        [.. scene.m_gameController.GetCardData().SelectMany(card => card.AllCells).Select(cell => cell.m_callNumber)];
}
