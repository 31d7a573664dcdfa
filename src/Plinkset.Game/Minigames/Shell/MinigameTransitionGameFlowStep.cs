/*
 * Loads a minigame scene as one step of the flow after a game, or passes on to the next step.
 */
namespace Plinkset.Game.Minigames.Shell;

/// <summary>After a round, sometimes opens a minigame priced from that round's bet.</summary>
public sealed class MinigameTransitionGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override void OnStart(GameFlowController parentController, bool forward)
    {
        // The checks run in order and stop at the first failure, so the scene loads last. Once it
        // has loaded, this step does not advance the flow: the scene's Leave does that.
        if (
            Game.m_GameSummaryData?.m_lastGameConfig is { StageData: { } room } config
            && Game.stages.AreStageMiniGamesUnlocked()
            && room.GetMinigameByRandomRoll(config.m_currentBetTier) is { } minigame
            && minigame.IsBundleDownloaded()
            && Game.m_sceneManager.LoadScene(
                minigame.SceneName,
                null,
                new()
                {
                    [FlowSceneParameters.MinigameData] = minigame,
                    [FlowSceneParameters.MinigameStageBet] = config.m_currentBetPerCard,
                }
            )
        )
            return;
        parentController.GoToNextStep();
    }
}
