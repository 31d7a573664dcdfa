/*
 * Holds one card as columns of cells and carries events both ways. Called balls and daubs go down
 * to the cells, while cell and card changes go up through m_gameData to the round's logic. The
 * validator's verdict comes back through UpdateBingoCount, which fills the lists of valid and
 * failed bingos. Once the valid list reaches m_maxBingos the card is locked: balls, daubs by
 * position and further verdicts are ignored. Planned results (the m_rng members) are kept apart
 * from the current state of play, and path finding can read either.
 */
namespace Plinkset.Game.Round.Model;

/// <summary>One bingo card: its cells and the bingos it has made.</summary>
public partial class CardData : IBingoValidatorInterface
{
    /// <summary>Columns of rows.</summary>
    public readonly List<List<CardCellData>> m_cells = [];
    public readonly int m_cardIndex;
    public readonly int m_columnCount;
    public readonly int m_maxBingos;
    /// <summary>
    /// Planned bingos; FinalBingoCount adds the extra ones to them. The bingos really made are in
    /// m_validBingos.
    /// </summary>
    public readonly int m_rngNormalBingos;
    public readonly int m_rngExtraBingos;
    public readonly CardRewardDistributionData m_rewardSpots;
    /// <summary>
    /// UpdateBingoCount refills this list in place and puts at most m_maxBingos entries in it. Its
    /// length alone decides whether the card is locked.
    /// </summary>
    public readonly List<BingoData> m_validBingos = [];
    public readonly List<BingoData> m_failedBingos = [];
    public List<BingoData> m_nearBingos = [];
    public int m_specialObjectsCollected;

    internal readonly GameData m_gameData;

    /// <summary>Without <paramref name="cellNums"/> the card gets random numbers.</summary>
    public CardData(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos = 0,
        int rngExtraBingos = 0,
        Dictionary<string, CardGeneratorCell>? cellNums = null,
        CardRewardDistributionData? rewardSpots = null
    )
    {
        m_cardIndex = cardIndex;
        m_gameData = gameData;
        m_columnCount = gameLogicConfig.m_columns;
        m_maxBingos = gameLogicConfig.m_maxBingosPerCard;
        m_rngNormalBingos = rngNormalBingos;
        m_rngExtraBingos = rngExtraBingos;
        // A card without reward spots gets an empty distribution, so readers need no null check.
        m_rewardSpots = rewardSpots ?? new([]);

        for (var column = 0; column < m_columnCount; column++)
        {
            // Numbers are drawn only when there is no plan, so a planned card makes no random draw
            // here.
            var numbers = cellNums is null
                ? GenerateRandomCardNumbers(column, m_columnCount, gameLogicConfig.m_maxBallCallCount)
                : [];
            m_cells.Add([]);
            for (var row = 0; row < gameLogicConfig.m_rows; row++)
            {
                // The indexer throws on a missing key, so a plan must have an entry for every
                // column and row of the card.
                var plan = cellNums?[CardGeneratorCell.Key(column, row)];
                m_cells[column]
                    .Add(
                        CreateCardCellData(
                            plan?.callNumber ?? numbers[row],
                            column,
                            row,
                            cardIndex,
                            gameLogicConfig.UseAutoDaub(),
                            plan?.m_bingos ?? 0,
                            plan?.m_daubed ?? false,
                            plan?.m_isFreeCell ?? false,
                            plan?.m_extraCallDaubed ?? false
                        )
                    );
            }
        }
        // Flattened once, so it must follow the loop, and a column added to m_cells later would
        // not appear here. With 5 rows, column 2, row 3 is at index 13.
        Cells = m_cells.SelectMany(column => column).ToArray();
    }

    /// <summary>Every cell, column by column.</summary>
    public IReadOnlyList<CardCellData> Cells { get; }

    /// <summary>
    /// Gives each column its own band of numbers. With 75 balls and 5 columns a band is 15 wide:
    /// column 0 passes the bounds 1 and 16, column 4 passes 61 and 76. The division drops a
    /// remainder, so 77 balls still give bands of 15. The constructor reads one number per row, so
    /// the list must be at least as long as the column.
    /// </summary>
    public static List<int> GenerateRandomCardNumbers(int column, int columnCount, int maxBallCallCount)
    {
        var perColumn = maxBallCallCount / columnCount;
        return ListHelper.RandomRange(perColumn * column + 1, perColumn * (column + 1) + 1);
    }

