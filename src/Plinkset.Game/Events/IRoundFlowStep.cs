namespace Plinkset.Game.Events;

/// <summary>An event or minigame that has a step of its own in a round's standard flow.</summary>
public interface IRoundFlowStep
{
    /// <summary>
    /// The step's place in the flow, which fixes where it runs; the round's own steps keep the places that
    /// <see cref="GameFlowController"/> names.
    /// </summary>
    int FlowPlace { get; }

    GameFlowStep CreateFlowStep();
}
