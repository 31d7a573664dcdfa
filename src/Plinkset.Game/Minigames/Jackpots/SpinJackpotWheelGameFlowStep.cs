namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>Acts out the jackpot wheel that the round's payout has already spun and paid.</summary>
public sealed class SpinJackpotWheelGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip() => Game.m_GameSummaryData is not { m_earnedJackpotWheelSpin: true };

    public override void OnStart(GameFlowController parentController, bool forward) =>
        Game.m_sceneManager.LoadScene(
            FlowScenes.JackpotWheel,
            Game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground()
        );
}