    /// <summary>
    /// Takes the row first, although m_cells is indexed by column first. The indices are not
    /// checked here; an outside position throws.
    /// </summary>
    public CardCellData GetCell(int row, int column) => m_cells[column][row];

    /// <summary>
    /// The planned total, known before play. GetBingoCount gives what has been scored so far.
    /// </summary>
    public int FinalBingoCount() => m_rngNormalBingos + m_rngExtraBingos;

    public int GetBingoCount() => m_validBingos.Count;

    public int GetFailedBingoCount() => m_failedBingos.Count;

    public bool IsCardMaxedOut() => m_validBingos.Count >= m_maxBingos;

    public bool IsCardLocked() => IsCardMaxedOut();

    public bool IsCellDaubed(int row, int column) => GetCell(row, column).IsDaubed;

    public int GetCellNumber(int row, int column) => GetCell(row, column).m_callNumber;

    public bool IsFreeDaub(int row, int column) =>
        GetCell(row, column).m_cellState is CardCellData.CellState.FreeDaub or CardCellData.CellState.PowerupDaub;

    public bool IsInstantBingo(int row, int column) => GetCell(row, column).m_instantBingo;

    public virtual bool IsSpecialBingo(int row, int column) => false;

    public bool IsCellRNGDaubed(int row, int column) => GetCell(row, column).m_rngDaubbed;

    public int GetColumnCount() => m_cells.Count;

    public int GetRowCount() => m_cells[0].Count;

    public int GetCardIndex() => m_cardIndex;

    /// <summary>
    /// The grid is indexed by row and then column, the reverse of m_cells. Undaubed cells are
    /// locked, so a path runs over daubed ones only. includeExtraCalls matters only for the plan;
    /// with useCurrentState it is ignored.
    /// </summary>
    public List<List<AStar.Node>> GenerateGridForPathFinding(bool useCurrentState, bool includeExtraCalls)
    {
        var grid = AStar.CreateGrid(GetRowCount(), GetColumnCount());
        foreach (var cell in Cells)
        {
            var daubed = useCurrentState
                ? cell.IsDaubed
                : cell.m_rngDaubbed || (includeExtraCalls && cell.m_rngExtraCallDaubed);
            grid[cell.m_row][cell.m_column].m_locked = !daubed;
        }
        return grid;
    }

    /// <summary>The cells that the planned daubs join to the centre.</summary>
    public HashSet<CardCellData> GetPlannedPathCells(bool includeExtraCalls = false) =>
        [
            .. new AStar(GenerateGridForPathFinding(useCurrentState: false, includeExtraCalls))
                .ReachableFrom(GridPoint.CenterOf(this))
                .Select(point => GetCell(point.x, point.y)),
        ];

    public void OnBallCalled(IReadOnlyList<BallData> newBalls)
    {
        if (IsCardMaxedOut())
            return;
        foreach (var ball in newBalls)
        {
            // A ball outside the card's columns is logged and skipped, and the rest of the batch
            // still counts.
            if (!IsValidColumn(ball.m_column))
                continue;
            foreach (var cell in m_cells[ball.m_column])
                cell.OnBallCalled(ball);
        }
    }

    /// <summary>
    /// Also false for every cell of a locked card, which is how DaubCard and AddFreeDaub stop
    /// changing it. The column is checked before the row because the row count is read from that
    /// column.
    /// </summary>
    public bool IsValidCell(int nColumn, int nRow)
    {
        if (IsCardMaxedOut() || !IsValidColumn(nColumn))
            return false;
        if (nRow >= 0 && nRow < m_cells[nColumn].Count)
            return true;
        Log.Info("Invalid row: " + nRow);
        return false;
    }

    public void DaubCard(int column, int row, bool isPowerupDaub, bool validateBingo)
    {
        if (IsValidCell(column, row))
            m_cells[column][row].DaubCell(isPowerupDaub, validateBingo);
    }

    public void AddFreeDaub(int column, int row, bool validateBingo)
    {
        if (IsValidCell(column, row))
            m_cells[column][row].FreeDaub(validateBingo);
    }

