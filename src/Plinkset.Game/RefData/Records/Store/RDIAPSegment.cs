/*
 * Maps user segments to price points, so offers that refer to it can share one price targeting
 * table.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("IAPSegments_5_3", 20)]
public sealed partial class RDIAPSegment : BaseEntityDocument
{
    public List<SegmentData>? segments;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentData
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public RDIAPProduct.CurrencyCost cost;
    }
}
