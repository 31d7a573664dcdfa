namespace Plinkset.Game.Minigames.Shell;

/// <summary>After a round, sometimes opens a minigame priced from that round's bet.</summary>
/// <param name="open">Opens the minigame's scene at the round's bet per card; false when it cannot.</param>
public sealed class MinigameTransitionGameFlowStep(eGameFlowID id, Func<Minigame, int, bool> open) : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController)
    {
        if (
            Game.m_GameSummaryData?.m_lastGameConfig is { m_stageData: { } room } config
            && Game.stages.AreStageMiniGamesUnlocked()
            && room.GetMinigameByRandomRoll(config.m_currentBetTier) is { } minigame
            && minigame.IsBundleDownloaded()
            && open(minigame, config.m_currentBetPerCard)
        )
            return;
        parentController.GoToNextStep();
    }
}