    /// <summary>Takes the validator's verdict. True when the number of valid bingos changed.</summary>
    public bool UpdateBingoCount(IReadOnlyList<BingoData> bingos)
    {
        if (IsCardMaxedOut())
            return false;
        // The cut comes after the filter and keeps list order: with a maximum of 4 and five valid
        // bingos, the first four count.
        var valid = bingos.Where(bingo => !bingo.m_isFailedBingo).Take(m_maxBingos).ToList();
        var failed = bingos.Where(bingo => bingo.m_isFailedBingo).ToList();

        // An instant bingo in a collecting room scores with cells that nobody has daubed.
        foreach (var cell in valid.SelectMany(bingo => bingo.m_patternCells))
            DaubCard(cell.m_column, cell.m_row, isPowerupDaub: false, validateBingo: false);

        // Must come after the daubs above. Filling the list can lock the card, and DaubCard would
        // then refuse the cells of the very bingo that locked it.
        var changed = ReplaceIfCountDiffers(m_validBingos, valid);
        // The call stands before "changed" so that it always runs; the other way round, a new
        // valid bingo would leave the failed list stale. A change in failed bingos alone is
        // reported to the logic but does not make the result true.
        if (ReplaceIfCountDiffers(m_failedBingos, failed) || changed)
            OnCardStateChanged();
        return changed;
    }

    public List<CardCellData> GetAllUndaubbedCells() => [.. Cells.Where(cell => !cell.IsDaubed)];

    public CardCellData? GetUndaubbedCell() => UncalledCells().SelectRandom();

    public List<CardCellData> GetUniqueUndaubbedCells(int nNumCells)
    {
        // A fresh list, so taking cells out of it prevents repeats without touching the card. If
        // it runs out, the caller gets fewer cells than requested.
        var candidates = UncalledCells();
        List<CardCellData> chosen = [];
        while (chosen.Count < nNumCells && candidates.Count > 0)
            chosen.Add(Draw.TakeOne(candidates));
        return chosen;
    }

    /// <summary>
    /// This version ranks nothing: it daubs a random uncalled cell, or does nothing when there is
    /// none.
    /// </summary>
    public virtual void DaubBestCell() => GetUndaubbedCell()?.DaubCell(bFromPowerup: true, validateBingo: true);

    public string GetString()
    {
        var rows = Enumerable
            .Range(0, GetRowCount())
            .Select(row => string.Join('|', m_cells.Select(column => $"{column[row].m_callNumber, 2}")));
        return string.Join('\n', rows.Prepend(" B | I | N | G | O "));
    }

    internal void OnCellStateChanged(CardCellData cellData, bool validateBingo) =>
        m_gameData.OnCellStateChanged(cellData, validateBingo);

    internal void OnCellRewardAdded(CardCellData cellData) => m_gameData.OnCellRewardAdded(cellData);

    /// <summary>
    /// Runs inside the constructor, so an override is called before its own class's constructor
    /// body, and while Cells is still unset.
    /// </summary>
    protected virtual CardCellData CreateCardCellData(
        int callNumber,
        int column,
        int row,
        int cardIndex,
        bool bEnableAutoDaub,
        int bingoCount,
        bool isDaubbed,
        bool isFreeCell,
        bool isExtraCallDaubed
    ) =>
        new(
            callNumber,
            column,
            row,
            cardIndex,
            this,
            bEnableAutoDaub,
            bingoCount,
            isDaubbed,
            isFreeCell,
            isExtraCallDaubed
        );

    private void OnCardStateChanged() => m_gameData.OnCardStateChanged(this);

    /// <summary>
    /// Leaves out cells whose number has been called but which are still undaubed, so a random pick
    /// does not go to a cell the player can already daub.
    /// </summary>
    private List<CardCellData> UncalledCells() => [.. Cells.Where(cell => cell.CanBeDaubed && !cell.m_numberCalled)];

    private bool IsValidColumn(int column)
    {
        if (column >= 0 && column < m_cells.Count)
            return true;
        Log.Info("Invalid column: " + column);
        return false;
    }

    /// <summary>
    /// Compares lengths only: two held bingos and two different found ones leave the held list as
    /// it is and return false.
    /// </summary>
    private static bool ReplaceIfCountDiffers(List<BingoData> held, List<BingoData> found)
    {
        if (held.Count == found.Count)
            return false;
        held.Clear();
        held.AddRange(found);
        return true;
    }
}
