/*
 * Tests the daily scratcher from the lobby through ticket, scratching and prize to the next card.
 * Open returns the card on show, whose foil stays locked until a ticket is held. The first stroke,
 * or opening the cells outright, uses up the ticket, and a fully opened card leads to its prize.
 * The prize screen is also opened directly with chosen amounts, to test payment, picture and sound
 * without depending on a deal.
 */
using Plinkset.Game.Modes.Scratch.Screens;

namespace Plinkset.Game.Tests.Modes.Scratch;

public sealed class DailyScratcherTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    internal static ScratchCard Open(GameDriver game)
    {
        game.OpenLobbyAtLevel(10);
        // Enough for five tickets at 200 each.
        game.Give("cash", 1000);
        game.TapNamed("scratcher");
        var scene = game.WaitFor<ScratcherSceneController>();
        // The scene exists before its view does, and the card is reached through the view.
        game.WaitUntil(() => scene.ActiveView is not null);
        game.Wait(1);
        return scene.ActiveView!.Card;
    }

    /// <summary>
    /// Puzzle pieces alone do not fly, so the first case closes at the tap. With cherries or coins
    /// the wallet is credited at the tap too, but closing waits for the flight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, false)]
    [InlineData(5, 0, 0, true)]
    [InlineData(5, 40, 1, true)]
    public void ThePrizeScreenPaysOnceAndClosesOnlyWhenWhatFliesHasReachedTheWallet(
        int cherries,
        int coins,
        int pieces,
        bool flies
    )
    {
        var card = Open(m_game);
        var room = m_game.Root.stages.Get(ScratcherSceneController.RoomReference)!;
        // Balances are taken before the screen opens, so that the checks measure only what this
        // prize adds.
        var (tokens, cash, held) = (m_game.Cherries(), m_game.Holds("cash"), m_game.Holds(room.UnmergedPuzzleName));
        var closed = 0;
        var screen = ScratcherPrizeScreen.Open(card, room, 0, cherries, coins, 0, pieces, () => closed++);
        m_game.Wait(1);
        m_game.TapNamed("CollectPrize");

        // Checked with no wait after the tap: the amounts are credited before anything has reached
        // the wallet on screen.
        Assert.Equal(tokens + cherries, m_game.Cherries());
        Assert.Equal(cash + coins, m_game.Holds("cash"));
        Assert.Equal(held + pieces, m_game.Holds(room.UnmergedPuzzleName));
        Assert.Equal(flies ? 0 : 1, closed);
        m_game.WaitUntil(() => closed > 0, timeout: 10);
        // Leaves time for a second callback, which the exact count below would reveal.
        m_game.Wait(1);
        Assert.Equal(1, closed);
        Assert.False(screen.Exists);
    }

    [Theory]
    // bingos, tile cherries, bingo coins, bingo cherries: variant, sound
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(0, 5, 0, 0, 1, 1)]
    [InlineData(2, 0, 250, 0, 3, 3)]
    [InlineData(4, 3, 0, 50, 5, 5)]
    // Bingos that paid nothing show their variant but sound like the cards without them.
    [InlineData(1, 0, 0, 0, 2, 0)]
    [InlineData(3, 7, 0, 0, 4, 1)]
    public void ThePrizeScreenShowsAVariantForItsBingosAndSoundsByWhatTheyPaid(
        int bingos,
        int tileCherries,
        int bingoCoins,
        int bingoCherries,
        int variant,
        int sound
    )
    {
        // With bingos the variant is their number plus one, so 2 gives 3. Without any it is 1 if
        // tiles paid cherries and 0 if not.
        Assert.Equal(variant, ScratcherPrizeScreen.VariantIndex(bingos, tileCherries));
        // The sound follows the variant only when the bingos paid coins or cherries. Three unpaid
        // bingos with 7 tile cherries show variant 4 but play sound 1.
        Assert.Equal(sound, ScratcherPrizeScreen.OpeningSoundIndex(bingos, tileCherries, bingoCoins, bingoCherries));
    }

    [Fact]
    public void AFinishedCardWithNothingWonSaysSoAndOffersToTryAgain()
    {
        var card = Open(m_game);
        var room = m_game.Root.stages.Get(ScratcherSceneController.RoomReference)!;
        ScratcherPrizeScreen.Open(card, room, 0, 0, 0, 0, 0, () => { });
        // Checked almost at once, while the opening sound is still playing.
        m_game.Wait(0.1f);
        Assert.Contains(m_game.Host.Mixer.Voices, voice => voice is { Clip.Name: "wrong", IsPlaying: true });
        m_game.Wait(1);
        Assert.True(m_game.Shows("No bingo this time"));
        Assert.False(m_game.Shows("Double bingo!"));
        m_game.Tap("Try again");
        m_game.Wait(1);
        Assert.False(m_game.Shows("No bingo this time"));
    }

    /// <summary>
    /// The first, second and last cases land on a half: 12.5 goes down to 12, 37.5 up to 38 and
    /// 312.5 down to 312, each time to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(2.5f, 250)]
    [InlineData(3.125f, 312)]
    public void BingoCoinsAreTheMultiplierTimesAHundredRoundedToEven(float multiplier, int coins) =>
        Assert.Equal(coins, ScratchCard.CoinsFor(multiplier));

    [Fact]
    public void ABoughtTicketUnlocksThirtyThreeNumbersAndTwoPowerUpsAndAFinishedCardPays()
    {
        var card = Open(m_game);
        var coins = m_game.Holds("cash");
        // The 35 cells are 33 with different numbers above zero and two with a power-up.
        Assert.Equal(35, card.scratchableNumbers.Count);
        Assert.Equal(
            33,
            card.scratchableNumbers.Where(cell => cell.number > 0).Select(cell => cell.number).Distinct().Count()
        );
        Assert.Equal(
            2,
            card.scratchableNumbers.Count(cell => cell.powerupType != HackScratcherController.PowerupType.None)
        );
        Assert.All(card.scratchableNumbers, cell => Assert.True(cell.FoilImage.bIsLocked));

        m_game.Tap("Buy");
        m_game.WaitForText("Confirm Purchase");
        // The first Buy only asks. The 200 is charged by the confirmation, which unlocks all the
        // foil as well.
        Assert.Equal(coins, m_game.Holds("cash"));
        m_game.Tap("Confirm Purchase");
        Assert.Equal(coins - 200, m_game.Holds("cash"));
        Assert.All(card.scratchableNumbers, cell => Assert.False(cell.FoilImage.bIsLocked));

        ScratchRoomTests.Rub(m_game, card.scratchableNumbers[0].Node, card.scratchableNumbers[0].IsRevealed);
        Assert.True(card.bCardScratched);
        // The ticket counts as used from the first stroke, not from the end of the card.
        Assert.False(m_game.Root.stages.HasBoughtScratcherTicket());

        card.scratchableNumbers.ForEach(cell => cell.InstantScratch());
        m_game.WaitUntil(() => card.prizeScreenActive, timeout: 10);
        var room = m_game.Root.stages.Get(ScratcherSceneController.RoomReference)!;
        // Indexed by the number of bingos, with 0 in front for a card without one. A multiplier of
        // 2.5 would add 250 coins.
        float[] multipliers =
        [
            0,
            room.m_singleBingoMultiplier,
            room.m_doubleBingoMultiplier,
            room.m_tripleBingoMultiplier,
            room.m_quadrupleBingoMultiplier,
        ];
        m_game.Wait(1);
        // The prize is already in the balance while its window is open, before anything is
        // collected.
        Assert.Equal(coins - 200 + ScratchCard.CoinsFor(multipliers[card.acceptedBingos]), m_game.Holds("cash"));
        Assert.True(m_game.IsWindowOpen);
    }

    [Fact]
    public void ANumberCalledUnderItsFoilShowsItsMarkOnlyOnceTheCellIsOpened()
    {
        var card = Open(m_game);
        m_game.Tap("Buy");
        m_game.Tap("Confirm Purchase");
        var controller = m_game.WaitFor<ScratcherViewController>().GameController!;
        // As a power-up calls a number of the bingo card that a covered cell also holds.
        var cell = card.scratchableNumbers.First(cell => cell.number > 0 && controller.IsGoodDaub(cell.number));
        // Calls the number in the round without touching the foil, so the number is daubed while
        // its cell stays covered.
        controller.ScratchNumber(cell.number);
        m_game.Wait(0.5f);
        Assert.False(cell.IsRevealed());
        Assert.False(cell.ShowsGoodMark);

        cell.InstantScratch();
        m_game.Wait(0.5f);
        Assert.True(cell.ShowsGoodMark);
    }

    [Fact]
    public void TheCardsRewardsShowOnTheirCellsAndStreamOffWhenDaubed()
    {
        var card = Open(m_game);
        m_game.Tap("Buy");
        m_game.Tap("Confirm Purchase");
        var view = m_game.Find<ScratcherViewController>()!;
        var data = view.GameController!.m_activeLogic.GetCards()[0];
        // Turns 0 to 24 into the five by five squares and keeps those with a reward that is
        // visible on the card, since only these are shown as pending.
        var rewarded = Enumerable
            .Range(0, 25)
            .Select(index => data.GetCell(index / 5, index % 5))
            .Where(cell => cell.GetCellRewards().OfType<PXCardCellReward>().Any(reward => reward.IsVisibleOnCard()))
            .ToList();
        Assert.NotEmpty(rewarded);
        m_game.Wait(1);
        Assert.Equal(rewarded.Count, view.BingoCard.PendingRewardCells);

        // The round calls what the foil reveals; calling a rewarded cell's number daubs it.
        var target = rewarded[0];
        view.GameController.ScratchNumber(target.m_callNumber);
        m_game.WaitUntil(() => target.IsDaubed, timeout: 10);
        Assert.Contains(view.Node.FindAll<PXParticleWell>(), stream => stream.Node.Active);
        // Counted again from the data, so the check holds however many rewarded cells have been
        // daubed by now.
        Assert.Equal(rewarded.Count(cell => !cell.IsDaubed), view.BingoCard.PendingRewardCells);
    }

    [Fact]
    public void RubbingUnderTheHelpWindowUsesNoTicketAndClearsNoFoil()
    {
        m_game.OpenLobbyAtLevel(10);
        // A ticket already held leaves the foil open to rubbing without a purchase, so only the
        // help window can stop the stroke.
        m_game.Give(ItemConstants.BingoScratcher, 1);
        m_game.TapNamed("scratcher");
        var scene = m_game.WaitFor<ScratcherSceneController>();
        m_game.WaitUntil(() => scene.ActiveView is not null);
        m_game.Wait(1);
        var card = scene.ActiveView!.Card;
        var cell = card.scratchableNumbers[0];

        m_game.TapNamedAndSettle("Help");
        Assert.True(card.helpScreenActive);
        Assert.NotNull(m_game.Find<URLWindowController>());
        ScratchRoomTests.Rub(m_game, cell.Node, cell.IsRevealed);
        // Read as tickets held, foil pixels cleared and whether the card has been started: none
        // may have changed.
        Assert.Equal(
            (1, 0, false),
            (m_game.Holds(ItemConstants.BingoScratcher), cell.FoilImage.revealedPixels, card.bCardScratched)
        );

        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Wait(1);
        Assert.False(card.helpScreenActive);
        // The same stroke on the same cell now works, which shows that it was the window that held
        // it back before.
        ScratchRoomTests.Rub(m_game, cell.Node, cell.IsRevealed);
        Assert.Equal((0, true), (m_game.Holds(ItemConstants.BingoScratcher), card.bCardScratched));
    }

    [Fact]
    public void TappingTheLockedFoilOffersATicketAndBuyPaysForIt()
    {
        var card = Open(m_game);
        var coins = m_game.Holds("cash");
        m_game.TapAt(card.scratchableNumbers[10].Node.WorldRect.Center);
        m_game.WaitForText("Would you like to purchase a Scratcher for 200 Coins?");
        // The offer names the price itself, so this one tap pays and no further confirmation
        // follows.
        m_game.Tap("Buy");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        Assert.Equal(coins - 200, m_game.Holds("cash"));
        Assert.All(card.scratchableNumbers, cell => Assert.False(cell.FoilImage.bIsLocked));
    }

    [Fact]
    public void AfterTheFirstStrokeLeavingAsksFirstAndQuitGoesBackToTheLobby()
    {
        var card = Open(m_game);
        m_game.Tap("Buy");
        m_game.Tap("Confirm Purchase");
        // Without a stroke there would be nothing to lose, and the question below would not be
        // what is tested.
        ScratchRoomTests.Rub(m_game, card.scratchableNumbers[0].Node, card.scratchableNumbers[0].IsRevealed);

        m_game.PressBack();
        m_game.WaitForText("Leave the scratcher?");
        // A second back key while the menu is open does nothing.
        m_game.PressBack();
        m_game.Wait(0.5f);
        Assert.True(m_game.IsWindowOpen);
        Assert.Equal(ScratcherSceneController.sceneName, m_game.SceneName);
        // Closing the menu keeps the player on the card, and the next back key must ask again.
        m_game.TapNamed("Close");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.PressBack();
        m_game.WaitForText("Leave the scratcher?");
        m_game.Tap("Quit");
        m_game.WaitForLobby();
        // Quitting has to end the running game flow as well as change the scene.
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());
    }

    [Fact]
    public void A_card_opened_without_a_stroke_uses_its_ticket_and_the_next_card_comes_locked()
    {
        var card = Open(m_game);
        m_game.Tap("Buy");
        m_game.Tap("Confirm Purchase");
        // Read after the ticket was paid for, so that any later drop would mean a second charge.
        var coins = m_game.Holds("cash");

        card.scratchableNumbers.ForEach(cell => cell.InstantScratch());
        m_game.WaitUntil(() => card.prizeScreenActive, timeout: 10);
        // No finger touched the foil, yet the ticket must be gone, or the next card would come
        // unlocked.
        Assert.False(m_game.Root.stages.HasBoughtScratcherTicket());
        m_game.Wait(1);
        // The prize comes on the card's own screen, or, once the ticket's purchase has gone through, in a reward window;
        // a card that won nothing says so instead.
        if (m_game.CanTap("CollectPrize"))
            m_game.TapNamed("CollectPrize");
        else if (m_game.CanTap("Try again"))
            m_game.Tap("Try again");
        else
            m_game.Tap("Collect");

        var scene = m_game.Find<ScratcherSceneController>()!;
        // The view may be missing for a moment between cards, so the wait asks for a card that
        // exists and is a different object.
        m_game.WaitUntil(() => scene.ActiveView?.Card is { } next && next != card, timeout: 10);
        var next = scene.ActiveView!.Card;
        m_game.Wait(1);
        Assert.All(next.scratchableNumbers, cell => Assert.True(cell.FoilImage.bIsLocked));
        Assert.True(m_game.Holds("cash") >= coins, "the finished card paid, and nothing more was charged");
        Assert.True(m_game.CanTap("Buy"));
    }

    [Fact]
    public void A_cell_stays_covered_until_more_than_seven_tenths_of_its_foil_is_rubbed_away()
    {
        var card = Open(m_game);
        m_game.Tap("Buy");
        m_game.Tap("Confirm Purchase");
        var cell = card.scratchableNumbers.First(candidate => candidate.number > 0);
        var box = cell.Node.WorldRect;
        var foil = cell.FoilImage;
        // The brush clears up and to the right of the finger: strokes from the bottom up rub the cell away row by row.
        for (var height = 0.05f; height < 1 && !cell.IsRevealed(); height += 0.1f)
        {
            // World y grows upwards, so each round strokes a tenth of the cell's height above the
            // one before, from 0.05 to at most 0.95.
            var y = box.Bottom + box.Height * height;
            m_game.Drag(new(box.Left + box.Width * 0.02f, y), new(box.Left + box.Width * 0.95f, y));
            // While the cell is covered, the cleared share may not have passed 0.7. The three
            // strokes below 0.3 must never be enough to open it.
            if (!cell.IsRevealed())
                Assert.True(foil.revealedPixels <= 0.7f * foil.pixelCount);
            if (height < 0.3f)
                Assert.False(cell.IsRevealed(), "a few strokes that show the number leave the cell covered");
        }
        Assert.True(cell.IsRevealed());
        Assert.True(card.bCardScratched);
    }
}
