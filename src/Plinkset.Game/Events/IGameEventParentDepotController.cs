namespace Plinkset.Game.Events;

/// <summary>A depot whose events run events of other depots.</summary>
public interface IGameEventParentDepotController
{
    /// <summary>Of the events that name this child, one that is running, else the first.</summary>
    GameEventParent? FindParentOf(GameEventChild child);
}
