/*
 * Plays the blast event through its scene: the story with its Start button, the help, the board,
 * toolboxes and the ways out. Tests open a lobby, give tools, enter through OpenBlast and tap
 * nodes by name, then compare what is on screen with the saved data. BlastShots supplies the
 * shared helpers and also a set of Shot methods, each of which brings the game to one picture and
 * stops there. Both rely on the lobby being open before the event is entered.
 */
using Plinkset.Game.Flow;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Blast;

public sealed class BlastSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.BootWithoutAgeQuestion();

    public void Dispose() => m_game.Dispose();

    private BlastEvent Blast => m_game.ToyRescue();

    [Fact]
    public void The_first_board_is_solved_by_red_purple_and_green_blasts_and_pays_its_prize()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.Give(BlastEvents.TOOL_RED, 1);
        m_game.Give(BlastEvents.TOOL_PURPLE, 1);
        m_game.Give(BlastEvents.TOOL_GREEN, 1);
        m_game.OpenBlast();
        m_game.Tap("Start");
        m_game.CloseHelp(nameof(RDBlastEvent));
        var board = m_game.WaitFor<BlastEventPuzzleView>();
        // Two columns by four rows, with the 5 at the top right. The taps below work down towards
        // it: red clears both 2s in row 1, purple the 3 in row 2 and green the 4 in row 3, so the
        // 5 falls one row each time and ends at the bottom.
        Assert.Equal("15,22,13,24", Blast.GetSavedData()!.GetCurrentPuzzleLayout());
        Assert.Equal(8, Blast.GetToolboxQuantity());
        var cash = m_game.Holds("cash");

        foreach (var (row, column) in new[] { (1, 0), (2, 1), (3, 1) })
        {
            // The view leaves this state while a move plays out, so a tap sent without waiting
            // could be lost.
            m_game.WaitUntil(() => board.m_PuzzleState == BlastEventPuzzleView.BlastEventPuzzleState.Interactable);
            m_game.TapNamed($"Block {row},{column}");
        }
        // The rescuer speaks first; the prize follows once the remark has gone.
        m_game.WaitForText(BlastEventView.RescuedText);
        // Checked while the remark is still showing, which proves the order of the two.
        Assert.Null(m_game.Find<RewardScreenView>());
        var prize = m_game.WaitFor<RewardScreenView>();

        Assert.True(m_game.Holds("cash") > cash);
        Assert.Equal(1, Blast.GetSavedData()!.GetCurrentTierNumber());
        // The next board is laid out behind the prize, so it is there as the prize is collected.
        m_game.WaitUntil(() => board.m_PuzzleState == BlastEventPuzzleView.BlastEventPuzzleState.Interactable);
        Assert.True(prize.Exists);
        // NodesShowing is asked while the prize is still open; after Collect the same title has to
        // become the visible one.
        Assert.NotEmpty(m_game.NodesShowing("Puzzle #2"));
        m_game.Tap("Collect");
        m_game.WaitForText("Puzzle #2");
        m_game.WaitForText("0 / 2");
    }

    [Fact]
    public void A_second_visit_shows_the_board_as_left_and_gives_no_more_toolboxes()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.Give(BlastEvents.TOOL_RED, 1);
        m_game.OpenBlast();
        m_game.Tap("Start");
        m_game.CloseHelp(nameof(RDBlastEvent));
        var board = m_game.WaitFor<BlastEventPuzzleView>();
        m_game.WaitUntil(() => board.m_PuzzleState == BlastEventPuzzleView.BlastEventPuzzleState.Interactable);
        m_game.TapNamed("Block 1,0");
        // Gives the blast time to finish before the back key leaves the scene.
        m_game.Wait(1.5f);
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        m_game.OpenBlast();

        // The story with its Start button belongs to the first visit, so the second goes straight
        // to the board.
        Assert.False(m_game.CanTap("Start"));
        m_game.WaitForText("Puzzle #1");
        // The 2s of row 1 are gone and row 0 has dropped into their place: 15,22,13,24 has become
        // 00,15,13,24.
        Assert.Equal("00,15,13,24", Blast.GetSavedData()!.GetCurrentPuzzleLayout());
        Assert.Equal(8, Blast.GetToolboxQuantity());
    }

    [Fact]
    public void Opening_a_toolbox_adds_a_tool_and_an_empty_stock_greys_the_button()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.OpenBlast();
        m_game.Tap("Start");
        m_game.CloseHelp(nameof(RDBlastEvent));
        var toolboxes = Blast.GetToolboxQuantity();

        m_game.TapNamed("Open toolbox");
        m_game.Wait(1.5f);

        Assert.Equal(toolboxes - 1, Blast.GetToolboxQuantity());
        // No tools were given beforehand, so a sum of 1 over the four colours is the tool out of
        // the box, whichever colour it was.
        Assert.Equal(1, Blast.GetToolAmounts().Sum());
        // Giving a negative amount takes away the whole remaining stock.
        m_game.Give(BlastEvents.TOOLBOX, -Blast.GetToolboxQuantity());
        // Leaving for the lobby and coming back builds the scene again, so the button is set up
        // from the empty stock.
        m_game.Root.m_sceneManager.LoadScene(LobbyController.defaultSceneName);
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.OpenBlast();
        var button = m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "Open toolbox");
        Assert.False(button.Get<PXUIButton>()!.Interactable);
    }

    [Fact]
    public void Rounds_deal_toolboxes_and_the_flow_then_opens_the_boards()
    {
        m_game.OpenLobbyAtLevel(6);
        // This seed calls the numbers of toolbox tiles before the round ends; the clock's own might not.
        var round = RoundPlayer.Start(m_game, new(Cards: 4), seed: 20_000).PlayBalls(1);
        // Collects the toolbox tiles from every cell of every card. Without at least one, the
        // stock checked after the round would prove nothing about tiles.
        var toolboxes = round
            .Data.Cards.SelectMany(card => card.Cells)
            .SelectMany(cell => cell.GetCellRewards())
            .Where(tile => tile.FirstLine.ItemName == BlastEvents.TOOLBOX)
            .ToList();
        Assert.NotEmpty(toolboxes);

        round.PlayToExit();
        // Runs the flow that follows a round, using the stage just played; it is this flow, not a
        // tap, that opens the blast scene.
        m_game.Root.GameFlow.StartStandardFlow(round.Summary.m_lastGameConfig.StageData, false, eGameFlowID.Tower);

        Assert.True(Blast.GetToolboxQuantity() > 0);
        m_game.WaitForScene(BlastEventSceneController.SCENE_NAME);
    }

    [Fact]
    public void Losing_the_connection_leaves_the_boards_as_the_back_key_does()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.OpenBlast();
        m_game.Tap("Start");
        m_game.CloseHelp(nameof(RDBlastEvent));
        // Taken before the connection drops, so the final comparison shows that leaving this way
        // changes nothing on the board.
        var layout = Blast.GetSavedData()!.GetCurrentPuzzleLayout();

        m_game.LoseConnection();

        m_game.WaitForScene(LobbyController.defaultSceneName, 2);
        Assert.Equal(layout, Blast.GetSavedData()!.GetCurrentPuzzleLayout());
    }

    [Fact]
    public void A_blast_scene_without_a_known_event_goes_back()
    {
        m_game.OpenLobbyAtLevel(6);
        m_game.LoadEventScene(BlastEventSceneController.SCENE_NAME, "gone");
        // The first wait proves that the scene was entered. The test starts in the lobby, so
        // waiting for the lobby alone could pass without the scene ever opening.
        m_game.WaitForScene(BlastEventSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}

public static class BlastShots
{
    /// <summary>
    /// Takes the first event in the depot, so the game must have started and its records must
    /// define a blast.
    /// </summary>
    public static BlastEvent ToyRescue(this GameDriver game) => game.Root.m_blastEvents.GetAll()[0];

    /// <summary>
    /// The order blue, red, purple, green matches the digits 1 to 4 in a layout.
    /// </summary>
    public static List<int> GetToolAmounts(this BlastEvent blast) =>
        [
            blast.GetBlueToolQuantity(),
            blast.GetRedToolQuantity(),
            blast.GetPurpleToolQuantity(),
            blast.GetGreenToolQuantity(),
        ];

    /// <summary>
    /// Starts from the lobby, so one must be open. The short wait lets the scene settle before the
    /// caller looks for buttons.
    /// </summary>
    public static void OpenBlast(this GameDriver game)
    {
        game.OpenEventFromLobby(game.ToyRescue(), BlastEventSceneController.SCENE_NAME);
        game.Wait(0.5f);
    }

    [Shot("blast-story")]
    public static void Story(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.OpenBlast();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Solves the first board on the data alone, so the scene opens on the second board with no
    /// remark or prize in the way. Of the tools given, the three moves use one red, one purple and
    /// one green, which leaves two blue, one red, one purple and no green.
    /// </summary>
    [Shot("blast-board")]
    public static void Board(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.ToyRescue().SetupPuzzle();
        game.Give(BlastEvents.TOOL_RED, 1);
        game.Give(BlastEvents.TOOL_PURPLE, 1);
        game.Give(BlastEvents.TOOL_GREEN, 1);
        game.Give(BlastEvents.TOOL_BLUE, 2);
        game.Give(BlastEvents.TOOL_RED, 1);
        game.Give(BlastEvents.TOOL_PURPLE, 1);
        var blast = game.ToyRescue();
        // The index is column + row * 2 on this board, so (2, 1) is 5. SetupPuzzle must have run
        // first, or there would be no blocks to pick from.
        foreach (var (row, column) in new[] { (1, 0), (2, 1), (3, 1) })
            blast.TryDestroyBlock(blast.GetBlocks()![column + row * blast.GetPuzzleColumnCount()], out _, out _);
        // Marking the help as viewed keeps it from opening over the board.
        game.Root.m_helps.Get(nameof(RDBlastEvent))!.SetAsViewed();
        game.OpenBlast();
        game.Wait(1);
    }

    [Shot("blast-toolbox")]
    public static void Toolbox(GameDriver game)
    {
        Board(game);
        game.TapNamed("Open toolbox");
        // Much shorter than the 1.5 seconds the toolbox test allows, so the picture catches the
        // box while it is being opened.
        game.Wait(0.3f);
    }

    /// <summary>
    /// Plays the first board by taps, as the remark comes from the view and not from the data. It
    /// stops half a second into the remark, before the prize follows.
    /// </summary>
    [Shot("blast-rescued")]
    public static void Rescued(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.Give(BlastEvents.TOOL_RED, 1);
        game.Give(BlastEvents.TOOL_PURPLE, 1);
        game.Give(BlastEvents.TOOL_GREEN, 1);
        game.Root.m_helps.Get(nameof(RDBlastEvent))!.SetAsViewed();
        game.OpenBlast();
        game.Tap("Start");
        var board = game.WaitFor<BlastEventPuzzleView>();
        foreach (var (row, column) in new[] { (1, 0), (2, 1), (3, 1) })
        {
            game.WaitUntil(() => board.m_PuzzleState == BlastEventPuzzleView.BlastEventPuzzleState.Interactable);
            game.TapNamed($"Block {row},{column}");
        }
        game.WaitForText(BlastEventView.RescuedText);
        game.Wait(0.5f);
    }

    [Shot("blast-complete")]
    public static void Complete(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        var blast = game.ToyRescue();
        blast.SetupPuzzle();
        // Tiers count from zero, so the number of tiers is one past the last and marks the event
        // as complete without playing the boards.
        blast.GetSavedData()!.SetCurrentTierNumber(blast.Tiers.Count);
        game.OpenBlast();
        game.Wait(1);
    }
}
