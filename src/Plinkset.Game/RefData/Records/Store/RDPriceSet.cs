namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
public sealed partial class RDPriceSet : BaseEntityDocument
{
    [EntityReference<RDItem>]
    public string? itemName;

    public List<PriceSetData>? priceMap;

    [RefDataRecord]
    public sealed partial class PriceSetData
    {
        public RDIAPProduct.CurrencyCost cost;
        public int quantity;
    }
}
