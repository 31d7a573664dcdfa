namespace Plinkset.Game.Events;

/// <summary>An event that counts a paid round's wins or bet, once the rise in level is told and the inventory is sent.</summary>
public interface IRoundWins
{
    /// <summary>Where it comes among the others, which fixes the order of what they grant.</summary>
    int WinsPlace { get; }

    void RecordRoundWins(RoundPayout round);
}
