/*
 * Puts a gacha box on a schedule for a user segment, and gives event code its segment, icon,
 * schedule and banner through IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GachaEvents_4_8", 20)]
public sealed partial class RDGachaEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDGachaBox>]
    public string? GachaBoxReference;

    [EntityReference<RDEventSchedule>]
    public string? EventSchedule;

    /// <summary>
    /// Starts as the text "default" where the other references start as null, so
    /// GetHudIconReference returns that text until an icon is set.
    /// </summary>
    [EntityReference<RDHudIcon>]
    public string? HUDIconReference = "default";

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public bool isOnlineOnly;

    [EntityReference<RDLocalNotification>]
    public string? notificationReference;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => HUDIconReference;

    public string? GetScheduleReference() => EventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
