/*
 * Keeps the older cost level readable and prices it with the current formula.
 */
namespace Plinkset.Game.RefData.Records.Rounds.Deprecated;

/// <summary>A cost level of the older layout, named by text.</summary>
public sealed class PowerupCardSlotCostData
{
    public string? costType;
    public float baseCost;
    public float cardMultiplier;
    public int minCost;
    public Dictionary<int, PowerupCardSlotReelData>? reels = [];

    /// <summary>
    /// Copies just the three fields the formula reads into a temporary current object, so a change
    /// to the current pricing also changes this result.
    /// </summary>
    public int PowerupCost(int numCards, int betPerCard) =>
        new Rounds.PowerupCardSlotCostData
        {
            baseCost = baseCost,
            cardMultiplier = cardMultiplier,
            minCost = minCost,
        }.PowerupCost(numCards, betPerCard);
}
