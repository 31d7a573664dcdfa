/*
 * Models one maze and the character's walk through it. The constructor counts the gifts in the
 * record's own layout and builds the cells from the current one, so progress is the difference
 * between the two. DestroyBlock turns a wall into floor and calls GetPlayerPath, which changes the
 * grid too: gifts on the route become floor and the start point moves to where the walk ends. The
 * caller has to serialize the grid afterwards to keep the move.
 */
using Plinkset.Game.Events.Puzzles;
using Plinkset.Game.Round.Special;

namespace Plinkset.Game.Events.Labyrinth;

/// <summary>
/// One labyrinth: a grid of paths, gifts and four kinds of wall read from its layout text. Breaking a wall lets the
/// character walk to every gift that has become reachable, nearest first.
/// </summary>
public sealed class LabyrinthPuzzle : LayoutGrid<LabyrinthPuzzle.Block, LabyrinthPuzzle.BlockType>
{
    /// <summary>
    /// The four walls must stay next to each other and in order, since range tests and offsets from
    /// Blocker1 pick their tools.
    /// </summary>
    public enum BlockType
    {
        Gap = 0,
        Reward = 1,
        StartPoint = 2,
        Walkable = 3,
        Blocker1 = 4,
        Blocker2 = 5,
        Blocker3 = 6,
        Blocker4 = 7,
    }

    public sealed class Block(BlockType type, int row, int column) : LayoutCell<Block, BlockType>(type, row, column)
    {
        public override Block Clone() => new(m_type, m_row, m_column);

        public bool IsWalkable() => m_type is BlockType.Reward or BlockType.StartPoint or BlockType.Walkable;

        public bool IsDestructible() => m_type is >= BlockType.Blocker1 and <= BlockType.Blocker4;
    }

    /// <summary>
    /// Used both to read and to write a layout, so each type needs an entry and each character must
    /// be unique, or a saved maze would come back changed.
    /// </summary>
    private readonly Dictionary<BlockType, char> m_serializationMap = new()
    {
        [BlockType.Gap] = 'X',
        [BlockType.Reward] = 'P',
        [BlockType.StartPoint] = 'S',
        [BlockType.Walkable] = '0',
        [BlockType.Blocker1] = '1',
        [BlockType.Blocker2] = '2',
        [BlockType.Blocker3] = '3',
        [BlockType.Blocker4] = '4',
    };

    public LabyrinthPuzzle(RDLabyrinthPuzzle data, string currentLayout)
    {
        m_data = data;
        TotalPrizeCount = OriginalLayout.Count(character => character == m_serializationMap[BlockType.Reward]);
        BuildBlockList(currentLayout);
    }

    public int TotalPrizeCount { get; }

    public RDLabyrinthPuzzle m_data { get; }

    public string Reference => m_data.reference ?? "";

    public string OriginalLayout => m_data.layout ?? "";

    protected override Block NewBlock(BlockType type, int row, int column) => new(type, row, column);

    /// <summary>
    /// A character that is not in the map becomes floor.
    /// </summary>
    protected override BlockType Parse(char character)
    {
        foreach (var (type, spelling) in m_serializationMap)
        {
            if (spelling == character)
                return type;
        }
        return BlockType.Walkable;
    }

    protected override char Spell(BlockType type) => m_serializationMap[type];

    public int GetCollectedPrizeCount() => TotalPrizeCount - RewardsLeft;

    /// <summary>
    /// With 4 gifts and 1 left it gives 0.75; a maze without gifts counts as finished, which also
    /// avoids dividing by zero.
    /// </summary>
    public float GetProgress() => TotalPrizeCount == 0 ? 1 : 1 - (float)RewardsLeft / TotalPrizeCount;

    private int RewardsLeft => m_blocks.Count(block => block.m_type == BlockType.Reward);

    /// <summary>Breaks one wall and walks the character; the number of gifts that the walk collected.</summary>
    public int DestroyBlock(Block target, out List<int> playerPath)
    {
        playerPath = [];
        // The target serves only for its type and position; the cell changed is the grid's own, so
        // a copy of a block works as well.
        if (!target.IsDestructible() || GetBlockAtPosition(target.m_row, target.m_column) is not { } own)
            return 0;
        own.m_type = BlockType.Walkable;
        playerPath = GetPlayerPath(out var prizesCollected);
        return prizesCollected;
    }

    /// <summary>
    /// Walks greedily to the gift whose path is shortest from where the character stands, the earliest in reading
    /// order among equals, until no gift is reachable. The route holds cell indices, each step of each path once.
    /// </summary>
    public List<int> GetPlayerPath(out int prizesCollected)
    {
        prizesCollected = 0;
        List<GridPoint> gifts = [];
        // Without a start point the walk begins at the first cell.
        var current = new GridPoint(0, 0);
        Block? start = null;
        List<List<AStar.Node>> grid = new(RowCount);
        for (var row = 0; row < RowCount; row++)
        {
            List<AStar.Node> nodes = new(ColumnCount);
            for (var column = 0; column < ColumnCount; column++)
            {
                // Cells lie row by row: with 5 columns, row 2 and column 3 is index 13.
                var block = m_blocks[column + row * ColumnCount];
                nodes.Add(new(new(row, column), locked: !block.IsWalkable()));
                if (block.m_type == BlockType.Reward)
                    gifts.Add(new(row, column));
                else if (block.m_type == BlockType.StartPoint)
                    (start, current) = (block, new(row, column));
            }
            grid.Add(nodes);
        }

        var search = new AStar(grid);
        List<List<AStar.Node>> walked = [];
        // At most one gift is collected in each pass, so as many passes as gifts are enough. Once
        // a pass finds none, the later ones find none either, as nothing has changed.
        for (var pass = gifts.Count; pass > 0; pass--)
        {
            (int Index, List<AStar.Node> Path)? nearest = null;
            for (var i = 0; i < gifts.Count; i++)
            {
                if (
                    search.FindPath(current, gifts[i]) is { } path
                    && (nearest is null || path.Count < nearest.Value.Path.Count)
                )
                    nearest = (i, [.. path]);
            }
            if (nearest is not { } found)
                continue;
            prizesCollected++;
            walked.Add(found.Path);
            current = gifts[found.Index];
            gifts.RemoveAt(found.Index);
        }

        List<int> route = [];
        foreach (var node in walked.SelectMany(path => path))
        {
            var index = GetIndexForPosition(node.m_position.x, node.m_position.y);
            if (index < 0)
                continue;
            route.Add(index);
            // Collected gifts turn to floor here, which is what lowers RewardsLeft and lets the
            // count of collected gifts rise.
            if (m_blocks[index].m_type == BlockType.Reward)
                m_blocks[index].m_type = BlockType.Walkable;
        }
        if (route.Count > 0)
        {
            // Done after the loop above, so the last gift's cell ends as the start point and the
            // next walk begins there. When nothing was reached the character stays where it was.
            start?.m_type = BlockType.Walkable;
            m_blocks[route[^1]].m_type = BlockType.StartPoint;
        }
        return route;
    }
}
