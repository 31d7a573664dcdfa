/*
 * Tests the labyrinth's grid alone, without a game: breaking walls, walking to gifts, saving and
 * lookups. Layouts are rows of characters joined by commas, in which S is the explorer, P a gift,
 * 0 open floor, X solid and a digit from 1 up a breakable wall. Puzzle builds a grid, Break opens
 * a cell, and Serialize gives the state back in the same notation for comparison.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Tests.Events.Labyrinth;

public sealed class LabyrinthPuzzleTests
{
    /// <summary>
    /// Without a saved state the puzzle starts as designed; with one, the first argument still
    /// supplies the design.
    /// </summary>
    private static LabyrinthPuzzle Puzzle(string layout, string? saved = null) =>
        new(new RDLabyrinthPuzzle { reference = "p", layout = layout }, saved ?? layout);

    /// <summary>
    /// A clone is passed in, so DestroyBlock has to find its own cell by position and not by
    /// reference. The position must lie inside the grid.
    /// </summary>
    private static int Break(LabyrinthPuzzle puzzle, int row, int column, out List<int> route) =>
        puzzle.DestroyBlock(puzzle.GetBlockAtPosition(row, column)!.Clone(), out route);

    [Theory]
    [InlineData("S0P1P", 0, 3, 2, new[] { 1, 2, 3, 4 }, "0000S")]
    // Both gifts lie two steps away: the earlier one in reading order is walked to first.
    [InlineData("P0S0P,X1XXX", 1, 1, 2, new[] { 1, 0, 1, 2, 3, 4 }, "0000S,X0XXX")]
    [InlineData("S1P,2XX", 1, 0, 0, new int[0], "S1P,0XX")]
    public void Breaking_a_wall_walks_to_every_gift_it_opens_nearest_first(
        string layout,
        int row,
        int column,
        int gifts,
        int[] route,
        string after
    )
    {
        var puzzle = Puzzle(layout);

        Assert.Equal(gifts, Break(puzzle, row, column, out var walked));
        Assert.Equal(route, walked);
        Assert.Equal(after, puzzle.Serialize());
    }

    /// <summary>
    /// In order: floor, the explorer, a gift and a solid cell. A refused break must not start a
    /// walk either, though the gift at column 2 is already within reach.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void Only_walls_can_be_broken(int row, int column)
    {
        var puzzle = Puzzle("S0P1,XX0X");

        Assert.Equal(0, Break(puzzle, row, column, out var route));
        Assert.Equal(("S0P1,XX0X", 0), (puzzle.Serialize(), route.Count));
    }

    [Fact]
    public void A_saved_puzzle_counts_its_gifts_from_the_designed_layout()
    {
        var puzzle = Puzzle("S0P1P2P");
        Break(puzzle, 0, 3, out _);
        Assert.Equal("0000S2P", puzzle.Serialize());

        var restored = Puzzle("S0P1P2P", puzzle.Serialize());

        // One P is left of the three designed, so 3 - 1 = 2 are collected. Counting the saved
        // layout alone would give a total of 1.
        Assert.Equal((2, 3), (restored.GetCollectedPrizeCount(), restored.TotalPrizeCount));
    }

    [Fact]
    public void Lookups_outside_the_grid_find_nothing_and_blocks_are_copies()
    {
        var puzzle = Puzzle("S0P,X1X");

        Assert.Null(puzzle.GetBlockAtPosition(-1, 0));
        Assert.Null(puzzle.GetBlockAtPosition(0, 3));
        Assert.Null(puzzle.GetBlockAtPosition(2, 0));
        // Without a check on the column, row 0, column 3 would come out as index 3, the first cell
        // of row 1. Inside the grid, row 1, column 1 is 1 + 1 * 3 = 4.
        Assert.Equal(
            (-1, -1, 4),
            (puzzle.GetIndexForPosition(0, 3), puzzle.GetIndexForPosition(2, 0), puzzle.GetIndexForPosition(1, 1))
        );
        puzzle.GetBlocks()[0].m_type = BlockType.Gap;
        Assert.Equal("S0P,X1X", puzzle.Serialize());
    }
}
