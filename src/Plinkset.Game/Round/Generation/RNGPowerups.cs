/*
 * Decides where power-ups sit on the cards and which numbers go under them. During layout,
 * SetupPowerups makes a card's locations, FinalizePowerupLocations gives cells to those still
 * without one, and UpdateColumnIndexMin passes the card's late-call needs on to the next card.
 * During numbering, ConfigurePowerupCells handles tiles and instant bingos before the ordinary
 * cells, and ConfigureDaubPowerupCells handles daubs after them. What links the steps is
 * calledAfter, the call count at which a power-up fires: a call meant to daub its cell must not
 * come sooner.
 */
namespace Plinkset.Game.Round.Generation;

/// <summary>Chooses the cell of every power-up on every card, so that what they do is part of the plan.</summary>
public class RNGPowerups(GameLogicConfig gameLogicConfig)
{
    /// <summary>
    /// Switches off the triple and quadruple daubs until a subclass gives them a type. A real type
    /// must not be -1, which DaubsOf would read as a triple daub.
    /// </summary>
    private const int NoSuchType = -1;

    private readonly GameLogicConfig m_gameLogicConfig = gameLogicConfig;
    private readonly PowerupLogicConfig m_settings = gameLogicConfig.m_powerupConfig;
    private readonly CardGrid m_grid = new(gameLogicConfig);

    protected virtual int ExtraDaubPowerupType() => 0;

    protected virtual int DoubleDaubPowerupType() => 1;

    public virtual int InstantBingoPowerupType() => 2;

    protected virtual int TripleDaubPowerupType() => NoSuchType;

    protected virtual int QuadrupleDaubPowerupType() => NoSuchType;

    public bool IsDaubPowerupType(int type) => DaubsOf(type) > 0;

    public bool IsInstantBingo(int type) => type == InstantBingoPowerupType();

    /// <summary>
    /// Makes a card's locations, last power-up first. Those that the win must take into account get their cell now:
    /// an instant bingo becomes a pattern of one cell, and a tile that is to be collected joins the winning cells.
    /// </summary>
    /// <param name="bingosLeft">Passed through untouched.</param>
    public virtual List<PowerupLocation> SetupPowerups(
        List<int>[] columnIndexMin,
        ref int bingosLeft,
        List<WeightedPattern> cardBingoPatterns,
        ref int winningPattern,
        int freeCellPattern
    )
    {
        List<PowerupLocation> locations = [];
        winningPattern = 0;

        // Going from the last power-up to the first means that locations already placed fire no
        // sooner than the current one. The calls they need then lie among the calls left after it,
        // which the count in CallableCells relies on.
        foreach (var (index, powerup) in m_gameLogicConfig.m_purchasedPowerups.Index().Reverse())
        {
            var type = powerup.m_powerupType;
            // With an interval of 5, the first power-up fires after call 5 and the third after
            // call 15.
            var calledAfter = m_settings.m_powerupCallInterval * (index + 1);
            if (IsDaubPowerupType(type))
            {
                // One location for each daub, still without a cell: a double daub yields two with
                // the same calledAfter. They are placed once the win and the empty cells are
                // known.
                locations.AddRange(
                    Enumerable.Range(0, DaubsOf(type)).Select(_ => new PowerupLocation(type, calledAfter))
                );
                continue;
            }
            if (!IsInstantBingo(type) && m_settings.m_RNGPowerupMode != PowerupLogicConfig.RNGPowerups.On)
                continue;

            var candidates = CallableCells(
                columnIndexMin,
                calledAfter,
                locations.FindAll(other => other.IsPlaced),
                freeCellPattern
            );
            // A power-up beyond the end of the rate list gets a rate of 0. The draw is made for an
            // instant bingo too, though its outcome matters only for a tile.
            var collected =
                Rng.Game.Value() <= m_settings.m_powerupDaubRate.ElementAtOrDefault(index)
                && m_settings.m_RNGPowerupMode != PowerupLogicConfig.RNGPowerups.Off;
            // A power-up left without a cell later gets one outside the winning cells if there is
            // room. An instant bingo ends up here only when it has no candidate cell, and its
            // pattern is then not offered to the win.
            if (candidates.Count == 0 || !(collected || IsInstantBingo(type)))
            {
                locations.Add(new(type, calledAfter));
                continue;
            }

            var cell = Rng.Game.Pick(candidates);
            var location = new PowerupLocation(type, calledAfter, cell, m_grid.GetBitMask(cell));
            locations.Add(location);
            var calls = m_gameLogicConfig.m_totalBalls;
            // An instant bingo is offered as a pattern, not forced into the win, and weighs less
            // the later it fires: with 40 calls and firing after 10, 30 / 40 = 0.75. The cast
            // prevents an integer division.
            if (IsInstantBingo(type))
                cardBingoPatterns.Add(new(location.bitPattern, (float)(calls - calledAfter) / calls));
            else
                winningPattern |= location.bitPattern;
        }
        return locations;
    }

