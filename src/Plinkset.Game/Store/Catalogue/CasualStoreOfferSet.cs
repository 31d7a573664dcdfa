/*
 * Joins a tab's record to its resolved offer sets and makes itself their parent, so that each set
 * can be traced to its tab.
 */
namespace Plinkset.Game.Store.Catalogue;

/// <summary>One tab of a store layout and the offer sets it sells.</summary>
public sealed class CasualStoreOfferSet
{
    public CasualStoreOfferSet(RDCasualStore.StoreData storeData, List<StoreOfferSet> offerSets)
    {
        m_storeData = storeData;
        // Keeps the list it is given, without copying.
        m_offerSets = offerSets;
        // The first set's reference names the tab; an empty tab takes its type's name instead,
        // such as "DynamicOffers".
        reference = offerSets.Count > 0 ? offerSets[0].reference : storeData.storeType.ToString();
        foreach (var offerSet in offerSets)
            offerSet.SetParentStoreOfferSet(this);
    }

    public string reference { get; }
    public List<StoreOfferSet> m_offerSets { get; }
    public RDCasualStore.StoreData m_storeData { get; }
    public RDCasualStore.CasualStoreType m_storeType => m_storeData.storeType;
    public string m_iconPath => m_storeData.iconPath ?? "";
    public string HelpImagePath => m_storeData.helpImagePath ?? "";
    public bool m_sendClubGiftOnPurchase => m_storeData.sendClubGiftOnPurchase;
    public bool AllowCoupons => m_storeData.allowCoupons;

    public void RefreshStoreEvents() => m_offerSets.ForEach(offerSet => offerSet.RefreshStoreEvents());
}
