/*
 * Builds offers from their records on first request and caches them by reference. The
 * constructor's services are exposed as properties, since each offer receives this depot. A data
 * update empties the cache.
 */
namespace Plinkset.Game.Store.Offers;

/// <summary>The offers of all sets. An offer listed in two sets is one object, owned by the set that asked first.</summary>
public sealed class DynamicOffers(
    CasualGame game,
    PriceSets priceSets,
    IAPSegments iapSegments,
    DataStoreController dataStore,
    DynamicRewardGroups dynamicRewardGroups
) : DepotController<RDDynamicOffer>(dataStore)
{
    private readonly Dictionary<string, DynamicOffer> m_offers = [];

    public CasualGame Game => game;
    public PriceSets m_priceSets => priceSets;
    public IAPSegments m_iapSegments => iapSegments;
    public DynamicRewardGroups m_dynamicRewardGroups => dynamicRewardGroups;

    public DynamicOffer? Get(string? reference, DynamicOfferSet parentSet)
    {
        if (string.IsNullOrEmpty(reference))
            return null;
        if (m_offers.TryGetValue(reference, out var offer))
            return offer;
        // A failed lookup is not cached, so the reference resolves as soon as a record for it
        // exists.
        if (GetDepot().Get(reference) is not { } record)
            return null;
        return m_offers[reference] = new DynamicOffer(parentSet, record, this);
    }

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        // Cached offers wrap the earlier records. Objects already handed out stay as they are, so
        // holders must ask again.
        m_offers.Clear();
    }
}
