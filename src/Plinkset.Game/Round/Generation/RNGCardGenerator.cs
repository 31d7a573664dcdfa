/*
 * Builds the cards and the ball list of a round around bingo counts drawn in advance.
 * ConfigureCards runs the whole path: a layout of winning and empty cells for each card, the calls
 * wanted per column, the numbers to call, then CreateCards to number the cells. Two things carry
 * over from card to card: columnIndexMin, the late calls that power-ups need in each column, and
 * the counts by number in the round's data, from which the ball list is finished. The power-up
 * methods hand over to m_powerupGenerator or step aside when the mode is off. Subclasses steer the
 * deal through the virtual methods.
 */
namespace Plinkset.Game.Round.Generation;

/// <summary>
/// Deals a round backwards from its outcome: first each card's bingos, then the cells that make and prevent them,
/// then the numbers to call, and only last the numbers on the cards.
/// </summary>
public partial class RNGCardGenerator : CardGenerator
{
    protected readonly CardGrid m_grid;
    private readonly RNGBingoGenerator m_bingoGenerator;
    /// <summary>
    /// Replaced on each deal. A restricted deal leaves it sorted by size of win, so its positions
    /// then do not tell which shuffled card got which count.
    /// </summary>
    private List<RNGBingoGenerator.BingoCount> m_bingoWins = [];
    private readonly RNGExtraCalls m_extraCallsGenerator;

    /// <summary>A script for the round is settled here, before the deal draws anything else.</summary>
    public RNGCardGenerator(GameLogicConfig gameLogicConfig)
        : base(gameLogicConfig)
    {
        m_grid = new(gameLogicConfig);
        var additiveRigging = false;
        // This virtual call runs before the constructor body of a subclass, so an override may use
        // m_grid but not the generators created below, nor fields that a subclass constructor
        // sets.
        var riggedBingo = GetRiggedBingo(ref additiveRigging);
        m_bingoGenerator = RNGBingoGenerator.For(gameLogicConfig, riggedBingo, additiveRigging);
        m_powerupGenerator = new RNGPowerups(gameLogicConfig);
        // Keeps a reference to this generator and reads m_powerupGenerator only when extra calls
        // are planned, so it sees a replacement that a subclass puts in.
        m_extraCallsGenerator = new RNGExtraCalls(this, gameLogicConfig);
    }

    /// <summary>The power-up placer; the game's generator puts its own in.</summary>
    public RNGPowerups m_powerupGenerator { get; protected set; }

    public override void ConfigureCards(
        GameData gameData,
        out List<BallData> ballData,
        out List<CardData> cardData,
        bool forceWinningPattern
    )
    {
        var freeCells = GetFreeCellPatterns();
        m_bingoWins = m_bingoGenerator.GetNumberOfBingos();

        // With too few calls to cover a card the cards compete for them, and the biggest wins choose first.
        var restricted = NumBallsToRig() < m_grid.CellCount - int.PopCount(freeCells[0]);
        // On a grid of 25 cells with one free, 24 calls could cover a card, so 23 or fewer make
        // the deal restricted. OrderBy sorts upwards and Reverse then puts the largest count
        // first.
        if (restricted)
            m_bingoWins = [.. m_bingoWins.OrderBy(BingosToLayOut).Reverse()];
        // One running count per column, shared by the cards of a restricted deal. A null is what
        // sends LayOutCard to the unrestricted search.
        var callsTaken = restricted ? new int[m_grid.Columns] : null;

        List<CardInfo> cardInfos = [];
        List<List<int>> bingoPatterns = [];
        // For each column, the calls at or after which a number is needed under a power-up. It
        // starts empty and grows card by card, so later cards can share calls that earlier ones
        // reserved.
        var columnIndexMin = m_grid.ListPerColumn<int>();
        foreach (var (bingos, free) in m_bingoWins.Zip(freeCells))
        {
            // Each card gets its own pattern list because SetupPowerups may add a one-cell instant
            // bingo to it. The masks stay without that addition and are kept by card index for
            // counting bingos later.
            var patterns = ProcessBingoPatterns(out var masks, free);
            bingoPatterns.Add(masks);
            var card = LayOutCard(bingos, patterns, free, columnIndexMin, callsTaken, forceWinningPattern);
            cardInfos.Add(card);
            // Merged before the next card is laid out, since SetupPowerups looks here for late
            // calls that the next card can share.
            columnIndexMin = UpdateColumnIndexMin(
                columnIndexMin,
                card.winningPattern,
                card.rewardCells.m_powerupLocations
            );
        }

        SetColumnRestrictions(out var columnMin, out var columnMax, cardInfos, freeCells);
        // Without the shuffle the first card would hold the biggest win. It has to happen before
        // the extra calls and the numbers, which address cards by index.
        if (restricted)
            cardInfos.Shuffle();
        // Runs before the calls are chosen because ConfigureNumbers needs these columns, and
        // before the numbering because it also marks cells on the cards.
        var extraCallColumns = GetExtraCallColumnsAndCells(cardInfos, bingoPatterns, freeCells);

        var callData = CreateCardGeneratorCallData(m_gameConfig);
        callData.ConfigureNumbers(columnMin, columnMax, columnIndexMin, extraCallColumns);

        var data = CreateCards(
            callData,
            cardInfos,
            columnIndexMin,
            bingoPatterns,
            callData.m_extraCallNumbers,
            gameData,
            freeCells
        );
        // Comes last because the daub counts and earliest calls in data are complete only once the
        // last card has been numbered.
        ballData = FinalizeRNGBalls(
            callData.m_FinalCallNumbers,
            callData.m_uncalledNumbers,
            data.m_daubCountPerBallCall,
            data.m_bingoDaubCount,
            data.m_powerupNums,
            callData.m_extraCallNumbers
        );
        m_cardData = data.m_cardData;
        cardData = m_cardData;
    }

