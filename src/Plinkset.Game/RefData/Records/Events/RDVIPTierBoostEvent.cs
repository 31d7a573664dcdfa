/*
 * Describes a scheduled event that carries an integer VIP tier boost. The IRDGameEvent getters
 * pass on its segment, HUD icon, schedule and banner references unchanged, null when unset.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("VIPTierBoostEvents_5_4", 10)]
public sealed partial class RDVIPTierBoostEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    /// <summary>
    /// Zero by default, so data has to supply the boost.
    /// </summary>
    public int vipTierBoost;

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
