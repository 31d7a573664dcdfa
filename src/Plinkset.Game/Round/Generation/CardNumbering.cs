namespace Plinkset.Game.Round.Generation;

/// <summary>
/// Gives the cells of one laid-out card their numbers, called or uncalled as the layout needs. Power-ups can ask for
/// more than a column has; the card then strays from its plan, which is logged, and the deal goes on.
/// </summary>
public sealed class CardNumbering
{
    private readonly CardGrid m_grid;
    private readonly CardInfo m_card;
    private readonly OrderedDictionary<int, int> m_daubCount;
    private readonly OrderedDictionary<int, int> m_bingoDaubCount;
    private readonly List<int> m_extras;

    // By column: the numbers that are not on this card yet.
    private readonly List<CardGeneratorBallOrder>[] m_called;
    private readonly List<int>[] m_uncalled;

    private readonly CardGeneratorCell[,] m_cells;
    private int m_winningCellCount;
    private int m_emptyCellCount;

    public CardNumbering(
        CardGrid grid,
        CardInfo card,
        int freeCellPattern,
        CardGeneratorCallData callData,
        List<int> extraCallNumbers,
        OrderedDictionary<int, int> daubCount,
        OrderedDictionary<int, int> bingoDaubCount
    )
    {
        (m_grid, m_card) = (grid, card);
        (m_daubCount, m_bingoDaubCount) = (daubCount, bingoDaubCount);
        m_extras = [.. extraCallNumbers];
        m_called = new List<CardGeneratorBallOrder>[grid.Columns];
        m_uncalled = new List<int>[grid.Columns];
        m_cells = new CardGeneratorCell[grid.Columns, grid.Rows];
        for (var column = 0; column < grid.Columns; column++)
        {
            m_called[column] = Draw.Shuffled(callData.m_calledNumbers[column]);
            m_uncalled[column] = Draw.Shuffled(callData.m_uncalledNumbers[column]);
            for (var row = 0; row < grid.Rows; row++)
            {
                m_cells[column, row] = new(column, row)
                {
                    m_isFreeCell = (freeCellPattern & grid.GetBitMask(column, row)) != 0,
                };
                Cells.Add(CardGeneratorCell.Key(column, row), m_cells[column, row]);
            }
        }
    }

    /// <summary>Keyed by column and row, filled column by column.</summary>
    public Dictionary<string, CardGeneratorCell> Cells { get; } = [];

    /// <summary>By column, the called numbers that no cell of this card holds yet.</summary>
    public List<CardGeneratorBallOrder>[] CalledNumbers => m_called;

    /// <summary>By column, the never-called numbers that no cell of this card holds yet.</summary>
    public List<int>[] UncalledNumbers => m_uncalled;

    private CardGeneratorCell this[Coordinate cell] => m_cells[cell.column, cell.row];

    /// <summary>A number of the column that no cell of it holds, for when every list has run dry.</summary>
    public static int UnusedNumberOf(CardGrid grid, Dictionary<string, CardGeneratorCell> cells, int column) =>
        grid.NumbersOf(column)
            .Except(Enumerable.Range(0, grid.Rows).Select(row => cells[CardGeneratorCell.Key(column, row)].callNumber))
            .First();

    /// <summary>
    /// Numbers the extra-call, winning and empty cells, counting on from the power-up cells numbered before. Returns
    /// how many more daubs would look natural.
    /// </summary>
    public int NumberPlannedCells(float cellDaubRate, int winningCellCount, int emptyCellCount)
    {
        (m_winningCellCount, m_emptyCellCount) = (winningCellCount, emptyCellCount);
        var sample = 0;
        for (var position = 0; position < m_grid.CellCount; position++)
        {
            var cell = this[m_grid.CellAt(position)];
            var bit = m_grid.GetBitMask(cell.m_column, cell.m_row);
            if ((m_card.extraCallPattern & bit) != 0)
                NumberExtraCallCell(cell);
            if ((m_card.winningPattern & bit) != 0 && !cell.m_isFreeCell)
                NumberWinningCell(cell);
            if ((m_card.emptyPattern & bit) != 0)
                NumberEmptyCell(cell);
            if (Rng.Game.Value() <= cellDaubRate && !cell.m_isFreeCell)
                sample++;
        }

        if (sample > m_winningCellCount)
            return Math.Min(sample - m_winningCellCount, m_grid.CellCount - m_emptyCellCount - m_winningCellCount);
        return m_winningCellCount == 0
            ? int.MinValue
            : (int)MathF.Ceiling((float)m_grid.CellCount / m_winningCellCount);
    }

