/*
 * Tests the block puzzle on boards written as text, with commas between rows and one character per
 * cell: 0 is empty, 1 blue, 2 red and 5 a macguffin. Board reads a layout, Blast hits one cell,
 * and Serialize gives the board back as text for comparison.
 */
using static Plinkset.Game.Events.Blast.BlastEventPuzzle;

namespace Plinkset.Game.Tests.Events.Blast;

public sealed class BlastEventPuzzleTests
{
    private static BlastEventPuzzle Board(string layout) => new(new RDBlastEventPuzzle(), layout);

    /// <summary>
    /// Hands over a copy, so the board has to find its own block from it. The position must lie on
    /// the board.
    /// </summary>
    private static bool Blast(BlastEventPuzzle board, int row, int column, out List<Block> destroyed) =>
        board.DestroyBlock(board.GetBlockAtPosition(row, column)!.Clone(), out destroyed);

    [Theory]
    // An L of five reds goes; the red that only touches it at a corner stays.
    [InlineData("2200,0210,0221,1102", 0, 0, 5, "0000,0000,0011,1102")]
    // A column of blue, empty, macguffin, red, red: the reds go and everything above falls, the gap included.
    [InlineData("1,0,5,2,2", 4, 0, 2, "0,0,1,0,5")]
    // Gaps at rows 1 and 3: the top falls by two, row 2 by one.
    [InlineData("1,2,3,2,4", 1, 0, 1, "0,1,3,2,4")]
    [InlineData("1,2,3,4,4", 3, 0, 2, "0,0,1,2,3")]
    public void A_blast_takes_the_touching_group_and_drops_each_column_over_its_gaps(
        string layout,
        int row,
        int column,
        int removed,
        string after
    )
    {
        // In the first layout the blue in row 1, column 2 falls one row into the place of a red;
        // the empty cell below it was there before and stays.
        var board = Board(layout);

        Assert.True(Blast(board, row, column, out var destroyed));
        Assert.Equal((removed, after), (destroyed.Count, board.Serialize()));
    }

    [Fact]
    public void Two_gaps_in_one_column_close_from_the_top_down()
    {
        var board = Board("1,2,3,2,4");
        // The lower gap is listed first on purpose. Closing row 3 first would move the other gap
        // down to row 2, and closing row 1 after that would lose the blue.
        var gaps = new List<Block> { new(BlockType.Red, 3, 0), new(BlockType.Red, 1, 0) };
        // The board returns its own block here, so changing its type empties the cell.
        foreach (var gap in gaps)
            board.GetBlockAtPosition(gap.m_row, gap.m_column)!.m_type = BlockType.Empty;

        board.RepositionBlocks(gaps);

        Assert.Equal("0,0,1,3,4", board.Serialize());
    }

    [Theory]
    [InlineData("1234,5012", 2, 4, "1234,5012")]
    [InlineData("19x2", 1, 4, "1002")]
    [InlineData("", 0, 0, "")]
    public void A_layout_reads_back_to_itself_and_unknown_cells_are_empty(
        string layout,
        int rows,
        int columns,
        string written
    )
    {
        // In "19x2" the 9 and the x become empty cells but keep their places, so the row still has
        // four columns.
        var board = Board(layout);

        Assert.Equal((rows, columns, written), (board.RowCount, board.ColumnCount, board.Serialize()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void Empty_cells_and_macguffins_cannot_be_blasted(int row, int column)
    {
        var board = Board("05,11");

        // A refused blast still hands back a list, an empty one, and leaves the board as it was.
        Assert.False(Blast(board, row, column, out var destroyed));
        Assert.Equal(("05,11", 0), (board.Serialize(), destroyed.Count));
    }

    [Fact]
    public void A_macguffin_counts_once_it_stands_on_the_bottom_row()
    {
        var board = Board("15,22,13,24");

        Assert.Equal((1, 0), (board.GetTotalMacguffins(), board.GetCollectedMacguffins()));
        // The macguffin starts in row 0, column 1. This blast removes the two reds of row 1 and
        // the next two one block each, so it sinks through rows 1 and 2 to the bottom row 3.
        Blast(board, 1, 0, out _);
        Blast(board, 2, 1, out _);
        Blast(board, 3, 1, out _);
        Assert.Equal(1, board.GetCollectedMacguffins());
        // A row below the board gives null instead of an exception.
        Assert.Null(board.GetBlockAtPosition(4, 0));
    }
}
