/*
 * Schedules a run of one league for a user segment, with its icon, banner and alert. The league
 * itself is reached through leagueData, so several seasons can share it. The IRDGameEvent getters
 * hand back the stored reference text, null when unset.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("LeagueSeasons_5_6", 10)]
public sealed partial class RDLeagueSeason : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDLeague>]
    public string? leagueData;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public int maxBucketSize = 25;
    /// <summary>
    /// The default is 0.1, not 10, so keep to that scale when changing it.
    /// </summary>
    public float topPromotionPercent = 0.1f;
    public float bottomDemotionPercent = 0.1f;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