    /// <summary>Places the rest: daubs where they complete nothing unplanned, tiles where nothing daubs them.</summary>
    public void FinalizePowerupLocations(
        List<PowerupLocation> cells,
        ref int undaubedPattern,
        int winningPattern,
        int freeCellPattern
    )
    {
        foreach (var location in cells.Where(location => !location.IsPlaced))
        {
            var isDaub = IsDaubPowerupType(location.powerupType);
            // Free cells are barred for both kinds. A daub also avoids the cells that must stay
            // undaubed but may land on a winning one, while a tile avoids the winning cells.
            var barred = cells
                .Where(other => !CanShareCell(location, other))
                .Aggregate(
                    freeCellPattern | (isDaub ? undaubedPattern : winningPattern),
                    (mask, other) => mask | other.bitPattern
                );
            var candidates = CellsOutside(barred, AllColumns());
            if (candidates.Count == 0)
                Log.Error("No valid cell for a powerup, putting in a random cell instead");
            // The fallback cell is checked against nothing, so it can be a free or winning cell or
            // one that holds another power-up.
            location.Place(
                candidates.Count > 0
                    ? Rng.Game.Pick(candidates)
                    : new(Rng.Game.Range(0, m_grid.Columns), Rng.Game.Range(0, m_grid.Rows)),
                m_grid
            );
            // The tile's cell now counts as empty. That keeps later daubs off it and, through
            // SetColumnRestrictions, makes the column keep an uncalled number for it.
            if (!isDaub)
                undaubedPattern |= location.bitPattern;
        }

        // Power-ups on one cell share one number, so they take the latest limit: a tile after 5
        // and a daub after 15 both get 15. Changing values during the loop is harmless because the
        // maximum stays the same.
        foreach (var location in cells)
            location.calledAfter = cells
                .Where(other => other.bitPattern == location.bitPattern)
                .Max(other => other.calledAfter);
    }

    /// <summary>Merges a card's needs for late calls into the round's. One call serves every card.</summary>
    public List<int>[] UpdateColumnIndexMin(
        List<int>[] previousColumnIndex,
        int winningPattern,
        List<PowerupLocation> powerupCells
    )
    {
        // Only a winning cell needs a call, so power-ups elsewhere ask for none. A column missing
        // from the lookup yields an empty list.
        var needsByColumn = powerupCells
            .Where(location =>
                (location.bitPattern & winningPattern) != 0
                && (IsDaubPowerupType(location.powerupType) || IsInstantBingo(location.powerupType))
            )
            .ToLookup(location => location.coordinate.column, location => location.calledAfter);
        return
        [
            .. previousColumnIndex.Select(
                (previous, column) =>
                {
                    // MergeNeeds expects the latest need first but can return another order, such
                    // as 10 before 20, so each merge sorts again, in the caller's own lists. The
                    // copies below are needed because MergeNeeds empties what it gets.
                    previous.Sort((a, b) => b.CompareTo(a));
                    return MergeNeeds([.. previous], [.. needsByColumn[column].OrderDescending()]);
                }
            ),
        ];
    }

