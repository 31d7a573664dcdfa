/*
 * Joins a VIP record to its tiers and its schedule. The tiers are looked up once, at construction,
 * and references without a record are dropped, while the schedule is looked up on each call.
 */
namespace Plinkset.Game.Progression.Vip;

public sealed class VIPSystem(
    RDVIPSystem referenceData,
    DepotEntity<RDVIPSystemTier> tiersDepot,
    EventSchedules schedules
)
{
    public float VIPPointsPerCherry => referenceData.m_vipPointsPerCherry;
    public string ScheduleReference => referenceData.m_vipSchedule ?? "";
    public List<RDVIPSystem.Perk> Perks => referenceData.m_vipPerks ?? [];

    public VIPSystemTiers Tiers { get; } =
        new(
            (referenceData.m_tiers ?? [])
                .Select(tiersDepot.Get)
                .OfType<RDVIPSystemTier>()
                .Select(record => new VIPSystemTier(record))
        );

    public EventSchedule? GetVipSchedule() => schedules.Get(ScheduleReference);

    /// <summary>
    /// A system whose schedule cannot be found counts as inactive.
    /// </summary>
    public bool IsActive() => GetVipSchedule()?.IsActive() == true;
}
