namespace Plinkset.Game.Minigames.Games;

public enum MinigamePrizeType
{
    Standard = 0,

    /// <summary>An arrow: two of them take the game up a tier.</summary>
    RoundIncrease = 1,
    Jackpot = 2,
}
