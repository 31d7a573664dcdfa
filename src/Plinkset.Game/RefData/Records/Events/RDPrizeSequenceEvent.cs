namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDPrizeSequenceEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDRewardGroup>]
    public List<string>? dailyRewards;

    [EntityReference<RDRewardGroup>]
    public string? completionRewards;

    public string? assetBundle;
}
