/*
 * Fits the scratch logic into the shared game controller, with its call limit from the stage data;
 * under any other logic, scratches are ignored and GetAllBalls returns null.
 */
namespace Plinkset.Game.Modes.Scratch;

/// <summary>The round controller of a scratch-card room.</summary>
public sealed class ScratchGameController(PXGameSummaryData summary) : GameController(summary)
{
    public void ScratchNumber(int number) => (m_activeLogic as GameLogicScratchers)?.AddScratchedNumber(number);

    public List<BallData>? GetAllBalls() => (m_activeLogic as GameLogicScratchers)?.GetAllBalls();

    protected override PXGameLogic CreateLogic() =>
        new GameLogicScratchers(this, m_gameConfig.StageData.m_numberOfCalls);
}
