/*
 * Opens the first ready event that asks to be shown in the flow and has actions available, logging
 * its reference before the base class opens it.
 */
namespace Plinkset.Game.Flow.Steps;

public sealed class ShowActionableGameEventFlowStep(eGameFlowID id) : EventScreenGameFlowStep(id)
{
    protected override bool IsDue(GameEvent gameEvent) =>
        gameEvent.m_showInGameFlowWhenActionable && gameEvent.GetTotalActionsAvailable() > 0;

    protected override bool Open(GameEvent gameEvent)
    {
        Log.Warning($"=====  AutoPopup for event: {gameEvent.m_reference}");
        return base.Open(gameEvent);
    }
}
