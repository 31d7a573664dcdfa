/*
 * Ties a buyout box to its schedule, user segment, visuals and notifications, while costs and
 * prizes live in the RDBuyoutBoxData that balanceData refers to. The getters let code that works
 * with IRDGameEvent reach the common references without knowing this record's field names.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("BuyoutBoxEvents_6_2", 10)]
public sealed partial class RDBuyoutBoxEvent : BaseEntityDocument, IRDGameEvent
{
    public string? displayName;

    [EntityReference<RDBuyoutBoxData>]
    public string? balanceData;

    [EntityReference<RDToasterNotification>]
    public string? availablePullToaster;

    [EntityReference<RDStreamingVideo>]
    public string? helpVideo;

    public string? assetBundle;
    public string? backgroundPath;

    [TemplatePath]
    public string? prefabPath;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? startNotification;
    public string? endNotification;

    /// <summary>
    /// Returns the stored reference, not the record it names, and null if the field is unset.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}
