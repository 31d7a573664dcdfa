namespace Plinkset.Game.Minigames.Games;

/// <summary>After a round that paid well enough, offers double or nothing on its cherries.</summary>
/// <param name="open">Opens the risk game's scene on the round; false when it cannot.</param>
public sealed class RiskGameTransitionGameFlowStep(eGameFlowID id, Func<RiskGame, PXGameSummaryData, bool> open)
    : GameFlowStep(id)
{
    private PXGameSummaryData? m_summaryData;

    public override void OnStart(GameFlowController parentController)
    {
        m_summaryData = Game.m_GameSummaryData;
        if (
            m_summaryData?.m_lastGameConfig is { m_stageData: { } room } config
            && Game.m_riskGames.IsUnlocked()
            && room.GetRiskGame() is { } riskGame
            // Not "at least": a ratio of infinity or NaN opens the game too.
            && !(riskGame.RTPThreshold > (float)m_summaryData.GetTotalCherriesEarned() / config.TotalCurrencyCost())
            && open(riskGame, m_summaryData)
        )
            return;
        parentController.GoToNextStep();
    }
}
