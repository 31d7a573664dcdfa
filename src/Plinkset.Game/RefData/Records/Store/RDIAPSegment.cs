namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
public sealed partial class RDIAPSegment : BaseEntityDocument
{
    public List<SegmentData>? segments;

    [RefDataRecord]
    public sealed partial class SegmentData
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public RDIAPProduct.CurrencyCost cost;
    }
}
