namespace Plinkset.Game.Events;

/// <summary>An event that takes its part of a paid round, after the round is announced and the inventory sent.</summary>
public interface IRoundResults
{
    void RecordRoundResults(RoundPayout round);
}
