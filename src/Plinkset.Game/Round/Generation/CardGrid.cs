namespace Plinkset.Game.Round.Generation;

/// <summary>
/// The shape of a round's cards. A set of cells is a bit mask that reads like the card: the top-left cell is the
/// highest bit in use, the bottom-right cell is bit 0.
/// </summary>
public readonly record struct CardGrid(int Columns, int Rows, int NumbersPerColumn)
{
    public CardGrid(GameLogicConfig config)
        : this(config.m_columns, config.m_rows, config.m_maxBallCallCount / config.m_columns) { }

    public int CellCount => Columns * Rows;

    /// <summary>How many of the patterns are complete when the given cells and the free ones are daubed.</summary>
    public static int MatchBingos(int pattern, List<int> bingoPatterns, int freeCellPattern)
    {
        var open = ~(pattern | freeCellPattern);
        var complete = 0;
        foreach (var bingo in bingoPatterns)
        {
            if ((bingo & open) == 0)
                complete++;
        }
        return complete;
    }

    public int GetBitMask(int column, int row) => 1 << (Columns * (Rows - row) - column - 1);

    public int GetBitMask(Coordinate cell) => GetBitMask(cell.column, cell.row);

    /// <summary>The cell at a position in reading order.</summary>
    public Coordinate CellAt(int position) => new(position % Columns, position / Columns);

    public int ColumnOf(int number) => (number - 1) / NumbersPerColumn;

    public List<int> NumbersOf(int column) =>
        ListHelper.Range(NumbersPerColumn * column + 1, NumbersPerColumn * (column + 1) + 1);

    public int CountInColumn(int pattern, int column)
    {
        var count = 0;
        for (var row = 0; row < Rows; row++)
        {
            if ((pattern & GetBitMask(column, row)) != 0)
                count++;
        }
        return count;
    }

    public IEnumerable<Coordinate> CellsOf(IEnumerable<int> columns)
    {
        foreach (var column in columns)
            for (var row = 0; row < Rows; row++)
                yield return new(column, row);
    }

    public List<T>[] ListPerColumn<T>() => [.. Enumerable.Range(0, Columns).Select(_ => new List<T>())];
}
