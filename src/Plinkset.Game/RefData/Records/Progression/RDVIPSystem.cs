/*
 * Describes the VIP system: points per cherry, a schedule, its perks and references to its
 * RDVIPSystemTier records.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("VIPSystem_8_3", 10)]
public sealed partial class RDVIPSystem : BaseEntityDocument
{
    public float m_vipPointsPerCherry;

    [EntityReference<RDEventSchedule>]
    public string? m_vipSchedule;

    public List<Perk>? m_vipPerks;

    [EntityReference<RDVIPSystemTier>]
    public List<string>? m_tiers = [];

    [RefDataRecord]
    public sealed partial class Perk
    {
        public string? m_perkDisplayName;
        /// <summary>
        /// Held as a number, unlike m_tiers, which holds references to tier records.
        /// </summary>
        public int m_unlockingTier;
    }
}
