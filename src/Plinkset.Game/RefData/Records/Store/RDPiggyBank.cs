/*
 * Tunes a piggy bank that fills from bets and is bought out at a price. The multipliers bound its
 * size, and the price sets and excluded price points shape the purchase. The IRDGameEvent getters
 * return the reference fields declared further down.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("PiggyBanks_6_3", 10)]
public sealed partial class RDPiggyBank : BaseEntityDocument, IRDGameEvent
{
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;

    public float minBankMultiplier = 10;
    public float maxBankMultiplier = 1000;
    /// <summary>
    /// The default is 0.05, not 5, so keep to that scale.
    /// </summary>
    public float betPercentToAdd = 0.05f;

    [EntityReference<RDPriceSet>]
    public string? purchasePriceSet;

    public string? vipPriceSet;
    public List<RDIAPProduct.CurrencyCost>? excludedIAPs;
    public List<TitleMapping>? titleMappings;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class TitleMapping
    {
        /// <summary>
        /// Upper price for this title, so the entries form price bands.
        /// </summary>
        public RDIAPProduct.CurrencyCost maxPrice;
        public string? title;
    }
}
