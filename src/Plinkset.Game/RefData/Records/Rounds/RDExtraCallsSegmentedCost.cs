/*
 * Sets a number of extra calls, its price tiers by user segment, and a free allowance.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("ExtraCallsSegmentedCosts_6_7", 10)]
public sealed partial class RDExtraCallsSegmentedCost : BaseEntityDocument
{
    public int numExtraCalls;
    public List<CostSegment>? costSegments = [];
    public int freeExtraCalls;

    /// <summary>
    /// The segment for the free allowance, held apart from the paid segments above.
    /// </summary>
    [EntityReference<RDUserSegment>]
    public string? freeExtraCallsSegment;
}
