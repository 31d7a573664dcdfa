using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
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

    public int PowerupCost(int numCards, int betPerCard) =>
        Math.Max(minCost, (int)MathF.Round(baseCost * betPerCard + cardMultiplier * (numCards * betPerCard)));

    public int GetUses() => m_uses;

    public void IncrementUses() => m_uses++;

    /// <summary>A level without a limit always has one use left.</summary>
    public int GetRemainingUses() => m_maxUses == 0 ? 1 : m_maxUses - m_uses;
}
