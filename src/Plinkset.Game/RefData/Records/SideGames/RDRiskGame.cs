/*
 * Holds a risk game's title, its return threshold, and per-tier prize multipliers and win chances.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(IntegersOnly = true)]
[Depot("RiskGames_5_3", 10)]
public sealed partial class RDRiskGame : BaseEntityDocument
{
    public float m_rtpThreshold = 1;
    public List<float>? m_tierPrizeMultipliers = [];
    public List<float>? m_tierWinChances = [];
    public string? m_title;
}
