namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDVIPTierBoostEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public int vipTierBoost;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;
}
