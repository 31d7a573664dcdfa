namespace Plinkset.Game.Round.Generation;

/// <summary>The bingos that one card still has to keep for the extra calls, and the cells that could keep them.</summary>
internal sealed class HeldBackBingos
{
    private readonly CardGrid m_grid;
    private readonly CardInfo m_card;
    private readonly int m_blocked;

    /// <summary>Instant bingos under a daub power-up: no extra call takes their cell, yet they count for the column.</summary>
    private readonly List<int> m_blockedInstantBingos;

    /// <summary>The planned bingos that the regular calls would still complete.</summary>
    private readonly List<int> m_completing;
    private int m_need;

    /// <summary>
    /// Adds the card's winning instant bingos to <paramref name="bingoPatterns"/>, also one under a daub power-up:
    /// that daub completes it.
    /// </summary>
    public HeldBackBingos(
        CardGrid grid,
        CardInfo card,
        List<int> bingoPatterns,
        int freeCellPattern,
        RNGPowerups powerups,
        int maxBingos
    )
    {
        (m_grid, m_card) = (grid, card);
        m_blocked = card.emptyPattern | freeCellPattern | card.rewardCells.CellsOf(powerups.IsDaubPowerupType);
        var instantBingos = card
            .rewardCells.m_powerupLocations.Where(location =>
                powerups.IsInstantBingo(location.powerupType) && (location.bitPattern & card.winningPattern) != 0
            )
            .Select(location => location.bitPattern)
            .ToList();
        bingoPatterns.AddRange(instantBingos);
        m_blockedInstantBingos = instantBingos.FindAll(cell => (cell & m_blocked) != 0);
        m_completing = bingoPatterns.FindAll(pattern => (pattern & ~card.winningPattern) == 0);

        // Winning cells may make more bingos than a card can show; the surplus would hide the held-back ones.
        var surplus = CardGrid.MatchBingos(card.winningPattern, bingoPatterns, freeCellPattern) - maxBingos;
        m_need = Math.Max(card.m_extraCallBingos, 0) + Math.Max(surplus, 0);
    }

    public int MostHeldBackIn(int column) =>
        m_need == 0
            ? 0
            : UsableCells(column, Enumerable.Range(0, m_grid.Rows))
                .Select(BingosThrough)
                .Concat(
                    Enumerable
                        .Range(0, m_grid.Rows)
                        .Select(row => m_blockedInstantBingos.Count(cell => cell == m_grid.GetBitMask(column, row)))
                )
                .Where(bingos => bingos <= m_need)
                .DefaultIfEmpty()
                .Max();

    public bool TryHoldBack(int column, int callsLeft)
    {
        if (m_need < 1)
            return false;
        var candidates = UsableCells(column, ListHelper.RandomRange(0, m_grid.Rows))
            .Where(cell => BingosThrough(cell) is var bingos and > 0 && bingos <= m_need)
            .ToList();
        if (candidates.Count == 0)
            return false;

        // While there is a call for each bingo any cell will do; after that, one call has to hold back several.
        var chosen = m_need <= callsLeft ? candidates[0] : candidates.MaxBy(BingosThrough);
        m_card.extraCallPattern |= chosen;
        m_need -= m_completing.RemoveAll(pattern => (pattern & chosen) != 0);
        return true;
    }

    /// <summary>
    /// Lets the call daub a cell that completes nothing, if the column has one. A winning cell stays with the regular
    /// calls: in the rooms that score without patterns, such as paths, the plan needs every one of them.
    /// </summary>
    public void AddIdleDaub(int column) =>
        m_card.extraCallPattern |= UsableCells(column, ListHelper.RandomRange(0, m_grid.Rows))
            .FirstOrDefault(cell => BingosThrough(cell) == 0 && (cell & m_card.winningPattern) == 0);

    private IEnumerable<int> UsableCells(int column, IEnumerable<int> rows) =>
        rows.Select(row => m_grid.GetBitMask(column, row))
            .Where(cell => (cell & (m_blocked | m_card.extraCallPattern)) == 0);

    private int BingosThrough(int cell) => m_completing.Count(pattern => (pattern & cell) != 0);
}
