namespace Plinkset.Game.Events;

/// <summary>An event that runs a child event, named by its record type and reference.</summary>
public abstract class GameEventParent(
    IRDGameEvent record,
    IEventDepotController depot,
    string? childDepot,
    string? childReference
) : GameEvent(record, depot)
{
    public GameEventChild? m_childEvent =>
        m_game.GetEventDepot(childDepot)?.GetGameEvent(childReference) as GameEventChild;

    public bool IsParentOf(GameEventChild child) =>
        child.m_reference == childReference && child.GetResourceType() == childDepot;

    public virtual bool CanRunOnStage(string stageReference) => true;
}