    public void NumberRemainingCells(int daubsWanted)
    {
        foreach (var position in ListHelper.RandomRange(0, m_grid.CellCount))
        {
            var cell = this[m_grid.CellAt(position)];
            if (cell.callNumber != CardGeneratorCell.NoNumber)
                continue;
            var (called, uncalled) = (m_called[cell.m_column], m_uncalled[cell.m_column]);
            if (called.Count > 0 && (daubsWanted > 0 || uncalled.Count == 0))
            {
                TakeCalled(cell, ^1);
                cell.m_daubed = true;
                if (!cell.m_isFreeCell)
                    daubsWanted--;
            }
            else if (uncalled.Count > 0)
                TakeUncalled(cell, "Error cell is both daubbed and undaubbed!");
            else
                cell.callNumber = AnyUnusedNumber(cell.m_column);
        }
    }

    private void NumberExtraCallCell(CardGeneratorCell cell)
    {
        var index = m_extras.FindIndex(number => m_grid.ColumnOf(number) == cell.m_column);
        if (index < 0)
            return;
        cell.callNumber = m_extras.TakeAt(index);
        cell.m_extraCallDaubed = true;
    }

    private void NumberWinningCell(CardGeneratorCell cell)
    {
        // A cell that holds its number already is daubed by it, even when its column has no called number left.
        if (cell.callNumber < 1)
        {
            if (m_called[cell.m_column].Count == 0)
            {
                Log.Error("invalid column index");
                return;
            }
            TakeCalled(cell, ^1);
            m_winningCellCount++;
            CountBingoDaub(cell.callNumber);
        }
        cell.m_daubed = true;
        cell.m_bingos++;
    }

    private void NumberEmptyCell(CardGeneratorCell cell)
    {
        // A losing tile holds an uncalled number already; taking a second one can leave the column only called
        // numbers, and a later empty cell, or the tile itself, would then be daubed against the plan.
        if (cell.callNumber != CardGeneratorCell.NoNumber)
            return;
        m_emptyCellCount++;
        var called = m_called[cell.m_column];
        if (m_uncalled[cell.m_column].Count > 0)
        {
            TakeUncalled(cell, "Error a cell is both daubbed and unduabbed!");
            return;
        }

        // Out of never-called numbers the cell takes a called one, but not one that a cell above already shows.
        var above = Enumerable.Range(0, cell.m_row).Select(row => m_cells[cell.m_column, row].callNumber).ToHashSet();
        if (called.FindIndex(ball => !above.Contains(ball.ballNumber)) is var index and >= 0)
            cell.callNumber = called.TakeAt(index).ballNumber;
        else
            cell.callNumber = called.Count > 0 ? called[0].ballNumber : AnyUnusedNumber(cell.m_column);
    }

    private void TakeCalled(CardGeneratorCell cell, Index index)
    {
        cell.callNumber = m_called[cell.m_column].TakeAt(index).ballNumber;
        CountDaub(cell.callNumber);
    }

    private void TakeUncalled(CardGeneratorCell cell, string conflictMessage)
    {
        if (cell.m_daubed)
            Log.Error(conflictMessage);
        cell.m_daubed = false;
        cell.callNumber = m_uncalled[cell.m_column].TakeAt(^1);
    }

    private int AnyUnusedNumber(int column)
    {
        var number = UnusedNumberOf(m_grid, Cells, column);
        m_extras.Remove(number);
        return number;
    }

    private void CountDaub(int number) => m_daubCount[number] = m_daubCount.GetValueOrDefault(number) + 1;

    private void CountBingoDaub(int number) =>
        m_bingoDaubCount[number] = m_bingoDaubCount.GetValueOrDefault(number) + 1;
}
