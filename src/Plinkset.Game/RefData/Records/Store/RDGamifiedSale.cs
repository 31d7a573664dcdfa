/*
 * Describes the schedule, audience and presentation of a gamified sale. The balance numbers live
 * apart in RDGamifiedSaleData, reached through m_balanceData, so the same tuning can serve sales
 * with different dates or art. Its IRDGameEvent getters return stored reference text without
 * looking anything up.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("GamifiedSales_5_2", 10)]
public sealed partial class RDGamifiedSale : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDGamifiedSaleData>]
    public string? m_balanceData;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDEventSchedule>]
    public string? m_eventSchedule;

    [EntityReference<RDLocalNotification>]
    public string? eventStartNotification;

    [EntityReference<RDLocalNotification>]
    public string? eventEndNotification;

    public string? m_storyPopupURL;
    public string? assetBundle;

    [TemplatePath]
    public string? prefabPath_5_4;

    public string? title;
    public bool useGeneratedCurrencyItem;

    public string? GetUserSegmentReference() => userSegment;

    /// <summary>
    /// The backing field carries the m_ prefix here, unlike the other references returned by these
    /// getters.
    /// </summary>
    public string? GetScheduleReference() => m_eventSchedule;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}
