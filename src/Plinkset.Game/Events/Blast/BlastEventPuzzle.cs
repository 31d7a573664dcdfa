using System.Text;

namespace Plinkset.Game.Events.Blast;

/// <summary>
/// One blast board: coloured blocks and macguffins in a grid read from and written back to its layout text.
/// It knows nothing of tools or rewards.
/// </summary>
public sealed class BlastEventPuzzle
{
    public enum BlockType
    {
        Empty = 0,
        Blue = 1,
        Red = 2,
        Purple = 3,
        Green = 4,
        Macguffin = 5,
    }

    public sealed class Block(BlockType type, int row, int column)
    {
        public BlockType m_type = type;
        public readonly int m_row = row;
        public readonly int m_column = column;

        public Block Clone() => new(m_type, m_row, m_column);
    }

    private readonly List<Block> m_blocks = [];

    public BlastEventPuzzle(RDBlastEventPuzzle data, string currentLayout)
    {
        m_data = data;
        BuildBlockList(currentLayout);
    }

    public RDBlastEventPuzzle m_data { get; }

    public int RowCount { get; private set; }

    public int ColumnCount { get; private set; }

    public void BuildBlockList(string layout)
    {
        m_blocks.Clear();
        var rows = layout.Length == 0 ? [] : layout.Split(',');
        RowCount = rows.Length;
        ColumnCount = rows.Length == 0 ? 0 : rows[0].Length;
        for (var row = 0; row < RowCount; row++)
        {
            for (var column = 0; column < ColumnCount; column++)
            {
                var cell = column < rows[row].Length ? rows[row][column] - '0' : 0;
                var type = cell is >= 0 and <= (int)BlockType.Macguffin ? (BlockType)cell : BlockType.Empty;
                m_blocks.Add(new(type, row, column));
            }
        }
    }

    public List<Block> GetBlocks() => [.. m_blocks.Select(block => block.Clone())];

    public List<Block> GetBlocksOfType(BlockType type) =>
        [.. m_blocks.Where(block => block.m_type == type).Select(block => block.Clone())];

    public Block? GetBlockAtPosition(int row, int column)
    {
        if (m_blocks.Count == 0)
        {
            Log.Error("Blocks list not populated");
            return null;
        }
        return row >= 0 && row < RowCount && column >= 0 && column < ColumnCount
            ? m_blocks[column + row * ColumnCount]
            : null;
    }

    /// <summary>The same-typed group around a block, orthogonal neighbours only; the block itself included.</summary>
    public List<Block> GetAllConnectedBlocks(Block targetBlock, List<Block>? checkedBlocks = null)
    {
        List<Block> group = [];
        if (checkedBlocks is null)
        {
            checkedBlocks = [];
            if (GetBlockAtPosition(targetBlock.m_row, targetBlock.m_column) is { } own)
            {
                group.Add(own);
                checkedBlocks.Add(own);
            }
        }
        (int Row, int Column)[] around =
        [
            (targetBlock.m_row - 1, targetBlock.m_column),
            (targetBlock.m_row + 1, targetBlock.m_column),
            (targetBlock.m_row, targetBlock.m_column - 1),
            (targetBlock.m_row, targetBlock.m_column + 1),
        ];
        foreach (var (row, column) in around)
        {
            if (GetBlockAtPosition(row, column) is not { } neighbour || checkedBlocks.Contains(neighbour))
                continue;
            checkedBlocks.Add(neighbour);
            if (neighbour.m_type != targetBlock.m_type)
                continue;
            group.Add(neighbour);
            group.AddRange(GetAllConnectedBlocks(neighbour, checkedBlocks));
        }
        return group;
    }

    public bool DestroyBlock(Block targetBlock, out List<Block> destroyedBlocks)
    {
        destroyedBlocks = [];
        if (targetBlock.m_type is BlockType.Empty or BlockType.Macguffin)
            return false;
        destroyedBlocks = GetAllConnectedBlocks(targetBlock);
        foreach (var block in destroyedBlocks)
        {
            if (GetBlockAtPosition(block.m_row, block.m_column) is { } cell)
                cell.m_type = BlockType.Empty;
            else
                Log.Error("BlastEvent: attempting to delete a block that doesn't exist");
        }
        RepositionBlocks(destroyedBlocks);
        return true;
    }

    /// <summary>
    /// Closes each gap by dropping its whole column above it by one, top gaps first, so that lower gaps have not
    /// moved yet. Empty cells fall with their column: stored boards rely on it.
    /// </summary>
    public void RepositionBlocks(List<Block> destroyedBlocks)
    {
        foreach (var gap in destroyedBlocks.OrderBy(block => block.m_row))
        {
            for (var row = gap.m_row; row >= 1; row--)
            {
                var below = m_blocks[gap.m_column + row * ColumnCount];
                var above = m_blocks[gap.m_column + (row - 1) * ColumnCount];
                below.m_type = above.m_type;
                above.m_type = BlockType.Empty;
            }
        }
    }

    public string Serialize()
    {
        var text = new StringBuilder(RowCount * (ColumnCount + 1));
        for (var row = 0; row < RowCount; row++)
        {
            if (row > 0)
                text.Append(',');
            for (var column = 0; column < ColumnCount; column++)
                text.Append((char)('0' + (int)m_blocks[column + row * ColumnCount].m_type));
        }
        return text.ToString();
    }

    public int GetTotalMacguffins() => m_blocks.Count(block => block.m_type == BlockType.Macguffin);

    public int GetCollectedMacguffins() =>
        m_blocks.Count(block => block.m_type == BlockType.Macguffin && block.m_row == RowCount - 1);
}
