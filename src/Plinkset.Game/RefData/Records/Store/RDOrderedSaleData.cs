namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
public sealed partial class RDOrderedSaleData : BaseEntityDocument
{
    [EntityReference<RDOrderedSaleItem>]
    public List<string>? saleItems;

    public bool allowStoreEvents;
}
