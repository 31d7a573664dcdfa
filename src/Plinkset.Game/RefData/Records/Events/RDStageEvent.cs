/*
 * Describes an event on one stage, with its lobby key, alert and start and end notifications. The
 * IRDGameEvent getters pass on the segment, HUD icon, schedule and banner references unchanged.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("StageEvents", 60)]
public sealed partial class RDStageEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDStage>]
    public string? stageReference;

    /// <summary>
    /// Starts as a key rather than null, so GetHudIconReference returns "default" when data leaves
    /// the field out.
    /// </summary>
    [EntityReference<RDHudIcon>]
    public string? hudIconReference = "default";

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    /// <summary>
    /// Separate from eventSchedule and not covered by GetScheduleReference, so it has to be read
    /// directly.
    /// </summary>
    [EntityReference<RDEventSchedule>]
    public string? progressResetSchedule;

    [EntityReference<RDLocalNotification>]
    public string? startNotification;

    [EntityReference<RDLocalNotification>]
    public string? endNotification;

    public RDStage.LobbyKey lobbyKey = RDStage.LobbyKey.Event;
    public bool resetProgress;
    /// <summary>
    /// Depot and record are named by plain strings, without an EntityReference type, so the kind of
    /// child event is not fixed in this class.
    /// </summary>
    public string? childEventDepot;
    public string? childEventReference;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
