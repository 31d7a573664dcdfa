namespace Plinkset.Game.Events;

/// <summary>An event that grows harder and richer as the player wins it.</summary>
public interface IGameEventLevel
{
    RDEventLevelData? GetEventLevelReferenceData();
}
