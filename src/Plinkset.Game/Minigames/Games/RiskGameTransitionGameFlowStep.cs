namespace Plinkset.Game.Minigames.Games;

/// <summary>After a round that paid well enough, offers double or nothing on its cherries.</summary>
/// <param name="open">Opens the risk game's scene on the round; false when it cannot.</param>
public sealed class RiskGameTransitionGameFlowStep(eGameFlowID id, Func<RiskGame, PXGameSummaryData, bool> open)
    : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController)
    {
        if (
            Game.m_GameSummaryData is { m_lastGameConfig: { m_stageData: { } room } config } summary
            && Game.m_riskGames.IsUnlocked()
            && room.GetRiskGame() is { } riskGame
            // Not "at least": a ratio of infinity or NaN opens the game too.
            && !(riskGame.RTPThreshold > (float)summary.GetTotalCherriesEarned() / config.TotalCurrencyCost())
            && open(riskGame, summary)
        )
            return;
        parentController.GoToNextStep();
    }
}
