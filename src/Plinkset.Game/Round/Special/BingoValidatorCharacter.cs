namespace Plinkset.Game.Round.Special;

/// <summary>A bingo is a tile that a chain of daubs joins to the centre.</summary>
public sealed class BingoValidatorCharacter() : BingoValidator("")
{
    public override List<BingoData> GetNearBingos(
        IBingoValidatorInterface card,
        IReadOnlyCollection<int> calledNumbers,
        int maxMissingDaubs
    )
    {
        if (card.IsCardMaxedOut())
            return [];
        List<BingoData> near = [];
        foreach (var tile in Tiles(card).OrderBy(tile => tile.m_row).Where(tile => !IsJoined(card, tile)))
        {
            var (row, column, _) = tile;
            foreach (
                var missing in (GridPoint[])
                    [
                        new(row, column),
                        new(row + 1, column),
                        new(row - 1, column),
                        new(row, column - 1),
                        new(row, column + 1),
                    ]
            )
            {
                var finder = CurrentPaths(card);
                if (finder.GetNodeInGrid(missing) is not { m_locked: true } node)
                    continue;
                node.m_locked = false;
                if (GetBingoDataForPath(finder, GridPoint.CenterOf(card), new(row, column)) is { } bingo)
                    near.Add(bingo);
            }
        }
        return near;
    }

    protected override IEnumerable<BingoData> ScanForSpecialCaseBingos(IBingoValidatorInterface card) =>
        Tiles(card)
            .Where(tile => card.IsCellDaubed(tile.m_row, tile.m_column) && IsJoined(card, tile))
            .Select(tile => new BingoData([tile]) { m_instantBingo = tile.m_instantBingo });

    private static IEnumerable<BingoDataCell> Tiles(IBingoValidatorInterface card) =>
        CellsOf(card)
            .Select(cell => cell with { m_instantBingo = card.IsInstantBingo(cell.m_row, cell.m_column) })
            .Where(cell => cell.m_instantBingo || card.IsSpecialBingo(cell.m_row, cell.m_column));

    private static AStar CurrentPaths(IBingoValidatorInterface card) =>
        new(card.GenerateGridForPathFinding(useCurrentState: true, includeExtraCalls: false));

    private static bool IsJoined(IBingoValidatorInterface card, BingoDataCell tile) =>
        CurrentPaths(card).FindPath(GridPoint.CenterOf(card), new(tile.m_row, tile.m_column)) is not null;

    private static BingoData? GetBingoDataForPath(AStar finder, GridPoint start, GridPoint end) =>
        finder.FindPath(start, end) is { } path
            ? new(path.Select(node => node.m_position).Prepend(start).Select(step => new BingoDataCell(step.x, step.y)))
            : null;
}
