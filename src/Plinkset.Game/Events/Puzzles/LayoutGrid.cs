/*
 * Turns layout text into a flat list of cells and back. BuildBlockList must run first: it sets the
 * size and fills m_blocks, which the lookups and Serialize then read by the same index, column +
 * row * ColumnCount. Subclasses supply the cell type and the mapping between characters and types
 * through NewBlock, Parse and Spell.
 */
using System.Text;

namespace Plinkset.Game.Events.Puzzles;

/// <summary>
/// A board kept as layout text: rows top to bottom, separated by commas, one character a cell. Cells sit in
/// row-major order, and a short row reads as if padded with '0'.
/// </summary>
public abstract class LayoutGrid<TBlock, TType>
    where TBlock : LayoutCell<TBlock, TType>
    where TType : struct, Enum
{
    protected readonly List<TBlock> m_blocks = [];

    public int RowCount { get; private set; }

    public int ColumnCount { get; private set; }

    protected abstract TBlock NewBlock(TType type, int row, int column);

    protected abstract TType Parse(char character);

    protected abstract char Spell(TType type);

    public void BuildBlockList(string layout)
    {
        m_blocks.Clear();
        // Splitting an empty text would give one empty row, so it is caught here to give a board
        // of 0 rows.
        var rows = layout.Length == 0 ? [] : layout.Split(',');
        RowCount = rows.Length;
        // The first row sets the width: "12,3" gives 2 by 2 cells read as 1, 2, 3, 0, and
        // characters beyond that width in later rows are not read.
        ColumnCount = rows.Length == 0 ? 0 : rows[0].Length;
        for (var row = 0; row < RowCount; row++)
        {
            for (var column = 0; column < ColumnCount; column++)
            {
                var character = column < rows[row].Length ? rows[row][column] : '0';
                m_blocks.Add(NewBlock(Parse(character), row, column));
            }
        }
    }

    public List<TBlock> GetBlocks() => [.. m_blocks.Select(block => block.Clone())];

    public List<TBlock> GetBlocksOfType(TType type) =>
        [
            .. m_blocks
                .Where(block => EqualityComparer<TType>.Default.Equals(block.m_type, type))
                .Select(block => block.Clone()),
        ];

    /// <summary>
    /// Hands out the live cell, not a clone as GetBlocks does, so a change of its type shows in
    /// Serialize. Null when the position is off the board.
    /// </summary>
    public TBlock? GetBlockAtPosition(int row, int column)
    {
        if (m_blocks.Count == 0)
        {
            Log.Error("Blocks list not populated");
            return null;
        }
        return GetIndexForPosition(row, column) is >= 0 and var index ? m_blocks[index] : null;
    }

    /// <summary>
    /// With 3 columns, row 1 and column 2 give 2 + 1 * 3 = 5. The bounds check keeps a column past
    /// the edge from landing in the next row.
    /// </summary>
    public int GetIndexForPosition(int row, int column) =>
        row >= 0 && column >= 0 && row < RowCount && column < ColumnCount ? column + row * ColumnCount : -1;

    public string Serialize()
    {
        var text = new StringBuilder(RowCount * (ColumnCount + 1));
        for (var row = 0; row < RowCount; row++)
        {
            if (row > 0)
                text.Append(',');
            for (var column = 0; column < ColumnCount; column++)
                text.Append(Spell(m_blocks[column + row * ColumnCount].m_type));
        }
        return text.ToString();
    }
}
