/*
 * Parses the pattern text once, then judges cards by counting the cells that a pattern still
 * misses. ValidateBingo takes the patterns that miss none, GetNearBingos those that miss between
 * one and the given limit, and both add instant bingo cells. A subclass can change which patterns
 * a card has and which special bingos are scanned, while the rule for when a cell counts stays
 * private here.
 */
namespace Plinkset.Game.Round.Model;

/// <summary>Finds the patterns that a card has completed, or nearly.</summary>
public class BingoValidator(string patternString)
{
    private readonly List<BingoData> m_validBingos = GetBingoDataFromString(patternString);

    /// <summary>
    /// An empty pattern, such as a trailing ";" leaves, must go: with no cells to miss it would
    /// count as complete on every card.
    /// </summary>
    public static List<BingoData> GetBingoDataFromString(string patternString) =>
        [.. BingoPatternText.Split(patternString).Where(rows => rows.Length > 0).Select(rows => new BingoData(rows))];

    public virtual IReadOnlyList<BingoData> GetValidBingosForCard(int cardIndex) => m_validBingos;

    /// <summary>The bingos that no pattern describes.</summary>
    public virtual void ScanForSpecialCaseBingos(IBingoValidatorInterface card, List<BingoData> cardBingos) =>
        cardBingos.AddRange(
            InstantCells(card, daubed: true).Select(cell => new BingoData([cell]) { m_instantBingo = true })
        );

    /// <summary>The card's own index chooses its patterns; the first argument is there for callers that keep one.</summary>
    public List<BingoData> ValidateBingo(int cardIndex, IBingoValidatorInterface card, List<int> calledNumbers)
    {
        List<BingoData> bingos = [];
        foreach (var pattern in GetValidBingosForCard(card.GetCardIndex()))
        {
            // Adds the pattern object itself, not a copy, so cards that complete the same pattern
            // report the same BingoData and bingoID. A limit of 0 ends the count at the first
            // missing cell.
            if (CountMissing(card, pattern, calledNumbers, stopAbove: 0) == 0)
                bingos.Add(pattern);
        }
        ScanForSpecialCaseBingos(card, bingos);
        return bingos;
    }

    public virtual List<BingoData> GetNearBingos(
        IBingoValidatorInterface card,
        List<int> calledNumbers,
        int maxMissingDaubs
    )
    {
        // A limit below 1 leaves nothing that could be near, since a near bingo misses at least
        // one cell.
        if (card.IsCardMaxedOut() || maxMissingDaubs < 1)
            return [];
        return
        [
            .. GetValidBingosForCard(card.GetCardIndex()).Where(IsNear),
            .. InstantCells(card, daubed: false).Select(cell => new BingoData([cell])),
        ];

        // None missing means complete, so it is not near. With a limit of 2, a pattern that misses
        // 4 is counted up to 3 and refused.
        bool IsNear(BingoData pattern) =>
            CountMissing(card, pattern, calledNumbers, maxMissingDaubs) is var missing and > 0
            && missing <= maxMissingDaubs;
    }

    /// <summary>Column by column, with the instant bingos marked.</summary>
    protected static List<BingoDataCell> CellsWhere(
        IBingoValidatorInterface card,
        Func<int, int, bool> passesRowAndColumn
    )
    {
        List<BingoDataCell> cells = [];
        var (columns, rows) = (card.GetColumnCount(), card.GetRowCount());
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            if (passesRowAndColumn(row, column))
                cells.Add(new(row, column, card.IsInstantBingo(row, column)));
        }
        return cells;
    }

    protected static List<BingoDataCell> InstantCells(IBingoValidatorInterface card, bool daubed) =>
        CellsWhere(card, (row, column) => card.IsInstantBingo(row, column) && card.IsCellDaubed(row, column) == daubed);

    /// <summary>
    /// CellsWhere copies the card's instant flag, so it is cleared here to keep a special cell from
    /// passing as an instant one.
    /// </summary>
    protected static List<BingoDataCell> SpecialCells(IBingoValidatorInterface card, bool daubed) =>
        CellsWhere(card, (row, column) => card.IsSpecialBingo(row, column) && card.IsCellDaubed(row, column) == daubed)
            .ConvertAll(cell => cell with { m_instantBingo = false });

    /// <summary>
    /// Exact only up to stopAbove; beyond that it returns stopAbove + 1, however many more are
    /// missing. Callers may compare the result with their limit but not use it as a total.
    /// </summary>
    private static int CountMissing(
        IBingoValidatorInterface card,
        BingoData pattern,
        List<int> calledNumbers,
        int stopAbove
    )
    {
        var missing = 0;
        foreach (var cell in pattern.m_patternCells)
        {
            if (!Counts(card, cell, calledNumbers) && ++missing > stopAbove)
                break;
        }
        return missing;
    }

    /// <summary>
    /// A daub alone is not enough: unless the card calls it a free daub, the cell's number must be
    /// among the called ones, or the cell counts as missing.
    /// </summary>
    private static bool Counts(IBingoValidatorInterface card, BingoDataCell cell, List<int> calledNumbers) =>
        card.IsCellDaubed(cell.m_row, cell.m_column)
        && (
            card.IsFreeDaub(cell.m_row, cell.m_column)
            || calledNumbers.Contains(card.GetCellNumber(cell.m_row, cell.m_column))
        );
}
