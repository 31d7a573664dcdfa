namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDExtraCallsSegmentedCost : BaseEntityDocument
{
    public int numExtraCalls;
    public List<CostSegment>? costSegments = [];
    public int freeExtraCalls;

    [EntityReference<RDUserSegment>]
    public string? freeExtraCallsSegment;
}
