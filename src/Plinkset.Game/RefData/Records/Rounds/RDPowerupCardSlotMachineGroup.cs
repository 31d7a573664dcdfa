/*
 * Groups slot machines and ties each one to a list of user segments.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("PowerupCardSlotMachineGroups_5_5", 25)]
public sealed partial class RDPowerupCardSlotMachineGroup : BaseEntityDocument
{
    /// <summary>
    /// Starts null, so check it before looping.
    /// </summary>
    public List<PowerupCardSlotMachineGroupEntry>? powerupCardSlotMachines;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class PowerupCardSlotMachineGroupEntry
    {
        [EntityReference<RDPowerupCardSlotMachine>]
        public string? powerupCardSlotMachine;

        /// <summary>
        /// An entry can name several segments, so one machine can serve them without repeated
        /// entries.
        /// </summary>
        [EntityReference<RDUserSegment>]
        public List<string>? userSegments;
    }
}
