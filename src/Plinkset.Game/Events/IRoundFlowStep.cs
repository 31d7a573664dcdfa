namespace Plinkset.Game.Events;

/// <summary>An event that takes the player to its screen after a round, among the events' steps of the round's flow.</summary>
public interface IRoundFlowStep
{
    GameFlowStep CreateFlowStep();
}
