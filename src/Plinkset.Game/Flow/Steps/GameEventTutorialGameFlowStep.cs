namespace Plinkset.Game.Flow.Steps;

public sealed class GameEventTutorialGameFlowStep(eGameFlowID id) : EventScreenGameFlowStep(id)
{
    protected override bool IsDue(GameEvent gameEvent) => !gameEvent.IsTutorialComplete();
}
