namespace Plinkset.Game.Round.Special;

/// <summary>Hides a full card's worth of items, of which the calls reach enough for the planned bingos.</summary>
public sealed class PXRNGCardGeneratorPursuit(PXGameLogicConfig gameLogicConfig)
    : SpecialCellCardGenerator(gameLogicConfig)
{
    private readonly int m_itemsPerBingo = gameLogicConfig.StageData.m_itemsPerPursuitBingo is var items and >= 1
        ? items
        : throw new InvalidOperationException(
            $"The room '{gameLogicConfig.m_sStageRef}' needs at least one item for a bingo."
        );

    private int ItemsPerCard => m_itemsPerBingo * Config.m_maxBingosPerCard;

    protected override int MinCellsToDaub(CardInfo card) => DaubsByCalls(m_itemsPerBingo * card.FinalBingoCount, card);

    /// <summary>The items beyond the plan need undaubed cells to hide on.</summary>
    protected override int MaxCellsToDaub(CardInfo card) =>
        DaubsByCalls(
            (card.FinalBingoCount - Config.m_maxBingosPerCard + 1) * m_itemsPerBingo + m_grid.CellCount - 1,
            card
        );

    protected override void ConfigureSpecialCells(PXCardData card)
    {
        var cells = Draw.Shuffled(card.CellsByRow);
        var called = cells.FindAll(cell => cell.m_rngDaubbed);
        var calledExtra = cells.FindAll(IsDaubedOnlyByExtraCall);
        var (regular, extra) = CountItems(
            card,
            instantBingos: called.Count(cell => cell.m_rngBingoCount > 0),
            calledExtra.Count
        );

        var marked =
            Mark(called, regular)
            + Mark(calledExtra, extra)
            + Mark(cells.Except(called).Except(calledExtra), ItemsPerCard - regular - extra);
        Mark(cells.Where(cell => !cell.m_rngSpecialCell && !HoldsInstantBingo(card, cell)), ItemsPerCard - marked);
    }

    /// <summary>Enough for the planned bingos, and some way towards the next one.</summary>
    private (int Regular, int Extra) CountItems(PXCardData card, int instantBingos, int extraCells)
    {
        var spare = m_itemsPerBingo - 1;
        var normal = Math.Max(0, card.m_rngNormalBingos - instantBingos) * m_itemsPerBingo;
        var final = Math.Max(0, card.FinalBingoCount() - instantBingos) * m_itemsPerBingo;
        var most = Math.Min(normal + spare, ItemsPerCard);
        if (normal < final)
        {
            var missing = Math.Min(Rng.Game.Range(0, extraCells) + 1, m_itemsPerBingo);
            var reached = final + Math.Min(Rng.Game.Range(0, extraCells - missing + 1), spare);
            var beforeExtras = Math.Min(most, final - missing);
            return (beforeExtras, Math.Min(ItemsPerCard, reached) - beforeExtras);
        }

        var teasers = Rng.Game.Range(0, m_itemsPerBingo);
        var extraTeasers = Rng.Game.Range(0, Math.Min(extraCells, spare - teasers) + 1);
        var regular = Math.Min(normal + teasers, most);
        return (regular, Math.Min(ItemsPerCard - regular, extraTeasers));
    }
}
