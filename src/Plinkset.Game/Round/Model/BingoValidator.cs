namespace Plinkset.Game.Round.Model;

/// <summary>Finds the patterns that a card has completed, or nearly.</summary>
public class BingoValidator(string patternString)
{
    private readonly List<BingoData> m_validBingos = GetBingoDataFromString(patternString);

    public static List<BingoData> GetBingoDataFromString(string patternString) =>
        [.. BingoPatternText.Split(patternString).Where(rows => rows.Length > 0).Select(rows => new BingoData(rows))];

    public virtual IReadOnlyList<BingoData> GetValidBingosForCard(int cardIndex) => m_validBingos;

    public List<BingoData> ValidateBingo(IBingoValidatorInterface card, IReadOnlyCollection<int> calledNumbers) =>
        [
            .. GetValidBingosForCard(card.GetCardIndex())
                .Where(pattern => pattern.m_patternCells.All(cell => Counts(card, cell, calledNumbers))),
            .. ScanForSpecialCaseBingos(card),
        ];

    public virtual List<BingoData> GetNearBingos(
        IBingoValidatorInterface card,
        IReadOnlyCollection<int> calledNumbers,
        int maxMissingDaubs
    )
    {
        if (card.IsCardMaxedOut() || maxMissingDaubs < 1)
            return [];
        return
        [
            .. GetValidBingosForCard(card.GetCardIndex()).Where(IsNear),
            .. InstantCells(card)
                .Where(cell => !card.IsCellDaubed(cell.m_row, cell.m_column))
                .Select(cell => new BingoData([cell])),
        ];

        bool IsNear(BingoData pattern) =>
            pattern.m_patternCells.Count(cell => !Counts(card, cell, calledNumbers)) is var missing and > 0
            && missing <= maxMissingDaubs;
    }

    /// <summary>The bingos that no pattern describes.</summary>
    protected virtual IEnumerable<BingoData> ScanForSpecialCaseBingos(IBingoValidatorInterface card) =>
        DaubedInstantCells(card).Select(cell => new BingoData([cell]) { m_instantBingo = true });

    /// <summary>Every cell, column by column.</summary>
    protected static IEnumerable<BingoDataCell> CellsOf(IBingoValidatorInterface card)
    {
        for (var column = 0; column < card.GetColumnCount(); column++)
        for (var row = 0; row < card.GetRowCount(); row++)
            yield return new(row, column);
    }

    protected static IEnumerable<BingoDataCell> DaubedInstantCells(IBingoValidatorInterface card) =>
        InstantCells(card).Where(cell => card.IsCellDaubed(cell.m_row, cell.m_column));

    protected static List<BingoDataCell> SpecialCells(IBingoValidatorInterface card, bool daubed) =>
        [
            .. CellsOf(card)
                .Where(cell =>
                    card.IsSpecialBingo(cell.m_row, cell.m_column)
                    && card.IsCellDaubed(cell.m_row, cell.m_column) == daubed
                ),
        ];

    private static IEnumerable<BingoDataCell> InstantCells(IBingoValidatorInterface card) =>
        CellsOf(card)
            .Where(cell => card.IsInstantBingo(cell.m_row, cell.m_column))
            .Select(cell => cell with { m_instantBingo = true });

    private static bool Counts(
        IBingoValidatorInterface card,
        BingoDataCell cell,
        IReadOnlyCollection<int> calledNumbers
    ) =>
        card.IsCellDaubed(cell.m_row, cell.m_column)
        && (
            card.IsFreeDaub(cell.m_row, cell.m_column)
            || calledNumbers.Contains(card.GetCellNumber(cell.m_row, cell.m_column))
        );
}
