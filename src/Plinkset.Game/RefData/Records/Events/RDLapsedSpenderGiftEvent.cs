/*
 * Describes a gift event for lapsed spenders, with a gacha box, a reward group, an alert and
 * scalars by user segment. Its timing comes from the interval, jitter and duration numbers here
 * and not from an RDEventSchedule. It therefore returns null as its schedule reference, while its
 * other IRDGameEvent methods return their fields.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("LapsedSpenderGiftEvents_5_7", 10)]
public sealed partial class RDLapsedSpenderGiftEvent : BaseEntityDocument, IRDGameEvent
{
    public int intervalJitter;
    public int intervalDays = 1;
    /// <summary>
    /// 1440 minutes is 24 hours, so the default spacing is one day.
    /// </summary>
    public int minutesBetweenPopups = 1440;
    public int duration = 7;

    [EntityReference<RDGachaBox>]
    public string? gachaBoxRef;

    public List<SegmentedScalar>? segmentedScalars;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    // Its windows come from its own fields.
    public string? GetScheduleReference() => null;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedScalar
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        /// <summary>
        /// Starts at 0, so each entry has to set it.
        /// </summary>
        public float scalar;
    }
}
