/*
 * Builds classic store items from depot records, each joined to the product its record names. Each
 * call builds new items, so none is shared between callers.
 */
namespace Plinkset.Game.Store;

public sealed class LegacyStoreItems(CasualGame game, DataStoreController dataStore)
    : DepotController<RDLegacyStoreItem>(dataStore)
{
    public LegacyStoreItem? GetStoreItem(string reference)
    {
        if (GetDepot().Get(reference) is { } record)
            return Build(record);
        Log.Error("Error couldn't find store item for: " + reference);
        return null;
    }

    public List<LegacyStoreItem> GetStoreItemsByProductType(RDLegacyStoreItem.ProductType productType) =>
        [.. GetDepot().GetDocuments().Where(record => record.productType == productType).Select(Build)];

    /// <summary>
    /// Keeps the store's own order; a reference without a record is logged by GetStoreItem and
    /// dropped here.
    /// </summary>
    public List<LegacyStoreItem> GetStoreItemsFromStore(LegacyStore store) =>
        [.. store.storeItemReferences.Select(GetStoreItem).OfType<LegacyStoreItem>()];

    private LegacyStoreItem Build(RDLegacyStoreItem record) =>
        new(game, record, game.m_IAPProducts.Get(record.iapProduct));
}
