namespace Plinkset.Game.Events;

/// <summary>An event that posts a paid round's score, once the round is announced.</summary>
public interface IRoundScores
{
    void PostRoundScores(RoundPayout round);
}