    /// <summary>Numbers every card's cells from its layout and the calls that the call data chose.</summary>
    protected virtual RNGCardGeneratorData CreateCards(
        CardGeneratorCallData callData,
        List<CardInfo> cardInfos,
        List<int>[] columnIndexMin,
        List<List<int>> patterns,
        List<int> extraCallNumbers,
        GameData gameData,
        List<int> freeCellPatterns
    )
    {
        // One set of counters for the round: each card adds to the same dictionaries, so a called
        // number daubed on three cards ends with a count of 3.
        var data = new RNGCardGeneratorData(callData.m_FinalCallNumbers);
        for (var index = 0; index < m_gameConfig.m_totalCards; index++)
        {
            var card = cardInfos[index];
            var cells = GetCellNumbers(
                card,
                callData,
                index,
                columnIndexMin,
                data.m_daubCountPerBallCall,
                data.m_bingoDaubCount,
                data.m_powerupNums,
                patterns[index],
                extraCallNumbers,
                freeCellPatterns[index]
            );
            data.m_cardData.Add(
                CreateCard(
                    m_gameConfig,
                    index,
                    gameData,
                    card.m_normalBingos,
                    card.m_extraCallBingos,
                    cells,
                    card.rewardCells
                )
            );
        }
        return data;
    }

    /// <summary>A scripted number of bingos for one card of the round; 0 for none.</summary>
    protected virtual int GetRiggedBingo(ref bool additiveRigging)
    {
        additiveRigging = false;
        return 0;
    }

    /// <summary>Always on the generator's own configuration.</summary>
    protected virtual CardGeneratorCallData CreateCardGeneratorCallData(GameLogicConfig gameConfig) =>
        new(m_gameConfig);

    /// <summary>One mask for each card.</summary>
    protected virtual List<int> GetFreeCellPatterns()
    {
        // Integer division finds the middle: with 5 columns and 5 rows it is column 2, row 2,
        // counted from zero. A mask of 0 means that no cell is free.
        var center = m_gameConfig.m_bFreeCenterDaub ? m_grid.GetBitMask(m_grid.Columns / 2, m_grid.Rows / 2) : 0;
        return [.. Enumerable.Repeat(center, m_gameConfig.m_totalCards)];
    }

    /// <summary>The fewest cells to daub beyond the winning ones.</summary>
    protected virtual int MinCellsToDaub(CardInfo card) => 0;

    protected virtual int MaxCellsToDaub(CardInfo card) => m_grid.CellCount;

    /// <summary>The calls that the plan may use; the extra calls count when the plan makes them too.</summary>
    public int NumBallsToRig() =>
        m_gameConfig.m_useExtraCallsRNG ? m_extraCallsGenerator.NumBallsToRig() : m_gameConfig.m_totalBalls;

