/*
 * Describes a powerup slot machine: its cost levels, an ad configuration, and spin limits that
 * differ by user segment.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("PowerupCardSlotMachines_4_6", 20)]
public sealed partial class RDPowerupCardSlotMachine : BaseEntityDocument
{
    /// <summary>
    /// The levels also carry their use counts, so code sharing this record shares those counts too.
    /// </summary>
    public List<PowerupCardSlotCostData>? costLevels = [];

    [EntityReference<RDAdConfig>]
    public string? powerupAdConfig;

    public List<SegmentedSpinLimit>? segmentedSpinLimits = [];

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedSpinLimit
    {
        public int spinLimit;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }
}
