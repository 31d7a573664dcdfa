/*
 * Describes a boost that runs on a schedule: its type, its scale and the events it targets. The
 * targets are named by a depot together with a list of references, not by a typed reference. The
 * IRDGameEvent methods return the schedule, segment, icon and banner fields unchanged.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("BoosterEvents_6_0", 30)]
public sealed partial class RDBoosterEvent : BaseEntityDocument, IRDGameEvent
{
    public BoostType m_boostType;
    public string? m_targetEventDepot;
    /// <summary>
    /// Plain strings to be read together with m_targetEventDepot, since the type of the target
    /// records is not fixed here.
    /// </summary>
    public List<string>? m_targetEventReferences = [];
    public float m_scale = 1;
    public string? displayName = "";

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? startNotification;
    public string? endNotification;

    [EntityReference<RDAlert>]
    public string? alert;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;

    public enum BoostType
    {
        /// <summary>
        /// As the zero member, this is what m_boostType holds until it is set.
        /// </summary>
        EventProgress = 0,
        EventReward = 1,
        LevelUp = 2,
        DailyBonus = 3,
        SpinnerReward = 4,
        Headline = 5,
        BingoBattles = 6,
    }
}