    /// <summary>
    /// With planned extra calls the layout includes the bingos that those calls complete, and
    /// RNGExtraCalls later holds cells back from them. Otherwise only the normal bingos are laid
    /// out.
    /// </summary>
    private int BingosToLayOut(RNGBingoGenerator.BingoCount bingos) =>
        m_gameConfig.m_useExtraCallsRNG ? bingos.FinalBingoCount : bingos.m_normalBingoCount;

    /// <summary>
    /// Settles one card in an order that matters: power-ups that shape the win, the winning cells,
    /// the cells that stay empty, then the power-ups that still lack a cell and depend on both
    /// masks.
    /// </summary>
    private CardInfo LayOutCard(
        RNGBingoGenerator.BingoCount bingos,
        List<WeightedPattern> patterns,
        int free,
        List<int>[] columnIndexMin,
        int[]? callsTaken,
        bool forceWinningPattern
    )
    {
        var winning = 0;
        var target = BingosToLayOut(bingos);
        // May put collected tiles into winning and an instant bingo into patterns, so it has to
        // run before the patterns are shuffled and searched.
        var powerups = SetupPowerups(columnIndexMin, ref target, patterns, ref winning, free);
        var order = RNGShuffleBingoPatterns(patterns);
        // With no bingo to lay out and no forced win, winning keeps just the tiles to be
        // collected, or 0. The search takes winning twice: by value as its start and by ref for
        // its result.
        if (target >= 1 || forceWinningPattern)
        {
            var found = false;
            if (callsTaken is null)
                GetWinningPattern(ref winning, winning, target, [.. order], order, ref found, free);
            else
                GetRestrictedWinningPattern(
                    ref winning,
                    winning,
                    target,
                    [.. order],
                    order,
                    ref found,
                    callsTaken,
                    free
                );
        }
        var empty = GetEmptyPattern(winning, order, 0, free);
        // Adds the tiles it places to empty, so it must run before the CardInfo takes its copy of
        // that mask.
        FinalizeTileLocations(powerups, ref empty, winning, free);
        return new(winning, empty, bingos.m_extraBingoCount, bingos.m_normalBingoCount, new(powerups));
    }

    /// <summary>One call serves every card, so each column needs what its most demanding card needs.</summary>
    public void SetColumnRestrictions(
        out int[] columnMin,
        out int[] columnMax,
        List<CardInfo> cardInfos,
        List<int> freeCellPatterns
    )
    {
        var columns = ListHelper.Range(0, m_grid.Columns);
        var winningCells = cardInfos.Zip(freeCellPatterns, (card, free) => card.winningPattern & ~free).ToList();
        // Free cells need no call and are left out. If one card wins with 2 cells in a column and
        // another with 4, the column needs at least 4 calls.
        columnMin = [.. columns.Select(column => winningCells.Max(cells => m_grid.CountInColumn(cells, column)))];
        // An empty cell needs a number that is not called. With 15 numbers in a column and at most
        // 3 empty cells there on a card, no more than 12 may be called.
        columnMax =
        [
            .. columns.Select(column =>
                m_grid.NumbersPerColumn - cardInfos.Max(card => m_grid.CountInColumn(card.emptyPattern, column))
            ),
        ];
    }

    public int GetBitMask(int col, int row) => m_grid.GetBitMask(col, row);

    public static int MatchBingos(int pattern, List<int> bingoPatterns, int freeCellPattern) =>
        CardGrid.MatchBingos(pattern, bingoPatterns, freeCellPattern);

