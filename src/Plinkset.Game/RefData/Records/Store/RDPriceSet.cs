/*
 * Maps price points to quantities of one item. For example, an entry of usd_04_99 with quantity
 * 500 ties 500 items to $4.99.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("PriceSets_5_3", 35)]
public sealed partial class RDPriceSet : BaseEntityDocument
{
    [EntityReference<RDItem>]
    public string? itemName;

    public List<PriceSetData>? priceMap;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class PriceSetData
    {
        public RDIAPProduct.CurrencyCost cost;
        public int quantity;
    }
}
