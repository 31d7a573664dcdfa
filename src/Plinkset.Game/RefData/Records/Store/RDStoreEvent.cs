/*
 * Adds products to the store for a scheduled period and a user segment. The additions reuse the
 * nested types of RDStoreOfferSet, so changing those types changes this record as well. Visualised
 * offer sets are referred to by key, while the extra products are embedded.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("StoreEvents_5_5", 15)]
public sealed partial class RDStoreEvent : BaseEntityDocument, IRDGameEvent
{
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;

    [EntityReference<RDStoreOfferSet>]
    public List<string>? visualizedOfferSets = [];

    /// <summary>
    /// Plain price set keys; extraPriceSets below embeds entries that carry a percentage too.
    /// </summary>
    [EntityReference<RDPriceSet>]
    public List<string>? priceSets = [];

    public List<RDStoreOfferSet.Product>? extraPriceSets = [];
    public List<RDStoreOfferSet.FixedProduct>? fixedProducts = [];
    /// <summary>
    /// Fixed products tied to particular price points.
    /// </summary>
    public List<RDStoreOfferSet.FixedOverride>? fixedTierProducts = [];

    [EntityReference<RDScaleSet>]
    public string? itemScaleByLevel;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    public string? title;
}
