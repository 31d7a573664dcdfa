namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
public sealed partial class RDOrderedSale : BaseEntityDocument
{
    [TemplatePath]
    public string? prefab;

    [EntityReference<RDOrderedSaleData>]
    public string? dataSet;

    [EntityReference<RDOrderedSaleArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? alert;
}
