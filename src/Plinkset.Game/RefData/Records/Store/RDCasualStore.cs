/*
 * Lays out a store as a list of sections over shared background art. A section has a type, its own
 * images and purchase switches, and points to the RDStoreOfferSet records that hold its products
 * and prices.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("CasualStores_5_5", 10)]
public sealed partial class RDCasualStore : BaseEntityDocument
{
    public List<StoreData>? storeData = [];

    [PicturePath]
    public string? backgroundImagePath;

    [PicturePath]
    public string? midgroundImagePath;

    public enum CasualStoreType
    {
        HardCurrency = 0,
        SoftCurrency = 1,
        FeaturedItems = 2,
        BoosterItems = 3,
        DynamicOffers = 4,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class StoreData
    {
        /// <summary>
        /// HardCurrency is zero, so a section with no type set reads as that one.
        /// </summary>
        public CasualStoreType storeType;

        [EntityReference<RDStoreOfferSet>]
        public List<string>? offerSets;

        [PicturePath]
        public string? iconPath;

        [PicturePath]
        public string? helpImagePath;

        public bool sendClubGiftOnPurchase;
        public bool allowCoupons;
    }
}
