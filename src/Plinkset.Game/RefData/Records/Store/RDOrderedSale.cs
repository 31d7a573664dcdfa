/*
 * Ties together a sale's content, artwork, schedule and audience. Content is reached through
 * dataSet, which lists the items, and appearance through artSet, so the two can be swapped
 * independently.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("OrderedSales_7_0", 20)]
public sealed partial class RDOrderedSale : BaseEntityDocument, IRDGameEvent
{
    [TemplatePath]
    public string? prefab;

    [EntityReference<RDOrderedSaleData>]
    public string? dataSet;

    [EntityReference<RDOrderedSaleArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? alert;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;

    // The sale's icon and banner come from its art.
    public string? GetHudIconReference() => "";

    /// <summary>
    /// An empty string, not null, so a caller that tests only for null would take it as a key.
    /// </summary>
    public string? GetLobbyBannerReference() => "";
}
