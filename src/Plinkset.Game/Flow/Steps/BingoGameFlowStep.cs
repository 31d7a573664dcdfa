namespace Plinkset.Game.Flow.Steps;

public sealed class BingoGameFlowStep(eGameFlowID id, bool animated = true) : GameFlowStep(id)
{
    private readonly bool m_isAnimated = animated;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        var config = Game.m_CurrentGameConfig;

        // A request to play again is good for one round; left standing, it would skip every later bet selection.
        config?.m_playAgainRequested = false;
        Game.viewStackController.TransitionTo(
            config?.m_eGameMode switch
            {
                RDMode.GameMode.Scratcher => FlowScenes.Scratch,
                RDMode.GameMode.NinetyBall => FlowScenes.NinetyBall,
                _ => FlowScenes.Bingo,
            },
            m_isAnimated,
            allowReload: true
        );
    }
}
