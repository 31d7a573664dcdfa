namespace Plinkset.Game.Round.Generation;

/// <summary>Decides which numbers are called, which are kept for extra calls and which never come.</summary>
public sealed class CardGeneratorCallData
{
    private const int EmptySlot = 0;

    /// <summary>By column.</summary>
    public readonly List<int>[] m_uncalledNumbers;

    /// <summary>By column.</summary>
    public readonly List<CardGeneratorBallOrder>[] m_calledNumbers;

    /// <summary>The regular calls. Fewer than the round's balls when the columns' limits allow no more.</summary>
    public readonly List<int> m_FinalCallNumbers;
    public readonly List<int> m_extraCallNumbers = [];

    private readonly GameLogicConfig m_gameConfig;
    private readonly CardGrid m_grid;

    /// <summary>The numbers placed for power-ups and for the columns' minimums.</summary>
    public int m_minimumBallCount { get; private set; }

    public CardGeneratorCallData(GameLogicConfig gameConfig)
    {
        m_gameConfig = gameConfig;
        m_grid = new(gameConfig);
        m_FinalCallNumbers = [.. Enumerable.Repeat(EmptySlot, gameConfig.m_totalBalls)];
        m_calledNumbers = m_grid.ListPerColumn<CardGeneratorBallOrder>();
        m_uncalledNumbers =
        [
            .. Enumerable.Range(0, m_grid.Columns).Select(column => Draw.Shuffled(m_grid.NumbersOf(column))),
        ];
    }

    /// <param name="columnMin">For each column, the fewest numbers to call.</param>
    /// <param name="columnMax">For each column, the most numbers to use, extra calls included.</param>
    /// <param name="columnIndexMin">For each column, the calls after which one of its numbers must come.</param>
    /// <param name="extraCallColumns">The column of each extra call.</param>
    public void ConfigureNumbers(
        int[] columnMin,
        int[] columnMax,
        List<int>[] columnIndexMin,
        List<int> extraCallColumns
    )
    {
        ConfigureExtraCallNumbers(extraCallColumns);
        ConfigurePowerupNumbers(columnIndexMin);
        ConfigureColumnNumbers(columnMin, columnMax);
    }

    public void ConfigureExtraCallNumbers(List<int> extraCallColumns)
    {
        foreach (var column in extraCallColumns)
        {
            if (m_uncalledNumbers[column].Count > 0)
                m_extraCallNumbers.Add(m_uncalledNumbers[column].TakeAt(0));
            else
                Log.Error(
                    "No uncalled numbers to pick for an extra call of column "
                        + column
                        + ". This shouldn't happen. Let this be filled in randomly later."
                );
        }
    }

    public void ConfigurePowerupNumbers(List<int>[] columnIndexMin)
    {
        var interval = m_gameConfig.m_powerupConfig.m_powerupCallInterval;

        // The last power-up has the fewest calls left after it, so it chooses first.
        for (var powerup = m_gameConfig.m_purchasedPowerups.Count; powerup >= 1; powerup--)
        {
            var slots = GetEmptiesAfterIndex(powerup * interval, m_FinalCallNumbers);
            for (var column = 0; column < m_grid.Columns; column++)
            {
                for (
                    var wanted = columnIndexMin[column].Count(after => after / interval == powerup);
                    wanted > 0;
                    wanted--
                )
                {
                    if (slots.Count == 0 || m_uncalledNumbers[column].Count == 0)
                    {
                        Log.Error(
                            "Something is wrong. Not enough spaces to set up bingo balls for powerup numbers. Help"
                        );
                        continue;
                    }
                    Call(m_uncalledNumbers[column].TakeAt(0), Draw.TakeOne(slots));
                    m_minimumBallCount++;
                }
            }
        }
    }

    /// <summary>Chooses the numbers of the remaining calls and puts them in the empty slots in random order.</summary>
    public void ConfigureColumnNumbers(int[] columnMin, int[] columnMax)
    {
        List<int> pool = [];
        List<int> openColumns = [];
        for (var column = 0; column < m_grid.Columns; column++)
        {
            var uncalled = m_uncalledNumbers[column];
            for (var called = m_calledNumbers[column].Count; called < columnMin[column] && uncalled.Count > 0; called++)
            {
                pool.Add(uncalled.TakeAt(0));
                m_minimumBallCount++;
            }
            if (IsOpen(column))
                openColumns.Add(column);
        }

        for (var call = m_minimumBallCount; call < m_gameConfig.m_totalBalls && openColumns.Count > 0; call++)
        {
            var column = Rng.Game.Pick(openColumns);
            pool.Add(m_uncalledNumbers[column].TakeAt(0));
            if (!IsOpen(column))
                openColumns.Remove(column);
        }
        FillSlots(Draw.Shuffled(pool));

        bool IsOpen(int column) => m_grid.NumbersPerColumn - m_uncalledNumbers[column].Count < columnMax[column];
    }

    private void FillSlots(List<int> pool)
    {
        var slots = GetEmptiesAfterIndex(0, m_FinalCallNumbers);
        foreach (var (number, slot) in pool.Zip(slots))
            Call(number, slot);

        // The columns' minimums can ask for more than the round has calls; those balls still belong in the drum.
        foreach (var number in pool.Skip(slots.Count))
            m_uncalledNumbers[m_grid.ColumnOf(number)].Add(number);
        m_FinalCallNumbers.RemoveAll(number => number == EmptySlot);
    }

    /// <summary>The empty slots from the given one on, in order.</summary>
    public static List<int> GetEmptiesAfterIndex(int index, List<int> callNums) =>
        ListHelper.Range(index, callNums.Count).FindAll(slot => callNums[slot] == EmptySlot);

    private void Call(int number, int slot)
    {
        m_FinalCallNumbers[slot] = number;
        m_calledNumbers[m_grid.ColumnOf(number)].Add(new(number, slot));
    }
}
