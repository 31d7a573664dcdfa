using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class PowerupCardSlotCostData
{
    public PowerupCardSlotMachineCostType type;
    public float baseCost;
    public float cardMultiplier;
    public int minCost;
    public float scalingFactor = 1;
    public Dictionary<int, PowerupCardSlotReelData>? reels = [];
    public int m_maxUses;

    /// <summary>Spins made at this level so far; counted while playing and never stored.</summary>
    [JsonIgnore]
    public int m_uses;
}
