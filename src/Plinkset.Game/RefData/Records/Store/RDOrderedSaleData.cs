/*
 * Lists the RDOrderedSaleItem references that make up an ordered sale.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("OrderedSaleData_6_5", 10)]
public sealed partial class RDOrderedSaleData : BaseEntityDocument
{
    [EntityReference<RDOrderedSaleItem>]
    public List<string>? saleItems;

    public bool allowStoreEvents;
}
