namespace Plinkset.Game.Round.Config;

/// <summary>The tiers of the double-or-nothing game that may follow a round.</summary>
public sealed class RiskGame(RDRiskGame data)
{
    public float RTPThreshold => data.m_rtpThreshold;
    public IReadOnlyList<float> TierPrizeMultipliers => data.m_tierPrizeMultipliers ?? [];
    public IReadOnlyList<float> TierWinChances => data.m_tierWinChances ?? [];
    public string Title => data.m_title ?? "";
}