    /// <summary>
    /// Numbers the cells of tiles and instant bingos from the card's working lists, and keeps the cells of daubs for
    /// later. Counts the winning cells it numbered and the tiles that got a number no call daubs.
    /// </summary>
    public void ConfigurePowerupCells(
        CardInfo cardInfo,
        Dictionary<string, CardGeneratorCell> cells,
        List<CardGeneratorBallOrder>[] calledNumbers,
        List<int>[] uncalledNumbers,
        List<int> bingoPatterns,
        out int winningCellCount,
        out int emptyCellCount,
        OrderedDictionary<int, int> powerupNums,
        OrderedDictionary<int, int> daubCount,
        OrderedDictionary<int, int> bingoDaubCount,
        int freeCellPattern
    )
    {
        (winningCellCount, emptyCellCount) = (0, 0);
        foreach (var location in cardInfo.rewardCells.m_powerupLocations)
        {
            var cell = CellOf(cells, location);
            if (IsDaubPowerupType(location.powerupType))
            {
                cell.callNumber = CardGeneratorCell.HeldForDaubPowerup;
                continue;
            }
            // This cell waits for an extra call, and a normal call taken here would daub it too
            // soon.
            if ((cardInfo.extraCallPattern & location.bitPattern) != 0)
                continue;
            if ((cardInfo.winningPattern & location.bitPattern) != 0)
            {
                var called = calledNumbers[cell.m_column];
                // Takes the first listed number that is called late enough. With calledAfter 10
                // and calls at 4, 12 and 20 in that order, it is the one at 12.
                if (called.FindIndex(ball => ball.callOrder >= location.calledAfter) is var index and >= 0)
                {
                    var number = called.TakeAt(index).ballNumber;
                    cell.callNumber = number;
                    winningCellCount++;
                    // The dictionary serves the whole round, so a number under power-ups on
                    // several cards keeps the latest limit: 5 and then 15 leaves 15.
                    HoldBack(powerupNums, number, location.calledAfter);
                    AddOne(daubCount, number);
                    if (CompletesBingo(location))
                    {
                        cell.m_bingos++;
                        AddOne(bingoDaubCount, number);
                    }
                    continue;
                }

                // No late call is reserved for a plain tile, so this happens in ordinary play.
                Log.Error("No number to put in an instant bingo daubbed cell. Putting an uncalled number in instead.");
            }
            // Tiles outside the win come here, and so does a winning cell that found no late call.
            // The number leaves the list so that another cell cannot draw it; with an empty list
            // the cell gets no number at this step.
            if (uncalledNumbers[cell.m_column] is [var first, ..])
            {
                cell.callNumber = first;
                uncalledNumbers[cell.m_column].RemoveAt(0);
                emptyCellCount++;
            }
        }

        // Takes the cell out of the win and counts again. If the count drops, say from 1 to 0, a
        // bingo needs this cell; a collected tile outside the completed patterns changes nothing.
        // An instant bingo needs no test, since its one cell is the bingo.
        bool CompletesBingo(PowerupLocation location) =>
            IsInstantBingo(location.powerupType)
            || BingosOf(cardInfo.winningPattern & ~location.bitPattern) < BingosOf(cardInfo.winningPattern);

        int BingosOf(int pattern) => MatchBingos(pattern, bingoPatterns, freeCellPattern);
    }

    /// <summary>Gives each daub's cell a number that no call reaches before the daub has fired.</summary>
    public void ConfigureDaubPowerupCells(
        CardInfo cardInfo,
        Dictionary<string, CardGeneratorCell> cells,
        List<CardGeneratorBallOrder>[] calledNumbers,
        List<int>[] uncalledNumbers,
        OrderedDictionary<int, int> powerupNums,
        OrderedDictionary<int, int> daubCount
    )
    {
        // Called numbers already given to a daub cell on this card. Uncalled ones need no such
        // record because they are removed from their list.
        HashSet<int> used = [];
        foreach (var location in cardInfo.rewardCells.m_powerupLocations)
        {
            if (!IsDaubPowerupType(location.powerupType))
                continue;
            var cell = CellOf(cells, location);
            var (called, uncalled) = (calledNumbers[cell.m_column], uncalledNumbers[cell.m_column]);
            List<int> candidates =
            [
                .. uncalled,
                .. called
                    .Where(ball => ball.callOrder >= location.calledAfter && !used.Contains(ball.ballNumber))
                    .Select(ball => ball.ballNumber),
            ];
            var drawn = candidates.Count > 0;
            var number = drawn ? Rng.Game.Pick(candidates) : CardNumbering.UnusedNumberOf(m_grid, cells, cell.m_column);
            cell.callNumber = number;
            // Set whatever the number is, because the power-up itself daubs the cell.
            cell.m_daubed = true;
            // The order of the tests matters, as Remove and Add change their collections. An
            // uncalled number is used up without a count, and a called one is counted only the
            // first time that this card's daubs use it.
            if (uncalled.Remove(number) || !called.Exists(ball => ball.ballNumber == number) || !used.Add(number))
                continue;
            AddOne(daubCount, number);
            // A fallback number was not checked against calledAfter, so no earliest call is
            // recorded for it.
            if (drawn)
                HoldBack(powerupNums, number, location.calledAfter);
        }
    }

    private static CardGeneratorCell CellOf(Dictionary<string, CardGeneratorCell> cells, PowerupLocation location) =>
        cells[CardGeneratorCell.Key(location.coordinate.column, location.coordinate.row)];

    private static void AddOne(OrderedDictionary<int, int> counts, int number) =>
        counts[number] = counts.GetValueOrDefault(number) + 1;

