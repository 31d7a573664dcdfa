using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store;

/// <summary>The product catalogue. A record without a price code is not for sale, and no lookup finds it.</summary>
public sealed class IAPProducts(DataStoreController dataStore) : DepotController<RDIAPProduct, IAPProduct>(dataStore)
{
    /// <summary>An unknown code gives the highest price, so that a slip never shows an offer as cheap.</summary>
    public static float CurrencyCostToFloat(int code) =>
        (code > 0 && Enum.IsDefined((CurrencyCost)code) ? code : (int)CurrencyCost.usd_99_99) / 100f;

    public override IAPProduct? Get(string? reference) => Find(record => record.reference == reference);

    public IAPProduct? Get(CurrencyCost cost, ProductSeries series = ProductSeries.Special) =>
        Find(record => record.productSeries == series && record.cost == cost);

    public List<IAPProduct> GetAllIAPProducts() => GetAll();

    protected override IAPProduct? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;

    private IAPProduct? Find(Predicate<RDIAPProduct> matches) =>
        GetDepot().GetDocuments().Find(record => record.cost != CurrencyCost.invalid && matches(record)) is { } found
            ? new(found)
            : null;
}
