/*
 * Describes a store with its name, banner, priority and sort order. Its items and user segments
 * are lists of text references, and the items themselves are RDLegacyStoreItem records.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("Stores_4_10", 14)]
public sealed partial class RDLegacyStore : BaseEntityDocument
{
    public string? name;
    public string? featuredBanner;
    public bool defaultStore;
    public int storePriority;
    public int sortOrder;
    /// <summary>
    /// Generic is zero, so a store with no type set reads as Generic.
    /// </summary>
    public StoreType storeType;
    public int storeCategory;

    [EntityReference<RDUserSegment>]
    public List<string>? userSegmentReferences;

    [EntityReference<RDLegacyStoreItem>]
    public List<string>? storeItemReferences;

    public enum StoreType
    {
        Generic = 0,
        Cherries = 1,
        Coins = 2,
        StandardDaubers = 3,
        CherryDrip = 4,
        LockedDaubers = 5,
        Club = 6,
        DailyBonus = 7,
        CardPacks = 8,
        Featured = 9,
    }
}
