/*
 * Holds the round's cards and its bingo tally. ConfigureCards lets the base class run first, then
 * takes a typed copy of m_bingoCards and flags hidden and jackpot cards; until then Cards is
 * empty. ReportWinner and RecordNewBingo raise the same round total, but only the latter updates
 * the summary.
 */
namespace Plinkset.Game.Round.Model;

public class PXGameData(PXGameLogicConfig config, PXGameSummaryData summary) : GameData(config, summary)
{
    public readonly List<WinnerData> m_winners = [];
    /// <summary>
    /// Copied at construction, so a later UpdateExtraCallCost on the configuration does not reach
    /// it.
    /// </summary>
    public readonly int m_availableExtraCalls = config.m_availableExtraCalls;

    public IReadOnlyList<PXCardData> Cards { get; private set; } = [];

    public override void ConfigureCards()
    {
        base.ConfigureCards();
        Cards = [.. m_bingoCards.Cast<PXCardData>()];
        foreach (var card in Cards)
        {
            // With 12 card views, indexes 0 to 11 are shown and 12 onwards are hidden.
            card.m_isHiddenCard = card.m_cardIndex >= config.m_maxCardViews;
            card.m_isJackpotCard = card.m_cardIndex == 0 && config.HasJackpot;
        }
    }

    public void ReportWinner(WinnerData winnerData)
    {
        m_winners.Add(winnerData);
        m_totalRoundBingos++;
    }

    public void RecordNewBingo(CardData cardData, bool fromExtraCalls)
    {
        m_totalRoundBingos++;
        summary.UpdateTotalBingos(cardData.m_cardIndex, cardData.GetBingoCount(), fromExtraCalls);
    }

    protected override CardGenerator CreateCardGenerator() =>
        config.m_eGameMode switch
        {
            RDMode.GameMode.SpecialObject => new PXRNGCardGeneratorSpecialStages(config),
            RDMode.GameMode.Pursuit => new PXRNGCardGeneratorPursuit(config),
            RDMode.GameMode.Assembly => new PXRNGCardGeneratorAssembly(config),
            RDMode.GameMode.NinetyBall => new PXRNGCardGeneratorNinetyBall(config),
            RDMode.GameMode.Character => new PXRNGCardGeneratorCharacter(config),
            _ => new PXRNGCardGenerator(config),
        };
}
