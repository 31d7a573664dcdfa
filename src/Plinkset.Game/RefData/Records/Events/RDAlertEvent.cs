/*
 * Links an alert to a schedule, a user segment, a HUD icon and a lobby banner, and hands the last
 * four to event code through IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("AlertEvents_5_0", 50)]
public sealed partial class RDAlertEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    public bool forceShowOnLaunch;

    /// <summary>
    /// This and the getters below return their fields as they stand, so an unset one gives null,
    /// not the empty string of the interface's default.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
