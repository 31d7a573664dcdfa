namespace Plinkset.Game.Round.Special;

/// <summary>For rooms that score with things on cells, not with patterns: the things are placed on finished cards.</summary>
public abstract class SpecialCellCardGenerator(PXGameLogicConfig gameLogicConfig) : PXRNGCardGenerator(gameLogicConfig)
{
    public override void ConfigureCards(
        GameData gameData,
        out List<BallData> ballData,
        out List<CardData> cardData,
        bool forceWinningPattern
    )
    {
        base.ConfigureCards(gameData, out ballData, out cardData, forceWinningPattern);
        foreach (var card in cardData.Cast<PXCardData>())
            ConfigureSpecialCells(card);
    }

    protected abstract void ConfigureSpecialCells(PXCardData card);

    protected sealed override List<WeightedPattern> ProcessBingoPatterns(
        out List<int> bingoPatterns,
        int freeCellPattern
    )
    {
        bingoPatterns = [];
        return [];
    }

    protected override void GetWinningPattern(
        ref int returnPattern,
        int pattern,
        int targetBingos,
        List<int> remainingPatterns,
        List<int> allPatterns,
        ref bool found,
        int freeCellPattern
    ) => returnPattern = 0;

    protected virtual bool KeepsPowerupCellsWhenShortOfCalls => false;

    protected override void GetRestrictedWinningPattern(
        ref int returnPattern,
        int pattern,
        int targetBingos,
        List<int> remainingPatterns,
        List<int> allPatterns,
        ref bool found,
        int[] columnMin,
        int freeCellPattern
    )
    {
        if (KeepsPowerupCellsWhenShortOfCalls)
            base.GetRestrictedWinningPattern(
                ref returnPattern,
                pattern,
                targetBingos,
                remainingPatterns,
                allPatterns,
                ref found,
                columnMin,
                freeCellPattern
            );
        else
            returnPattern = 0;
    }

    /// <summary>How many of so many daubs the calls have to make, since power-ups make the others.</summary>
    protected int DaubsByCalls(int daubs, CardInfo card) =>
        Math.Max(
            0,
            Math.Min(daubs, m_grid.CellCount)
                - card.rewardCells.m_powerupLocations.Count(location =>
                    m_powerupGenerator.IsDaubPowerupType(location.powerupType)
                )
        );

    protected bool HoldsInstantBingo(PXCardData card, CardCellData cell) =>
        (card.m_rewardSpots.CellsOf(m_powerupGenerator.IsInstantBingo) & m_grid.GetBitMask(cell.m_column, cell.m_row))
        != 0;

    protected static bool IsDaubedOnlyByExtraCall(CardCellData cell) => !cell.m_rngDaubbed && cell.m_rngExtraCallDaubed;

    /// <summary>Marks the first so many cells. Returns how many that was.</summary>
    protected static int Mark(IEnumerable<PXCardCellData> cells, int count)
    {
        var marked = cells.Take(count).ToList();
        marked.ForEach(cell => cell.m_rngSpecialCell = true);
        return marked.Count;
    }
}
