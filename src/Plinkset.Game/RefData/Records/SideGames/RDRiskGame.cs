namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
public sealed partial class RDRiskGame : BaseEntityDocument
{
    public float m_rtpThreshold = 1;
    public List<float>? m_tierPrizeMultipliers = [];
    public List<float>? m_tierWinChances = [];
    public string? m_title;
}
