namespace Plinkset.Game.Events;

/// <summary>An event that can run inside another. It then keeps its parent's hours and its parent's room.</summary>
public abstract class GameEventChild(IRDGameEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    // Looked up rather than linked: depots start before they are linked, and a child that did not know its parent yet
    // would take its running iteration for ended.
    public GameEventParent? m_parentEvent
    {
        get
        {
            foreach (var parents in m_game.m_gameEventParentControllers)
            {
                if (parents.FindParentOf(this) is { } parent)
                    return parent;
            }
            return null;
        }
    }

    public override bool IsActive(bool ignoreLevelGate = false) =>
        base.IsActive(ignoreLevelGate) && m_parentEvent?.IsActive(ignoreLevelGate) != false;

    public bool CanRunOnStage(string stageReference) => m_parentEvent?.CanRunOnStage(stageReference) != false;

    public override List<EventTileData>? GetTileData(string stageReference, string? mode) =>
        CanRunOnStage(stageReference) ? base.GetTileData(stageReference, mode) : null;

    protected override EventSchedule? GetRegularSchedule() =>
        m_parentEvent is { } parent ? parent.GetSchedule() : base.GetRegularSchedule();
}
