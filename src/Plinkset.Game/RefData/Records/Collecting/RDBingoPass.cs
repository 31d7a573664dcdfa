/*
 * Schedules a bingo pass for a user segment and gives it titles, a background, a help video, a hud
 * icon and a lobby banner. Price, points and tiers live in the RDBingoPassData that balanceData
 * refers to.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("BingoPasses_6_2", 10)]
public sealed partial class RDBingoPass : BaseEntityDocument, IRDGameEvent
{
    public string? title;
    public string? subTitle;

    [PicturePath]
    public string? backgroundPath;

    public string? assetBundle;

    [EntityReference<RDBingoPassData>]
    public string? balanceData;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDStreamingVideo>]
    public string? helpVideo;

    public int RewardCutoffDays = 1;

    [EntityReference<RDEventSchedule>]
    public string? scheduleReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// The getters return the stored references as they are, null included; resolving them is left
    /// to the caller.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => scheduleReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
