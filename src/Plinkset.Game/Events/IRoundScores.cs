namespace Plinkset.Game.Events;

/// <summary>An event that posts a paid round's score, once the payout is granted and before the round is announced.</summary>
public interface IRoundScores
{
    void PostRoundScores(RoundPayout round);
}
