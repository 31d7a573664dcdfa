/*
 * Keeps a card's cells and the completed and near variants last found for it. Called balls go to
 * the cells; a daub comes back through OnCellStateChanged to the game data, and the game logic
 * answers by handing in fresh variant lists through the two update methods. Those compare new with
 * old, replace the stored list and report only what changed.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One of the four cards, with the variants it has completed and those it misses by one cell.</summary>
public sealed class RBCardData
{
    public RBCardData(
        int cardIndex,
        RushBingoGameData gameData,
        int rowCount,
        int columnCount,
        IReadOnlyList<int> numbers
    )
    {
        m_cardIndex = cardIndex;
        m_gameData = gameData;
        // The numbers fill the card column by column: with three rows, index 5 is column 1, row 2.
        // If the numbers run out, the remaining cells are missing and GetCell answers null for
        // them.
        for (var column = 0; column < columnCount; column++)
        {
            List<RBCardCellData> cells = [];
            for (var row = 0; row < rowCount; row++)
                if (column * rowCount + row < numbers.Count)
                    cells.Add(new RBCardCellData(this, column, row, numbers[column * rowCount + row]));
            m_cells.Add(cells);
        }
    }

    public int m_cardIndex { get; }

    /// <summary>By column, then by row.</summary>
    public List<List<RBCardCellData>> m_cells { get; } = [];

    public List<RBBingoData> m_validBingos { get; private set; } = [];
    public List<RBBingoData> m_nearBingos { get; private set; } = [];
    public RushBingoGameData m_gameData { get; }

    public IEnumerable<RBCardCellData> AllCells => m_cells.SelectMany(column => column);

    public RBCardCellData? GetCell(int row, int column) =>
        column < m_cells.Count && row < m_cells[column].Count ? m_cells[column][row] : null;

    public bool IsCellDaubed(int row, int column) =>
        GetCell(row, column) is { m_cellState: not RBCardCellData.CellState.Blank };

    /// <summary>
    /// 0 stands for a missing cell; dealt numbers start at 1.
    /// </summary>
    public int GetCellNumber(int row, int column) => GetCell(row, column)?.m_callNumber ?? 0;

    public int GetBingoCount() => m_validBingos.Count;

    public void OnBallCalled(IReadOnlyList<RBBallData> balls)
    {
        // Each daub sets off a full bingo check before the next cell is looked at, so two hits in
        // one batch are checked one after the other.
        foreach (var ball in balls)
        foreach (var cell in AllCells.ToList())
            cell.OnBallCalled(ball);
    }

    public void OnCellStateChanged(RBCardCellData cell) => m_gameData.OnCellStateChanged(cell);

    /// <returns>Whether the list changed; completed variants only ever grow, so its size tells.</returns>
    public bool UpdateBingoCount(List<RBBingoData> bingos)
    {
        if (bingos.Count == m_validBingos.Count)
            return false;
        m_validBingos = bingos;
        m_gameData.OnCardStateChanged(this);
        return true;
    }

    public void UpdateNearBingos(List<RBBingoData> nearBingos)
    {
        var old = m_nearBingos;
        // Replaced before the reports, so that a listener reading the card already sees the new
        // list.
        m_nearBingos = nearBingos;
        HashSet<string> stillNear = [];
        foreach (var variant in old)
        {
            // A variant that dropped out because its last cell was daubed has no blank cell left,
            // so no removal is reported for it; only one that still misses a cell is reported.
            if (nearBingos.Exists(near => near.m_patternString == variant.m_patternString))
                stillNear.Add(variant.m_patternString);
            else if (GetNearBingoWinningNumber(variant) is { } cell)
                m_gameData.OnNearBingoRemoved(cell, variant);
        }
        foreach (var variant in nearBingos.Where(near => !stillNear.Contains(near.m_patternString)))
            if (GetNearBingoWinningNumber(variant) is { } cell)
                m_gameData.OnNearBingoAdded(cell, variant);
    }

    /// <summary>The first cell of the variant that is still blank here.</summary>
    public RBCardCellData? GetNearBingoWinningNumber(RBBingoData nearBingo) =>
        nearBingo
            .m_patternCells.Select(cell => GetCell(cell.m_row, cell.m_column))
            .FirstOrDefault(cell => cell is { m_cellState: RBCardCellData.CellState.Blank });
}
