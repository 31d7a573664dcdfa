namespace Plinkset.Game.Events;

/// <summary>An event that takes its part of a paid round, after its scores are posted and before a rise in level is told.</summary>
public interface IRoundResults
{
    void RecordRoundResults(RoundPayout round);
}
