namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
[Depot("PowerupCardSlotMachines_4_6", 20)]
public sealed partial class RDPowerupCardSlotMachine : BaseEntityDocument
{
    public List<PowerupCardSlotCostData>? costLevels = [];

    [EntityReference<RDAdConfig>]
    public string? powerupAdConfig;

    public List<SegmentedSpinLimit>? segmentedSpinLimits = [];

    [RefDataRecord]
    public sealed partial class SegmentedSpinLimit
    {
        public int spinLimit;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }
}
