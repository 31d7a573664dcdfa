namespace Plinkset.Game.Flow.Steps;

public sealed class GameEventTutorialGameFlowStep(eGameFlowID id) : EventScreenGameFlowStep(id)
{
    /// <summary>Found by the last skip test that found one.</summary>
    private GameEvent? m_gameEventWithTutorial;

    public override bool ShouldSkip()
    {
        if (FindEvent() is not { } gameEvent)
            return true;
        m_gameEventWithTutorial = gameEvent;
        return false;
    }

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        // An event without a screen would never hand control back.
        if (m_gameEventWithTutorial is not { } gameEvent || !Open(gameEvent))
            parentController.GoToNextStep();
    }

    protected override bool IsDue(GameEvent gameEvent) => !gameEvent.IsTutorialComplete();
}
