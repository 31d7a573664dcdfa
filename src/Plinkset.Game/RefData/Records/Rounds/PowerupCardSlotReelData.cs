/*
 * Holds one reel's cards with their integer weights and draws a card in proportion to them.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class PowerupCardSlotReelData
{
    public int reelIndex;
    public Dictionary<string, int>? cards = [];

    /// <summary>
    /// Null cards count as 0, and a sum beyond the int range throws OverflowException.
    /// </summary>
    public int GetTotalWeight() => cards?.Values.Sum() ?? 0;

    public string? SelectWeightedRandomPowerup()
    {
        int roll = Rng.Game.Range(0, GetTotalWeight());
        foreach (var (card, weight) in cards ?? [])
        {
            roll -= weight;
            // With weights 3 and 1, a roll of 2 drops to -1 at the first card, while 3 drops to 0
            // and then -1, picking the second.
            if (roll < 0)
                return card;
        }
        // Reached when no weight takes the roll below zero, as with an empty table.
        return null;
    }
}
