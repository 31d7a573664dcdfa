/*
 * Loads the jackpot wheel scene if the last summary records an earned spin; without a summary the
 * step is skipped.
 */
namespace Plinkset.Game.Flow.Steps;

public sealed class SpinJackpotWheelGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip() => Game.m_GameSummaryData is not { m_earnedJackpotWheelSpin: true };

    public override void OnStart(GameFlowController parentController) =>
        Game.m_sceneManager.LoadScene(FlowScenes.JackpotWheel);
}
