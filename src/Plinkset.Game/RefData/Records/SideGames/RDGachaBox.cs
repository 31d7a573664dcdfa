/*
 * Describes a gacha box: its price, roll count, free and ad-based pulls, audience and weighted
 * prize tiers. Each tier points to a reward group, so prizes are defined outside the box.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(IntegersOnly = true)]
[Depot("GachaBoxes", 64)]
public sealed partial class RDGachaBox : BaseEntityDocument
{
    public string? name = "";
    public string? description = "";

    [EntityReference<RDItem>]
    public string? currencyItem = "";

    public int cost;
    public int numRolls;
    public bool showTimer;
    public bool usesFreePulls;
    public int freePullCooldown;
    /// <summary>
    /// A rate per minute, so the price of skipping a wait depends on the time left.
    /// </summary>
    public float freePullBuyoutCostPerMin;

    [EntityReference<RDAdConfig>]
    public string? m_adConfig;

    public int m_adCooldownReductionMinutes;
    public string? imageURL;

    [EntityReference<RDUserSegment>]
    public List<string>? userSegments = [];

    public string? lockedText;

    [PicturePath]
    public string? capsuleImage;

    /// <summary>
    /// Starts null, whereas userSegments starts empty.
    /// </summary>
    public List<GachaPrizeTier>? prizeTiers;
    public int swapPullCount;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class GachaPrizeTier
    {
        /// <summary>
        /// A relative float weight, which needs the other tiers' weights to give a chance.
        /// </summary>
        public float weight;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        public int guarantee;
    }
}
