/*
 * Flattens the event's pattern groups into variants once, at construction, and then tests cards
 * against that list. ValidateBingo and GetNearBingos both count through Hits, so a change to what
 * counts as a hit moves both. AchievedHighestBingos reads the card's m_validBingos instead, so
 * those must be up to date before it is asked.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>Which variants a card has completed, and which it misses by a cell.</summary>
public sealed class RushBingoValidator
{
    public RushBingoValidator(List<RushBingoPattern>? patterns)
    {
        m_validPatternBingos = ParseBingoData(patterns);
        var best = 0f;
        // A better multiplier empties the list and a tie joins it: multipliers 5, 20, 20 leave
        // both 20s, the later one first. Variants that pay 0 never enter.
        for (var i = m_validPatternBingos.Count - 1; i >= 0; i--)
        {
            var variant = m_validPatternBingos[i];
            if (variant.m_payoutMultiplier > best)
            {
                m_highestPayoutBingos.Clear();
                best = variant.m_payoutMultiplier;
            }
            if (variant.m_payoutMultiplier == best && best > 0)
                m_highestPayoutBingos.Add(variant);
        }
    }

    public List<RBBingoData> m_validPatternBingos { get; }
    public List<RBBingoData> m_highestPayoutBingos { get; } = [];

    public static List<RBBingoData> ParseBingoData(List<RushBingoPattern>? patterns)
    {
        List<RBBingoData> variants = [];
        foreach (var group in patterns ?? [])
        foreach (var pattern in group.patterns)
        {
            var rows = RBBingoData.RowsOf(pattern);
            if (rows.Length == 0)
                continue;
            // Only a capital X makes a cell; its row and its place in that row become the
            // coordinates.
            List<RBBingoDataCell> cells =
            [
                .. rows.SelectMany(
                    (row, r) =>
                        row.Select((mark, c) => (mark, c))
                            .Where(cell => cell.mark == 'X')
                            .Select(cell => new RBBingoDataCell(r, cell.c))
                ),
            ];
            variants.Add(new RBBingoData(cells, pattern, group.payoutMultiplier, group.rake, group.name));
        }
        return variants;
    }

    public List<RBBingoData> ValidateBingo(RBCardData card, List<int> calledNumbers) =>
        m_validPatternBingos.FindAll(variant => Hits(card, variant, calledNumbers) == variant.PatternCellCount());

    /// <summary>
    /// Five cells with four hits miss one and qualify; a completed variant misses none and is left
    /// out.
    /// </summary>
    public List<RBBingoData> GetNearBingos(RBCardData card, List<int> calledNumbers, int maxMissingDaubs) =>
        m_validPatternBingos.FindAll(variant =>
            variant.PatternCellCount() - Hits(card, variant, calledNumbers) is var missing
            && missing >= 1
            && missing <= maxMissingDaubs
        );

    /// <summary>
    /// True as well when no variant pays, since the top list is then empty.
    /// </summary>
    public bool AchievedHighestBingos(RBCardData card) =>
        m_highestPayoutBingos.TrueForAll(top =>
            card.m_validBingos.Exists(bingo => bingo.m_patternString == top.m_patternString)
        );

    /// <summary>
    /// A cell that is absent from the card or Blank never counts, even if its number was called.
    /// </summary>
    private static int Hits(RBCardData card, RBBingoData variant, List<int> calledNumbers) =>
        variant.m_patternCells.Count(cell =>
            card.GetCell(cell.m_row, cell.m_column) is { } own
            && own.m_cellState != RBCardCellData.CellState.Blank
            && calledNumbers.Contains(own.m_callNumber)
        );
}
