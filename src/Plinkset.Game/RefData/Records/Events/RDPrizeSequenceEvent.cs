/*
 * Describes a scheduled prize sequence: a list of daily reward groups plus one group for
 * completion, tied to a schedule and a user segment. Other records are held as string references,
 * and the IRDGameEvent getters return those fields unchanged, null included.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("PrizeSequenceEvents_7_1", 10)]
public sealed partial class RDPrizeSequenceEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// Has no initializer, so it is null rather than empty until data fills it.
    /// </summary>
    [EntityReference<RDRewardGroup>]
    public List<string>? dailyRewards;

    [EntityReference<RDRewardGroup>]
    public string? completionRewards;

    public string? assetBundle;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}
