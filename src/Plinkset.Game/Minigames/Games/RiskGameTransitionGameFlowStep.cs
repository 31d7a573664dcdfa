namespace Plinkset.Game.Minigames.Games;

/// <summary>After a round that paid well enough, offers double or nothing on its cherries.</summary>
public sealed class RiskGameTransitionGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    private PXGameSummaryData? m_summaryData;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        m_summaryData = Game.m_GameSummaryData;
        if (
            m_summaryData?.m_lastGameConfig is { StageData: { } room } config
            && Game.m_riskGames.IsUnlocked()
            && room.GetRiskGame() is { } riskGame
            // Written as "not below" so that a free round (infinity, or 0 / 0) is offered too.
            && !(riskGame.RTPThreshold > (float)m_summaryData.GetTotalCherriesEarned() / config.TotalCurrencyCost())
            && Game.m_sceneManager.LoadScene(
                FlowScenes.RiskGame,
                null,
                new()
                {
                    [FlowSceneParameters.RiskGameData] = riskGame,
                    [FlowSceneParameters.RiskGameSummary] = m_summaryData,
                }
            )
        )
            return;
        parentController.GoToNextStep();
    }
}
