/*
 * Keeps the older reel layout and hands its weight total and card draw to the current reel type.
 */
namespace Plinkset.Game.RefData.Records.Rounds.Deprecated;

public sealed class PowerupCardSlotReelData
{
    public int reelIndex;
    public Dictionary<string, int>? cards = [];

    public int totalWeight => AsCurrent().GetTotalWeight();

    public string? SelectWeightedRandomPowerup() => AsCurrent().SelectWeightedRandomPowerup();

    /// <summary>
    /// The new wrapper shares this reel's dictionary, so nothing is copied.
    /// </summary>
    private Rounds.PowerupCardSlotReelData AsCurrent() => new() { reelIndex = reelIndex, cards = cards };
}
