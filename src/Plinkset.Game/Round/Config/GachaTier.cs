namespace Plinkset.Game.Round.Config;

/// <summary>The capsule machine that gives a room's pet tiles up to a bet per card.</summary>
public sealed class GachaTier(GachaTierData gachaTierData, GachaBox gachaBox)
{
    public GachaTierData m_gachaTierData { get; } = gachaTierData;
    public GachaBox GachaBoxData { get; } = gachaBox;
    public int MaxBet => m_gachaTierData.maxBet;
}