    /// <summary>The numbers of one card's cells; the card index and the column needs are not used.</summary>
    protected Dictionary<string, CardGeneratorCell> GetCellNumbers(
        CardInfo cardInfo,
        CardGeneratorCallData callData,
        int card,
        List<int>[] columnIndexMin,
        OrderedDictionary<int, int> daubCount,
        OrderedDictionary<int, int> bingoDaubCount,
        OrderedDictionary<int, int> powerupNums,
        List<int> bingoPatterns,
        List<int> extraCallNumbers,
        int freeCellPattern
    )
    {
        var numbers = new CardNumbering(
            m_grid,
            cardInfo,
            freeCellPattern,
            callData,
            extraCallNumbers,
            daubCount,
            bingoDaubCount
        );
        // Goes first because tiles and instant bingos can need a late call, which the ordinary
        // cells might otherwise use up. The two counts tell the next step how many winning and
        // empty cells already have numbers.
        ConfigurePowerupCells(
            cardInfo,
            numbers.Cells,
            numbers.CalledNumbers,
            numbers.UncalledNumbers,
            bingoPatterns,
            out var winningCellCount,
            out var emptyCellCount,
            powerupNums,
            daubCount,
            bingoDaubCount,
            freeCellPattern
        );
        var filler = numbers.NumberPlannedCells(m_gameConfig.m_RNGCellDaubRate, winningCellCount, emptyCellCount);
        var least = MinCellsToDaub(cardInfo);
        // A count below the least is raised to it and skips the upper limit; otherwise the upper
        // limit applies. With a least of 2 and a most of 6, 1 becomes 2, 4 stays and 9 becomes 6.
        numbers.NumberRemainingCells(filler < least ? least : Math.Min(filler, MaxCellsToDaub(cardInfo)));
        // Daub cells come last and draw from the numbers that the other cells left over.
        ConfigureDaubPowerupCells(
            cardInfo,
            numbers.Cells,
            numbers.CalledNumbers,
            numbers.UncalledNumbers,
            powerupNums,
            daubCount
        );
        return numbers.Cells;
    }

    /// <summary>The column of each planned extra call; none when the room leaves extra calls to chance.</summary>
    public List<int> GetExtraCallColumnsAndCells(
        List<CardInfo> cardInfos,
        List<List<int>> bingoPatterns,
        List<int> freeCellPatterns
    ) =>
        m_gameConfig.m_useExtraCallsRNG
            ? m_extraCallsGenerator.GetExtraCallColumnsAndCells(cardInfos, bingoPatterns, freeCellPatterns)
            : [];

    public bool IsDaubPowerupType(int type) => m_powerupGenerator.IsDaubPowerupType(type);

    public int InstantBingoPowerupType() => m_powerupGenerator.InstantBingoPowerupType();

    // With the power-up mode off, the deal plans no power-up at all; they then land at random as they fire.
    private bool PlansPowerups => m_gameConfig.m_powerupConfig.m_RNGPowerupMode != PowerupLogicConfig.RNGPowerups.Off;

    /// <summary>
    /// With power-ups off this returns no locations and leaves both ref arguments as they are.
    /// </summary>
    public List<PowerupLocation> SetupPowerups(
        List<int>[] columnIndexMin,
        ref int bingosLeft,
        List<WeightedPattern> cardBingoPatterns,
        ref int winningPattern,
        int freeCellPattern
    ) =>
        PlansPowerups
            ? m_powerupGenerator.SetupPowerups(
                columnIndexMin,
                ref bingosLeft,
                cardBingoPatterns,
                ref winningPattern,
                freeCellPattern
            )
            : [];

    public void FinalizeTileLocations(
        List<PowerupLocation> cells,
        ref int undaubedPattern,
        int winningPattern,
        int freeCellPattern
    )
    {
        if (PlansPowerups)
            m_powerupGenerator.FinalizePowerupLocations(cells, ref undaubedPattern, winningPattern, freeCellPattern);
    }

    public List<int>[] UpdateColumnIndexMin(
        List<int>[] columnIndexMin,
        int winningPattern,
        List<PowerupLocation> powerupCells
    ) =>
        PlansPowerups
            ? m_powerupGenerator.UpdateColumnIndexMin(columnIndexMin, winningPattern, powerupCells)
            : columnIndexMin;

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
        // The zeros above stand when this is skipped, so the numbering then takes no cell as
        // already done.
        if (PlansPowerups)
            m_powerupGenerator.ConfigurePowerupCells(
                cardInfo,
                cells,
                calledNumbers,
                uncalledNumbers,
                bingoPatterns,
                out winningCellCount,
                out emptyCellCount,
                powerupNums,
                daubCount,
                bingoDaubCount,
                freeCellPattern
            );
    }

    public void ConfigureDaubPowerupCells(
        CardInfo cardInfo,
        Dictionary<string, CardGeneratorCell> cells,
        List<CardGeneratorBallOrder>[] calledNumbers,
        List<int>[] uncalledNumbers,
        OrderedDictionary<int, int> powerupNums,
        OrderedDictionary<int, int> daubCount
    )
    {
        if (PlansPowerups)
            m_powerupGenerator.ConfigureDaubPowerupCells(
                cardInfo,
                cells,
                calledNumbers,
                uncalledNumbers,
                powerupNums,
                daubCount
            );
    }
}
