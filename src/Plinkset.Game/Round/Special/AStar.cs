namespace Plinkset.Game.Round.Special;

/// <summary>
/// Best-first search over four neighbours. It finds a path whenever there is one, though not always the shortest.
/// Each search starts by clearing what the last one wrote into the nodes, so one grid serves many searches.
/// </summary>
public sealed class AStar(List<List<AStar.Node>> grid)
{
    public sealed class Node(GridPoint position, bool locked)
    {
        public readonly GridPoint m_position = position;
        public bool m_locked = locked;
        public Node? m_parent;
        public float m_distanceToTarget = -1;
        public float m_cost = 1;

        public float MinimizingFunction() => m_distanceToTarget < 0 || m_cost < 0 ? -1 : m_distanceToTarget + m_cost;
    }

    private List<List<Node>> m_grid = grid;

    public static List<List<Node>> CreateGrid(int numberOfRows, int numberOfColumns)
    {
        List<List<Node>> rows = new(numberOfRows);
        for (var row = 0; row < numberOfRows; row++)
        {
            rows.Add(new(numberOfColumns));
            for (var column = 0; column < numberOfColumns; column++)
                rows[row].Add(new(new(row, column), locked: false));
        }
        return rows;
    }

    public void SetGrid(List<List<Node>> grid) => m_grid = grid;

    /// <summary>The length of the first inner list; on a card grid that is its column count.</summary>
    public int GetNumberOfRows() => m_grid.Count == 0 ? 0 : m_grid[0].Count;

    public int GetNumberOfColumns() => m_grid.Count;

    public Node? GetNodeInGrid(GridPoint position) =>
        position.x >= 0 && position.x < m_grid.Count && position.y >= 0 && position.y < m_grid[position.x].Count
            ? m_grid[position.x][position.y]
            : null;

    /// <summary>The steps to <paramref name="end"/>, the first on top. The start is a step only when it is the end.</summary>
    public Stack<Node>? FindPath(GridPoint start, GridPoint end)
    {
        if (GetNodeInGrid(start) is not { } first || GetNodeInGrid(end) is not { } last)
            return null;
        foreach (var node in m_grid.SelectMany(row => row))
            (node.m_parent, node.m_distanceToTarget, node.m_cost) = (null, -1, 1);

        List<Node> open = [first];
        int maxSteps = GetNumberOfRows() * GetNumberOfColumns();
        for (var step = 0; step < maxSteps && open.Count > 0; step++)
        {
            var current = open.TakeAt(0);
            if (current == last)
                return TraceBack(last, first);
            foreach (var next in GetAdjacentNodes(current))
            {
                if (next.m_locked || next == first || next.m_parent is not null)
                    continue;
                next.m_parent = current;
                next.m_cost = current.m_cost;
                next.m_distanceToTarget = Math.Abs(next.m_position.x - end.x) + Math.Abs(next.m_position.y - end.y);

                // Behind its equals, so that the same grid always gives the same path.
                var place = 0;
                while (place < open.Count && open[place].MinimizingFunction() <= next.MinimizingFunction())
                    place++;
                open.Insert(place, next);
            }
        }
        return null;
    }

    /// <summary>Every place to which <see cref="FindPath"/> would find a path, in one sweep.</summary>
    public HashSet<GridPoint> ReachableFrom(GridPoint start)
    {
        HashSet<GridPoint> reached = [start];
        Stack<Node> open = new([m_grid[start.x][start.y]]);
        while (open.TryPop(out var current))
        {
            foreach (var next in GetAdjacentNodes(current))
            {
                if (!next.m_locked && reached.Add(next.m_position))
                    open.Push(next);
            }
        }
        return reached;
    }

    public List<Node> GetAdjacentNodes(Node node)
    {
        var (x, y) = node.m_position;
        List<Node> adjacent = new(4);
        foreach (var position in (ReadOnlySpan<GridPoint>)[new(x, y + 1), new(x, y - 1), new(x - 1, y), new(x + 1, y)])
        {
            if (GetNodeInGrid(position) is { } neighbour)
                adjacent.Add(neighbour);
        }
        return adjacent;
    }

    private static Stack<Node> TraceBack(Node last, Node first)
    {
        Stack<Node> path = new([last]);
        for (var node = last.m_parent; node is not null && node != first; node = node.m_parent)
            path.Push(node);
        return path;
    }
}
