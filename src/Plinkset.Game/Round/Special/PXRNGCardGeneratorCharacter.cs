namespace Plinkset.Game.Round.Special;

/// <summary>Plans daubs as paths out of the centre, and puts bingo tiles on and off them.</summary>
public sealed class PXRNGCardGeneratorCharacter(PXGameLogicConfig gameLogicConfig)
    : SpecialCellCardGenerator(gameLogicConfig)
{
    /// <summary>Even a losing card gives its character somewhere to walk.</summary>
    public override void ConfigureCards(
        GameData gameData,
        out List<BallData> ballData,
        out List<CardData> cardData,
        bool forceWinningPattern
    ) => base.ConfigureCards(gameData, out ballData, out cardData, forceWinningPattern: true);

    private GridPoint Center => new(m_grid.Columns / 2, m_grid.Rows / 2);

    protected override void GetWinningPattern(
        ref int returnPattern,
        int pattern,
        int targetBingos,
        List<int> remainingPatterns,
        List<int> allPatterns,
        ref bool found,
        int freeCellPattern
    )
    {
        var goals = m_grid
            .CellsOf(Enumerable.Range(0, m_grid.Columns))
            .Where(cell => IsOffAxes(cell.column, cell.row))
            .Select(cell => new GridPoint(cell.column, cell.row))
            .ToList();
        var winning = 0;
        for (var paths = Math.Max(1, targetBingos); paths > 0 && goals.Count > 0; paths--)
        {
            foreach (
                var step in new AStar(AStar.CreateGrid(m_grid.Columns, m_grid.Rows)).FindPath(
                    Center,
                    Rng.Game.Pick(goals)
                )
                    ?? []
            )
            {
                winning |= m_grid.GetBitMask(step.m_position.x, step.m_position.y);
                goals.Remove(step.m_position);
            }
        }
        returnPattern = winning;
    }

    // Short of calls there is no path to plan, but the tiles that the power-ups put on the win stay there.
    protected override bool KeepsPowerupCellsWhenShortOfCalls => true;

    protected override void ConfigureSpecialCells(PXCardData card) => ConfigurePathBingos(card);

    /// <summary>Tiles the normal calls join to the centre, tiles only extra calls join, and decoys up to the card's most.</summary>
    private void ConfigurePathBingos(PXCardData card)
    {
        var joined = card.GetPlannedPathCells();
        var joinedByExtraCalls = card.GetPlannedPathCells(includeExtraCalls: true);
        List<PXCardCellData> normal = [],
            extra = [],
            decoys = [];
        foreach (
            var cell in card.CellsByRow.Where(cell =>
                IsOffAxes(cell.m_column, cell.m_row) && !HoldsInstantBingo(card, cell)
            )
        )
        {
            if (cell.m_rngDaubbed && joined.Contains(cell))
                normal.Add(cell);
            else if (cell.m_rngExtraCallDaubed && joinedByExtraCalls.Contains(cell))
                extra.Add(cell);
            else
                decoys.Add(cell);
        }

        normal.Shuffle();
        extra.Shuffle();
        decoys.Shuffle();
        var decoyCount = card.m_maxBingos - card.m_rngNormalBingos - Math.Min(card.m_rngExtraBingos, extra.Count);
        foreach (
            var cell in normal
                .Take(card.m_rngNormalBingos)
                .Concat(extra.Take(card.m_rngExtraBingos))
                .Concat(decoys.Take(decoyCount))
        )
            cell.m_specialBingo = true;
    }

    private bool IsOffAxes(int column, int row) => column != Center.x && row != Center.y;
}
