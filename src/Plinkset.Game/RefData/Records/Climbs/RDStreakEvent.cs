/*
 * Schedules a streak event for a user segment and gives it texts, a hud icon and a lobby banner;
 * the unlock cost and tiers live in RDStreakEventData. Its getters serve the common references
 * through IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("StreakEvents_6_6", 10)]
public sealed partial class RDStreakEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    /// <summary>
    /// Carries no reference attribute, so the type doesn't say which records it names.
    /// </summary>
    public string? affectedEvents;

    [EntityReference<RDStreakEventData>]
    public string? balanceData;

    public string? name;
    public string? description;
    public string? backgroundPath;
    public string? assetBundlePath;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}
