namespace Plinkset.Game.Round.Special;

/// <summary>Where one card's character stands, and where it goes when new daubs open the way.</summary>
internal sealed class CharacterWalk(PXCardData card)
{
    private GridPoint m_position = GridPoint.CenterOf(card);

    /// <summary>Walks to every daubed tile in reach, the nearest first. Returns the paths taken.</summary>
    public List<Stack<AStar.Node>> WalkToTiles(Action<PXCardCellData> onReached)
    {
        var goals = card.GetCellsWithRewards()
            .Union(card.GetCellsWithSpecialBingos())
            .Where(cell => cell.IsDaubed && !cell.m_foundPathToCell)
            .ToList();
        List<Stack<AStar.Node>> paths = [];
        while (Nearest(goals) is var (goal, path))
        {
            paths.Add(path);
            goals.Remove(goal);
            goal.m_foundPathToCell = true;
            m_position = new(goal.m_row, goal.m_column);
            onReached(goal);
        }
        return paths;
    }

    private (PXCardCellData Goal, Stack<AStar.Node> Path)? Nearest(List<PXCardCellData> goals)
    {
        (PXCardCellData Goal, Stack<AStar.Node> Path)? nearest = null;
        // A tile out of reach waits for the next daub on the card, even if a nearer tile would open the way.
        foreach (var goal in goals.ToList())
        {
            var finder = new AStar(card.GenerateGridForPathFinding(useCurrentState: true, includeExtraCalls: false));
            if (finder.FindPath(m_position, new(goal.m_row, goal.m_column)) is not { } path)
                goals.Remove(goal);
            else if (path.Count < (nearest?.Path.Count ?? int.MaxValue))
                nearest = (goal, path);
        }
        return nearest;
    }
}
