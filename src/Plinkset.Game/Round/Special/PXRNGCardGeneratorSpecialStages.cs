namespace Plinkset.Game.Round.Special;

/// <summary>Hides five objects on each card, of which the calls reach one more than the planned bingos.</summary>
public sealed class PXRNGCardGeneratorSpecialStages(PXGameLogicConfig gameLogicConfig)
    : SpecialCellCardGenerator(gameLogicConfig)
{
    private const int Objects = BingoValidatorSpecialObject.ObjectsPerCard;

    protected override int MinCellsToDaub(CardInfo card) => card.FinalBingoCount == 0 ? 0 : card.FinalBingoCount + 1;

    protected override int MaxCellsToDaub(CardInfo card) => MinCellsToDaub(card) + m_grid.CellCount - Objects;

    protected override void ConfigureSpecialCells(PXCardData card)
    {
        if (Config.StageData.m_specialStageConfig is not { } special)
            return;
        var (found, extra) =
            card.FinalBingoCount() == 0 ? (Draw.Chance(special.m_noBingoSpecialCellDaubRate) ? 1 : 0, 0)
            : card.Cells.Any(cell => cell.m_rngBingoCount > 0) ? (Rng.Game.Range(1, Objects), 0)
            : (card.m_rngNormalBingos + 1, card.m_rngExtraBingos);
        var hidden = Objects - found;

        foreach (var cell in Draw.Shuffled(card.Cells))
        {
            if (
                cell.m_rngBingoCount > 0
                || (cell.m_rngDaubbed ? found : hidden) <= 0
                || (cell.m_rngExtraCallDaubed && extra <= 0)
            )
                continue;
            cell.m_rngSpecialCell = true;
            if (cell.m_rngExtraCallDaubed)
                extra--;
            else if (cell.m_rngDaubbed)
                found--;
            else
                hidden--;
        }
    }
}
