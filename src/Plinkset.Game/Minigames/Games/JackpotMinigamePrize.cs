namespace Plinkset.Game.Minigames.Games;

/// <summary>What one box holds.</summary>
/// <param name="tier">The round of the game, from 1.</param>
public sealed record JackpotMinigamePrize(MinigamePrizeType type, int tier, string itemName = "", int itemQuantity = 0)
{
    public bool IsMatch(JackpotMinigamePrize? other) =>
        other is not null
        && type == other.type
        && tier == other.tier
        && itemName == other.itemName
        && itemQuantity == other.itemQuantity;
}
