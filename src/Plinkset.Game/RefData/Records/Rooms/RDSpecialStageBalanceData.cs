/*
 * Holds the star, bait and payout balance of special objects, with bait weights and payouts both
 * keyed by rarity.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(IntegersOnly = true)]
[Depot("SpecialStageBalanceData_7_1", 10)]
public sealed partial class RDSpecialStageBalanceData : BaseEntityDocument
{
    public List<int>? m_starsPerTier;
    public List<Bait>? m_baitOptions;
    /// <summary>
    /// Look up the rarity first, then find m_starRating in its list. The dictionary starts empty,
    /// so a rarity may have no key and indexing it would throw.
    /// </summary>
    public Dictionary<SpecialObjectRarity, List<ItemPayout>>? m_setPayouts = [];
    public float noBingoSpecialCellDaubRate = 0.5f;
    public List<float>? specialObjectStarWeights;

    public enum BaitType
    {
        /// <summary>
        /// Standard is 0, so a bait with no type set counts as Standard.
        /// </summary>
        Standard = 0,
        Better = 1,
        Super = 2,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Bait
    {
        public BaitType m_type;
        public Dictionary<SpecialObjectRarity, float>? rarityWeights;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class ItemPayout
    {
        public int m_starRating = 1;

        [EntityReference<RDRewardGroup>]
        public string? m_rewardGroup = "";
    }
}
