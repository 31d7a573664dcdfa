/*
 * Checks the rules of the blast event on its data, without opening its scene. Boot replaces the
 * puzzle and tier records, starts the game and opens a lobby; tests that need other records or
 * another clock set themselves up. SetupPuzzle then lays out a board, tools are given, and a move
 * is judged by the saved layout, the tier reached and what the player holds. In a layout commas
 * part the rows and each digit is a cell: 0 is empty, 1 to 4 take the blue, red, purple and green
 * tool, and 5 is the piece to bring down.
 */
namespace Plinkset.Game.Tests.Events.Blast;

public sealed class BlastEventTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it can be read only after the game has started and its events
    /// exist.
    /// </summary>
    private BlastEvent Blast => m_game.Root.m_blastEvents.GetAll()[0];

    private BlastEventItem Item => Blast.GetSavedData()!;

    /// <summary>
    /// Edits the records before Start, so that the event is built from them. Layouts become puzzles
    /// named board0, board1 and so on, each of difficulty 1, so a tier that asks for another
    /// difficulty finds no board. Leaving out difficulties gives two tiers of difficulty 1, while
    /// an empty array gives no tiers.
    /// </summary>
    private void Boot(string[] layouts, int[]? difficulties = null, int startingToolboxes = 8)
    {
        m_game.EditRecords<RDBlastEventPuzzle>(records =>
        {
            records.Clear();
            records.AddRange(
                layouts.Select(
                    (layout, i) =>
                        new RDBlastEventPuzzle
                        {
                            reference = "board" + i,
                            layout = layout,
                            difficulty = 1,
                        }
                )
            );
        });
        m_game.EditRecords<RDBlastEventData>(records =>
        {
            // Single throws unless exactly one record exists, so a second blast record would stop
            // the tests here instead of leaving it unclear which one was edited.
            var data = records.Single();
            data.startingToolboxes = startingToolboxes;
            data.tiers =
            [
                .. (difficulties ?? [1, 1]).Select(
                    (difficulty, i) =>
                        new RDBlastEventData.BlastEventTier
                        {
                            tierNumber = i,
                            difficulty = difficulty,
                            rewardGroup = "blast_tier_small",
                        }
                ),
            ];
        });
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    [Fact]
    public void Toolboxes_drop_at_the_linked_boosters_rate_only_on_the_last_day_of_the_blast()
    {
        Boot(["1111,1112,5552,3333"]);
        var booster = m_game.Root.m_boosterEvents.Get("toy_rescue_boost")!;
        m_game.WaitUntil(() => Blast.IsActive());
        // Three full days after the start, which is where the fourth day begins.
        var lastDay = Blast.Start() + 3 * 24 * 3600;
        Assert.True(m_game.Root.GetTime() < lastDay, "The test starts before the boosted day");
        Assert.False(booster.IsActive());
        Assert.Equal(1, Blast.GetBoosterScale(RDBoosterEvent.BoostType.EventReward));

        // Lands 60 seconds inside the boosted day, clear of its boundary.
        m_game.Skip(TimeSpan.FromSeconds(lastDay - m_game.Root.GetTime() + 60));
        m_game.WaitUntil(() => booster.IsActive());
        Assert.Equal(2, Blast.GetBoosterScale(RDBoosterEvent.BoostType.EventReward));
        Assert.Equal(Blast.End(), booster.End());
    }

    [Fact]
    public void Cherry_packs_bring_toolboxes_on_the_first_day_of_the_blast_only()
    {
        // The clock is chosen when a driver is built, so this test makes its own and leaves m_game
        // unstarted.
        using var game = new GameDriver(
            new DriverOptions { World = new TestWorld(new DateTimeOffset(2027, 3, 8, 10, 0, 0, TimeSpan.Zero)) }
        );
        game.Start();
        game.OpenLobbyAtLevel(6);
        var blast = game.Root.m_blastEvents.GetAll()[0];
        bool Bonus() =>
            game
                .Root.m_storeEvents.GetActiveForPriceSet("cherry_packs")
                .Any(e => e.m_reference == "toy_rescue_store_bonus");
        // Both must hold at once before the skip; only then does the bonus ending while the blast
        // goes on show that their lengths differ.
        game.WaitUntil(() => blast.IsActive() && Bonus());

        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => !Bonus());
        Assert.True(blast.IsActive());
    }

    /// <summary>
    /// Blocks are stored row by row: with four columns, row 1 and column 3 give index 3 + 1 * 4 =
    /// 7. The list is fetched for each tap, so the index refers to the board as it stands after
    /// earlier moves.
    /// </summary>
    private bool Tap(int row, int column) =>
        Blast.TryDestroyBlock(Blast.GetBlocks()![column + row * Blast.GetPuzzleColumnCount()], out _, out _);

    [Fact]
    public void One_tool_blasts_a_whole_group_and_the_board_is_kept_after_each_move()
    {
        Boot(["1111,1112,5552,3333"]);
        Blast.SetupPuzzle();
        m_game.Give(BlastEvents.TOOL_BLUE, 3);

        Assert.True(Tap(0, 0));

        // One of the three blue tools pays for all seven joined 1s: four in the top row and three
        // in the next.
        Assert.Equal(2, m_game.Holds(BlastEvents.TOOL_BLUE));
        Assert.Equal("0000,0002,5552,3333", Item.GetCurrentPuzzleLayout());
        // This cell is a 2, which needs a red tool, and none was given.
        Assert.False(Tap(1, 3));
        // This cell is a 5, the piece to bring down, which the blue tools still held cannot blast.
        Assert.False(Tap(2, 0));
    }

    [Fact]
    public void Solving_the_last_board_pays_once_and_completes_the_event()
    {
        Boot(["5,2"], difficulties: [1]);
        Blast.SetupPuzzle();
        m_game.Give(BlastEvents.TOOL_RED, 2);
        var cash = m_game.Holds("cash");

        // Index 1 is the 2 beneath the 5. Once it is gone the 5 drops from index 0 to the bottom
        // row, which solves the board.
        Assert.True(Blast.TryDestroyBlock(Blast.GetBlocks()![1], out _, out var rewards));

        Assert.NotEmpty(rewards);
        Assert.True(m_game.Holds("cash") > cash);
        // Tiers count from zero, so with a single tier the number 1 means one past the last, and
        // the event is complete.
        Assert.Equal((1, true), (Item.GetCurrentTierNumber(), Blast.IsEventComplete()));
        // No board follows the last one: the solved board stays in play.
        Assert.Equal("", Item.GetPuzzleRefForTierNumber(1));
        Assert.Equal(
            [BlastEventPuzzle.BlockType.Empty, BlastEventPuzzle.BlockType.Macguffin],
            Blast.GetBlocks()!.Select(block => block.m_type)
        );
        Assert.Equal(1, m_game.Holds(BlastEvents.TOOL_RED));
    }

    [Fact]
    public void Each_tier_gets_a_board_not_played_yet_until_every_board_was()
    {
        // Five tiers share four boards, so the fifth has to repeat one.
        Boot(["5,1", "5,2", "5,3", "5,4"], difficulties: [1, 1, 1, 1, 1]);
        Blast.SetupPuzzle();
        // The order of the boards is not fixed, and each needs a different colour; nine of every
        // tool covers any order.
        m_game.Give(BlastEvents.TOOL_BLUE, 9);
        m_game.Give(BlastEvents.TOOL_RED, 9);
        m_game.Give(BlastEvents.TOOL_PURPLE, 9);
        m_game.Give(BlastEvents.TOOL_GREEN, 9);

        // In all four boards the block under the 5 is at row 1, column 0, so the same tap solves
        // whichever board is in play and brings the next.
        for (var tier = 0; tier < 4; tier++)
            Assert.True(Tap(1, 0));

        var boards = Enumerable.Range(0, 5).Select(Item.GetPuzzleRefForTierNumber).ToList();
        Assert.Equal(4, boards.Take(4).Distinct().Count());
        Assert.StartsWith("board", boards[4]);
    }

    [Fact]
    public void A_toolbox_gives_the_tool_of_a_block_on_the_board()
    {
        // The board holds only 2s and 4s besides the 5s and gaps, so the tools drawn can only be
        // red or green. Their sum is checked, not the split, which may vary.
        Boot(["2222,2244,5500"]);
        Blast.SetupPuzzle();
        var toolboxes = Blast.GetToolboxQuantity();

        for (var open = 0; open < 8; open++)
            Blast.OpenToolbox();

        Assert.Equal(toolboxes - 8, Blast.GetToolboxQuantity());
        Assert.Equal(8, Blast.GetRedToolQuantity() + Blast.GetGreenToolQuantity());
        Assert.Equal(0, Blast.GetBlueToolQuantity() + Blast.GetPurpleToolQuantity());
    }

    [Fact]
    public void The_starting_toolboxes_come_once_even_when_no_board_can_be_chosen()
    {
        // No puzzle has difficulty 7, so SetupPuzzle grants the toolboxes but leaves a board
        // without rows. The second call must not grant another five.
        Boot(["5,1"], difficulties: [7], startingToolboxes: 5);
        m_game.ExpectError("BlastEvent: No puzzles found with difficulty rating of 7");

        Assert.True(Blast.SetupPuzzle());
        Assert.True(Blast.SetupPuzzle());

        Assert.Equal(5, Blast.GetToolboxQuantity());
        Assert.Equal(0, Blast.GetPuzzleRowCount());
    }

    [Fact]
    public void Without_tiers_the_event_is_complete_and_nothing_breaks()
    {
        // The empty array is not null, so Boot does not fall back to its two default tiers. The
        // starting toolboxes stay at zero too, although Boot asks for eight.
        Boot(["5,1"], difficulties: []);
        m_game.ExpectError("BlastEvent: tier not found");

        Blast.SetupPuzzle();

        Assert.Equal(
            (true, 0f, 0),
            (Blast.IsEventComplete(), Blast.GetEventPanelProgress(), Blast.GetToolboxQuantity())
        );
    }

    [Fact]
    public void A_blast_inside_a_room_event_names_that_room_on_its_banner()
    {
        // The added room event names the blast as its child by depot type and reference. The edit
        // has to come before Start, which links the two.
        m_game.EditRecords<RDStageEvent>(records =>
            records.Add(
                new RDStageEvent
                {
                    reference = "toy_room",
                    stageReference = "stage1",
                    eventSchedule = "blast_week",
                    childEventDepot = nameof(RDBlastEvent),
                    childEventReference = "toy_rescue",
                }
            )
        );
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);

        var room = m_game.Root.m_stageEvents.GetStageEventForStage("stage1")!;
        // Same checks identity: the room must hold the very event found in the depot, not a second
        // one with its own progress.
        Assert.Same(Blast, room.m_childEvent);
        Assert.Equal("Only on " + room.GetTitle(), Blast.GetLobbyBanner()!.m_secondaryText);
    }
}
