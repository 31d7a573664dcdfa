/*
 * Runs a set of totems on a schedule for a user segment, with display texts, a hud icon and a
 * lobby banner. The getters pass the common references on through IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("TotemEvents_5_4", 10)]
public sealed partial class RDTotemEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDTotem>]
    public List<string>? totems = [];

    /// <summary>
    /// The three numbered slots refer to RDItem records, whereas the totems list refers to RDTotem
    /// records.
    /// </summary>
    [EntityReference<RDItem>]
    public string? eventTotem1 = "";

    [EntityReference<RDItem>]
    public string? eventTotem2 = "";

    [EntityReference<RDItem>]
    public string? eventTotem3 = "";

    public string? displayName;
    public string? descriptionText;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
