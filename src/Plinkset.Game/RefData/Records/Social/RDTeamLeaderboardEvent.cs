/*
 * Describes a scheduled leaderboard contest between teams. The teams come from eventTeamConfig,
 * which points to a record that embeds them. Timing, audience, icon and banner are text references
 * exposed through IRDGameEvent, while rewards, artwork and notifications are read from the fields
 * directly.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("TeamLeaderboardEvents_4_11", 10)]
public sealed partial class RDTeamLeaderboardEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDEventTeamConfig>]
    public string? eventTeamConfig;

    /// <summary>
    /// Refers to an RDRewardScaleSet, whereas userScaleSet below refers to an RDScaleSet; the two
    /// keys are not interchangeable.
    /// </summary>
    [EntityReference<RDRewardScaleSet>]
    public string? rewards;

    [EntityReference<RDScaleSet>]
    public string? userScaleSet;

    public string? assetBundle;

    [TemplatePath]
    public string? visualizationPrefab;

    [PicturePath]
    public string? backgroundImage;

    public string? eventName;
    public string? objectiveDisplayName;

    [EntityReference<RDLocalNotification>]
    public string? startNotification;

    [EntityReference<RDLocalNotification>]
    public string? endNotification;

    /// <summary>
    /// Returns the raw key, null when unset; the caller has to look up the record.
    /// </summary>
    public string? GetScheduleReference() => eventSchedule;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
