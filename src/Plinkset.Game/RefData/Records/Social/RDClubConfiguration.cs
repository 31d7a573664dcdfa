/*
 * Holds the settings for founding a club, its regions and its league point booster. The nested
 * types describe the booster's price and timing, and the filters for recommending clubs.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubConfigurations", 10)]
public sealed partial class RDClubConfiguration : BaseEntityDocument
{
    /// <summary>
    /// A new record charges 5000 of the item referenced as "cash".
    /// </summary>
    [EntityReference<RDItem>]
    public string? creationCurrency = "cash";

    public int creationCost = 5000;
    public List<string>? regions = [];
    public LeaguePointBoosterConfig? leagueBooster;
    /// <summary>
    /// Starts true while leagueBooster starts null, so check both before offering a booster.
    /// </summary>
    public bool allowBoosterPurchase = true;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class LeaguePointBoosterConfig
    {
        /// <summary>
        /// Starts as IAP, the member numbered 0.
        /// </summary>
        public LeaguePointBoosterPurchaseType purchaseType;
        public RDIAPProduct.CurrencyCost iap;

        [EntityReference<RDItem>]
        public string? currencyItem;

        public int currencyCost;
        public float pointMultiplier = 1;
        public int boostDuration;
        public int cooldownDuration;

        public enum LeaguePointBoosterPurchaseType
        {
            IAP = 0,
            Currency = 1,
        }
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class ClubRecommendFilters
    {
        public int minMembers;
        /// <summary>
        /// With the starting values the member range runs from 0 to 100.
        /// </summary>
        public int maxMembers = 100;
        public string? region = "";
        public int privacyFilter = 2;
        public int limit = 20;
    }
}
