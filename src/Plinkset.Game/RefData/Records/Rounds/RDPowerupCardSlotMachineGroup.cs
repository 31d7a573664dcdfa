namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
[Depot("PowerupCardSlotMachineGroups_5_5", 25)]
public sealed partial class RDPowerupCardSlotMachineGroup : BaseEntityDocument
{
    public List<PowerupCardSlotMachineGroupEntry>? powerupCardSlotMachines;

    [RefDataRecord]
    public sealed partial class PowerupCardSlotMachineGroupEntry
    {
        [EntityReference<RDPowerupCardSlotMachine>]
        public string? powerupCardSlotMachine;

        [EntityReference<RDUserSegment>]
        public List<string>? userSegments;
    }
}
