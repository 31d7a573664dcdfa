/*
 * Finds bingos by searching for paths from the centre of the card. ScanForSpecialCaseBingos
 * reports the daubed tiles that one sweep from the centre reaches, and GetNearBingos reports the
 * tiles that opening a single cell would join. Both work on grids that the card generates from its
 * current state, where a locked node blocks the way.
 */
namespace Plinkset.Game.Round.Special;

/// <summary>A bingo is a tile that a chain of daubs joins to the centre.</summary>
public sealed class BingoValidatorCharacter() : BingoValidator("")
{
    public override List<BingoData> GetNearBingos(
        IBingoValidatorInterface card,
        List<int> calledNumbers,
        int maxMissingDaubs
    )
    {
        if (card.IsCardMaxedOut())
            return [];
        var isJoined = JoinedToCenter(card);
        List<BingoData> near = [];
        // Tiles already joined are left out, since no daub is missing for them. Tiles in the same
        // row keep the order in which Tiles lists them, as OrderBy is stable.
        foreach (var tile in Tiles(card).OrderBy(tile => tile.m_row).Where(tile => !isJoined(tile)))
        {
            var (row, column, _) = tile;
            // Tries the tile itself and its four neighbours, one at a time, so a single tile can
            // add several entries. A gap further along the way is not tried.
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
                // Each candidate needs a fresh grid, because the unlocking below writes into its
                // nodes; on a shared grid, earlier candidates would stay open and make later paths
                // look possible.
                var finder = CurrentPaths(card);
                // Skips places outside the grid and cells that are already open, as neither has a
                // daub to wait for.
                if (finder.GetNodeInGrid(missing) is not { m_locked: true } node)
                    continue;
                node.m_locked = false;
                // The path must exist with just that one cell opened. If the tile at (2, 4) and
                // all its neighbours are locked, opening any one of them gives no path, and
                // nothing is added.
                if (GetBingoDataForPath(finder, GridPoint.CenterOf(card), new(row, column)) is { } bingo)
                    near.Add(bingo);
            }
        }
        return near;
    }

    public override void ScanForSpecialCaseBingos(IBingoValidatorInterface card, List<BingoData> cardBingos)
    {
        var daubed = Tiles(card).FindAll(tile => card.IsCellDaubed(tile.m_row, tile.m_column));
        // With no daubed tile, the grid and the sweep are not needed.
        if (daubed.Count > 0)
            cardBingos.AddRange(
                daubed
                    .Where(JoinedToCenter(card))
                    .Select(tile => new BingoData([tile]) { m_instantBingo = tile.m_instantBingo })
            );
    }

    private static List<BingoDataCell> Tiles(IBingoValidatorInterface card) =>
        CellsWhere(card, (row, column) => card.IsInstantBingo(row, column) || card.IsSpecialBingo(row, column));

    private static AStar CurrentPaths(IBingoValidatorInterface card) =>
        new(card.GenerateGridForPathFinding(useCurrentState: true, includeExtraCalls: false));

    private static Func<BingoDataCell, bool> JoinedToCenter(IBingoValidatorInterface card)
    {
        // The sweep runs once, and the returned function only looks cells up in its result. It is
        // a snapshot, so daubs made later need a new call.
        var reached = CurrentPaths(card).ReachableFrom(GridPoint.CenterOf(card));
        return cell => reached.Contains(new(cell.m_row, cell.m_column));
    }

    /// <summary>
    /// FindPath leaves the start out of its steps, so it is put back in front: from (2, 2), the
    /// steps (2, 3) and (2, 4) become a bingo of three cells. The stack lists its top first, which
    /// gives walking order.
    /// </summary>
    private static BingoData? GetBingoDataForPath(AStar finder, GridPoint start, GridPoint end) =>
        finder.FindPath(start, end) is { } path
            ? new(path.Select(node => node.m_position).Prepend(start).Select(step => new BingoDataCell(step.x, step.y)))
            : null;
}
