namespace Plinkset.Game.Flow.Steps;

/// <summary>Opens the first ready event that wants the player's attention; leaving its screen moves the flow on.</summary>
public abstract class EventScreenGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip() => FindEvent() is null;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        // An event without a screen would never hand control back.
        if (FindEvent() is not { } gameEvent || !Open(gameEvent))
            parentController.GoToNextStep();
    }

    protected abstract bool IsDue(GameEvent gameEvent);

    protected virtual bool Open(GameEvent gameEvent) =>
        Game.m_eventsNavigationController.OpenEvent(gameEvent, FlowScenes.NextStep);

    protected GameEvent? FindEvent() =>
        Game
            .m_eventsControllers.SelectMany(depot => depot.GetActiveGameEvents())
            .FirstOrDefault(gameEvent => gameEvent.IsReady() && IsDue(gameEvent));
}
