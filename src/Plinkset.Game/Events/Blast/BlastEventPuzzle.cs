using Plinkset.Game.Events.Puzzles;

namespace Plinkset.Game.Events.Blast;

/// <summary>
/// One blast board: coloured blocks and macguffins in a grid read from and written back to its layout text.
/// It knows nothing of tools or rewards.
/// </summary>
public sealed class BlastEventPuzzle : LayoutGrid<BlastEventPuzzle.Block, BlastEventPuzzle.BlockType>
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

    public sealed class Block(BlockType type, int row, int column) : LayoutCell<Block, BlockType>(type, row, column)
    {
        public override Block Clone() => new(m_type, m_row, m_column);
    }

    public BlastEventPuzzle(RDBlastEventPuzzle data, string currentLayout)
    {
        m_data = data;
        BuildBlockList(currentLayout);
    }

    public RDBlastEventPuzzle m_data { get; }

    protected override Block NewBlock(BlockType type, int row, int column) => new(type, row, column);

    // One decimal digit a cell; anything outside the enum reads as empty.
    protected override BlockType Parse(char character) =>
        character - '0' is var cell and >= 0 and <= (int)BlockType.Macguffin ? (BlockType)cell : BlockType.Empty;

    protected override char Spell(BlockType type) => (char)('0' + (int)type);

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

    public int GetTotalMacguffins() => m_blocks.Count(block => block.m_type == BlockType.Macguffin);

    public int GetCollectedMacguffins() =>
        m_blocks.Count(block => block.m_type == BlockType.Macguffin && block.m_row == RowCount - 1);
}