    /// <summary>A number under a power-up must not come before the power-up has fired.</summary>
    private static void HoldBack(OrderedDictionary<int, int> powerupNums, int number, int calledAfter) =>
        powerupNums[number] = Math.Max(powerupNums.GetValueOrDefault(number), calledAfter);

    /// <summary>
    /// The first match wins, so the daub types in use must differ from one another. A result of 0
    /// marks a type that is not a daub.
    /// </summary>
    private int DaubsOf(int type) =>
        type == ExtraDaubPowerupType() ? 1
        : type == DoubleDaubPowerupType() ? 2
        : type == TripleDaubPowerupType() ? 3
        : type == QuadrupleDaubPowerupType() ? 4
        : 0;

    /// <summary>A daub may land on a tile, provided that the tile is there first.</summary>
    private bool CanShareCell(PowerupLocation location, PowerupLocation other) =>
        (IsDaubPowerupType(location.powerupType), IsDaubPowerupType(other.powerupType)) switch
        {
            (true, false) => location.calledAfter >= other.calledAfter,
            (false, true) => location.calledAfter <= other.calledAfter,
            _ => false,
        };

    /// <summary>The cells whose column can still have a number called after the power-up has fired.</summary>
    private List<Coordinate> CallableCells(
        List<int>[] columnIndexMin,
        int calledAfter,
        List<PowerupLocation> placed,
        int freeCellPattern
    )
    {
        // Columns where earlier cards already reserved a call late enough for this power-up. A
        // power-up placed on this card uses up one such call, so one entry of its column is
        // removed.
        var shareable = GetUsedPowerupColumns(columnIndexMin, calledAfter);
        foreach (var location in placed)
            shareable.Remove(location.coordinate.column);

        // Compares the calls spoken for with those left after firing. With 40 calls and firing
        // after 35, 5 are left: 2 shareable and 2 placed leave one free, so the whole grid is
        // open, while 3 and 2 allow only the shareable columns.
        var hasSpareCall = shareable.Count + placed.Count < m_gameLogicConfig.m_totalBalls - calledAfter;
        if (!hasSpareCall && shareable.Count == 0)
            Log.Error("SOMETHING IS WRONG WHEN SETTING UP POWERUPS. No valid daubable columns.");
        // Distinct keeps a column with two needs from being twice as likely to be picked. With no
        // column to offer the list is empty, and SetupPowerups leaves the power-up without a cell.
        return CellsOutside(
            placed.Aggregate(freeCellPattern, (mask, location) => mask | location.bitPattern),
            hasSpareCall ? AllColumns() : shareable.Distinct()
        );
    }

    private List<Coordinate> CellsOutside(int mask, IEnumerable<int> columns) =>
        [.. m_grid.CellsOf(columns).Where(cell => (m_grid.GetBitMask(cell) & mask) == 0)];

    public List<int> AllColumns() => [.. Enumerable.Range(0, m_grid.Columns)];

    public int GetBitMask(int col, int row) => m_grid.GetBitMask(col, row);

    public static int MatchBingos(int pattern, List<int> bingoPatterns, int freeCellPattern) =>
        CardGrid.MatchBingos(pattern, bingoPatterns, freeCellPattern);

    /// <summary>Each column once for every need of it that falls at or after the given call.</summary>
    public static List<int> GetUsedPowerupColumns(List<int>[] columnIndexMin, int calledAfter) =>
        [
            .. columnIndexMin.SelectMany(
                (needs, column) => needs.Where(after => after >= calledAfter).Select(_ => column)
            ),
        ];

    /// <summary>Both lists run from the latest need to the earliest.</summary>
    private static List<int> MergeNeeds(List<int> previous, List<int> current)
    {
        // The longer list leads and loses one need in each pass, so the result is as long as that
        // list. Previous [15, 5] and current [10] give 15, which serves both 15 and 10, and then
        // 5: two calls instead of three.
        List<int> merged = [];
        while (previous.Count > 0 || current.Count > 0)
        {
            var need =
                current.Count > previous.Count ? current[0]
                : previous.Count > current.Count ? previous[0]
                : Math.Max(current[0], previous[0]);
            Serve(current, need);
            Serve(previous, need);
            merged.Add(need);
        }
        return merged;

        static void Serve(List<int> needs, int calledAfter)
        {
            // Removes the latest need that the call can meet and leaves the earlier ones, which
            // are easier to meet, for other calls. A list with only later needs is left alone.
            if (needs.FindIndex(need => need <= calledAfter) is var index and >= 0)
                needs.RemoveAt(index);
        }
    }
}
