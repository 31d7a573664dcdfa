/*
 * Builds a store layout's tabs from its record, resolving each tab's offer set references through
 * StoreOfferSets.
 */
namespace Plinkset.Game.Store.Catalogue;

/// <summary>One store layout: its tabs in display order, and its art.</summary>
public sealed class CasualStore
{
    private readonly List<CasualStoreOfferSet> m_offerSets = [];

    public CasualStore(RDCasualStore store, StoreOfferSets offerSets)
    {
        m_store = store;
        foreach (var tab in (store.storeData ?? []).OfType<RDCasualStore.StoreData>())
        {
            // Null entries and references that resolve to nothing drop out here.
            var sets = (tab.offerSets ?? []).Select(offerSets.Get).OfType<StoreOfferSet>().ToList();
            // A DynamicOffers tab may be empty; any other tab without sets is logged and left out.
            if (sets.Count > 0 || tab.storeType == RDCasualStore.CasualStoreType.DynamicOffers)
                m_offerSets.Add(new(tab, sets));
            else
                Log.Error("Error: OfferSet Data not found!! " + tab.storeType);
        }
    }

    public RDCasualStore m_store { get; }
    public string m_backgroundImagePath => m_store.backgroundImagePath ?? "";
    public string m_midgroundImagePath => m_store.midgroundImagePath ?? "";

    /// <summary>
    /// Returns a copy, so callers cannot alter the store's own list.
    /// </summary>
    public List<CasualStoreOfferSet> GetOfferSets() => [.. m_offerSets];
}
