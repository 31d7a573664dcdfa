namespace Plinkset.Game.Lobby.Stack;

/// <summary>The scene of one live event, whose help and end the event gives.</summary>
public abstract class EventSceneController : EventSceneController<GameEvent>
{
    public Help? GetHelp() => ActiveEvent?.GetHelp();

    public int GetEventEnd() => ActiveEvent?.End() ?? 0;

    /// <summary>The event that the scene was opened on, looked up in the depot that the event's module built.</summary>
    protected TEvent? OpenedEvent<TDepot, TEvent>()
        where TDepot : TovanController, IEventDepotController
        where TEvent : GameEvent => Game.Events.Get<TDepot>().GetGameEvent(Parameter<string>(EventParameter)) as TEvent;
}
