namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDVideoEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDStreamingVideo>]
    public string? video;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;
}
