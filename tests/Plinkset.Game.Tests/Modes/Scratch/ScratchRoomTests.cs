/*
 * Plays scratch rounds in a booted game and checks what rubbing a cell leads to: sound, flakes,
 * called numbers and marks. Open takes the driver from the lobby into a running one-card round,
 * and the tests look up the card view only after it, when the round is on screen. Rub drags until
 * a cell is open, while HoldRubbing leaves the pointer pressed so that effects can be checked in
 * mid-stroke. The test framework builds a new instance for each test, so no game is shared between
 * them. The helpers take the driver as an argument, which lets ScratchShots use them as well.
 */
using Plinkset.Game.Modes.Scratch.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Modes.Scratch;

public sealed class ScratchRoomTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The lobby, the bet selection and the start must follow in this order. The cast throws if the
    /// round that opens belongs to another mode.
    /// </summary>
    internal static ScratchGameViewController Open(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.OpenBetSelect("stage_scratch");
        game.StartRoundByTaps(cards: 1);
        var screen = (ScratchGameViewController)game.WaitForRound();
        game.Wait(1);
        return screen;
    }

    internal static void Rub(GameDriver game, ScratchableCell cell) => Rub(game, cell.Node, cell.IsRevealed);

    internal static void Rub(GameDriver game, Node cell, Func<bool> isOpen)
    {
        var box = cell.WorldRect;
        // Six passes climb from 10% to 90% of the cell's height (0.1 + 0.16 * 5 = 0.9). The cell
        // is checked before each pass, so an open one gets no drag. Running out of passes raises
        // no error, so the caller has to check the result.
        for (var pass = 0; pass < 6 && !isOpen(); pass++)
        {
            var y = box.Bottom + box.Height * (0.1f + 0.16f * pass);
            game.Drag(new(box.Left + 2, y), new(box.Right - 2, y));
        }
    }

    /// <summary>Presses on a cell and rubs across it without letting go.</summary>
    internal static void HoldRubbing(GameDriver game, Node cell, float height = 0.5f)
    {
        var box = cell.WorldRect;
        var y = box.Bottom + box.Height * height;
        game.Host.Input.MovePointer(new(box.Left + 2, y));
        game.Host.Input.PressPointer();
        // Step 6 ends 2 short of the right edge, as the start is 2 inside the left one; a cell 64
        // wide moves by 10 a step. The game runs after each move, so it sees a stroke and not one
        // jump.
        for (var step = 1; step <= 6; step++)
        {
            game.Host.Input.MovePointer(new(box.Left + 2 + (box.Width - 4) * step / 6, y));
            game.Step();
        }
    }

    [Fact]
    public void RubbingLoopsTheScratchSoundAndShedsFlakesWhileTheFingerMoves()
    {
        Open(m_game);
        var card = m_game.Find<ScratchGameScratchCardView>()!;
        var flakes = m_game.Find<ScratchFeedback>()!;
        // Reads the mixer anew at each call. The loop test keeps one-shot sounds from counting as
        // the rasp.
        bool Rasping() =>
            m_game.Host.Mixer.Voices.Any(voice =>
                voice.Name.Contains("/ScratcherScratch/") && voice is { Loop: true, IsPlaying: true }
            );

        HoldRubbing(m_game, card.scratchableNumbers[0].Node);
        Assert.True(Rasping());
        Assert.True(flakes.FlakeCount > 0);

        // The card's pause has run since it was dealt, so a finger that rests ends the rasp at once.
        m_game.Wait(0.05f);
        Assert.False(Rasping());
        m_game.Host.Input.ReleasePointer();
        m_game.Wait(1);
        Assert.Equal(0, flakes.FlakeCount);

        // A second cell shows that the sound can start again after it has stopped. The pointer was
        // released above, because HoldRubbing presses it anew.
        HoldRubbing(m_game, card.scratchableNumbers[1].Node);
        Assert.True(Rasping());
        m_game.Wait(0.05f);
        Assert.False(Rasping());
    }

    [Fact]
    public void AnOpenedCellPlaysOneOfItsDaubSoundsUnlessEffectsAreMuted()
    {
        Open(m_game);
        var cells = m_game.Find<ScratchGameScratchCardView>()!.scratchableNumbers;
        List<string> Shots() =>
            [.. m_game.Host.Mixer.Voices.Where(voice => voice is { Loop: false, IsPlaying: true }).Select(v => v.Name)];
        Assert.NotEmpty(cells[0].DaubSounds);

        // With a single sound in the list, the pick is certain and can be checked by name.
        cells[0].DaubSounds = ["Audio/Effects/win1"];
        cells[0].InstantScratch();
        m_game.Step();
        Assert.True(cells[0].IsRevealed());
        Assert.Contains(Shots(), name => name.Contains("win1"));

        m_game.Wait(3);
        m_game.Root.audioManager.SetCategoryMuted(SoundCategory.SFX, true);
        // Uses another clip than the first cell, so a voice left over from that one cannot be
        // mistaken for this one.
        cells[1].DaubSounds = ["Audio/Effects/win2"];
        cells[1].InstantScratch();
        m_game.Step();
        Assert.True(cells[1].IsRevealed());
        Assert.DoesNotContain(Shots(), name => name.Contains("win2"));
    }

    [Fact]
    public void EachOpenedCellCallsTheNextPlannedBallWithItsMarkUntilTheCallsRunOut()
    {
        var screen = Open(m_game);
        var logic = screen.m_gameController.m_activeLogic;
        var planned = screen.scratchGameController!.GetAllBalls()!;
        var card = m_game.Find<ScratchGameScratchCardView>()!;
        Assert.Equal(30, card.scratchableNumbers.Count);
        Assert.Empty(logic.m_gameData.m_calledNumbers);

        // Opened out of card order: whichever opens first calls the first planned ball.
        foreach (var (cell, k) in new[] { (card.scratchableNumbers[7], 0), (card.scratchableNumbers[2], 1) })
        {
            Rub(m_game, cell);
            m_game.Step();
            Assert.Equal(planned[k].m_callNumber, logic.m_gameData.m_calledNumbers[k]);
            Assert.Equal(planned[k].m_callNumber, cell.BingoNumber);
            // The expected mark comes from the card data, not from the view: a number is good if a
            // cell of the dealt card holds it.
            var onCard = logic.GetCards()[0].Cells.Any(other => other.m_callNumber == cell.BingoNumber);
            Assert.Equal(onCard, cell.ShowsGoodMark);
            Assert.Equal(onCard ? Color.White : Color.Black, cell.Number.GetTextComponent().Color);
        }

        // Opens the 28 cells that are left, and the round ends by itself once they are done.
        m_game.TapNamed("AutoScratch");
        m_game.WaitUntil(() => logic.GetGameState() != PXGameLogic.GameState.InProgress, timeout: 30);
        Assert.Equal(30, logic.m_gameData.m_calledNumbers.Count);
        // Includes the two calls made by hand, so automatic scratching must carry on the same
        // plan. The plan may hold more balls than the card has cells.
        Assert.Equal(planned.Take(30).Select(ball => ball.m_callNumber), logic.m_gameData.m_calledNumbers);
        // A number that hit is white, one that missed stays in ink.
        Assert.Contains(card.scratchableNumbers, cell => cell.ShowsGoodMark);
        // This check alone would also pass on a card without a single hit, which the line above
        // rules out.
        Assert.All(
            card.scratchableNumbers,
            cell => Assert.Equal(cell.ShowsGoodMark ? Color.White : Color.Black, cell.Number.GetTextComponent().Color)
        );
        m_game.WaitForSummary();
    }

    [Fact]
    public void AScratchCardTakesNoTileBoosterTiles()
    {
        m_game.PutRecords(
            new RDTileBoosterEvent
            {
                reference = "snacks",
                itemRef = ItemConstants.Snacks,
                eventSchedule = "rooms_always_open",
                tiles = 3,
                daubRate = 1,
            }
        );
        // The event is stored before the restart, so the game that deals the card starts with it
        // in place.
        m_game.Restart();
        var screen = Open(m_game);
        var cells = screen.scratchGameController!.GetCardData().SelectMany(card => card.Cells);
        Assert.DoesNotContain(
            cells.SelectMany(cell => ((PXCardCellData)cell).GetCellRewards()),
            reward => reward.FirstLine.ItemName == ItemConstants.Snacks
        );
    }
}
