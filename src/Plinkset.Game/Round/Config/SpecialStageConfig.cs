/*
 * Answers what can be caught in a special room and what it pays. Object lookups go to the
 * distributors, one for each bait option, while odds, payouts and star tiers come from the balance
 * data. The star total is worked out from the inventory on each call, and the reward level turns
 * such a total into a number of reached tiers.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>The collection of a special room: its objects, baits and star rewards.</summary>
public sealed class SpecialStageConfig(
    RDSpecialStageConfig data,
    SpecialStageBalanceData balanceData,
    List<SpecialObjectItem> items,
    InventoryController inventory
)
{
    private readonly RDSpecialStageConfig m_refData = data;

    /// <summary>
    /// Each distributor gets the same item list, which lets the item lookups below ask just the
    /// first one. A bait type without an image path gets an empty string.
    /// </summary>
    private readonly List<SpecialObjectDistributor> m_distributors =
    [
        .. balanceData.m_baitOptions.Select(bait => new SpecialObjectDistributor(
            bait,
            data.m_baitImagePaths?.GetValueOrDefault(bait.m_type) ?? "",
            items
        )),
    ];

    public string m_summaryName => m_refData.m_summaryName ?? "";
    public string m_summaryNamePlural => m_refData.m_summaryNamePlural ?? "";
    public string m_uncaughtText => m_refData.m_uncaughtText ?? "";
    public string m_baitTitleText => m_refData.m_baitTitleText ?? "";
    public string m_specialObjectSummaryCardImage => m_refData.m_specialObjectSummaryCardImage ?? "";
    public string m_payoutImage => m_refData.m_payoutImage ?? "";
    public string m_collectionButtonImage => m_refData.m_collectionButtonImage ?? "";
    public string m_collectibleIcon => m_refData.m_collectibleIcon ?? "";
    public string m_dauberOverrideImage => m_refData.m_dauberOverrideImage ?? "";
    public float m_itemPayoutQuantityModifier => m_refData.itemPayoutQuantityModifier;
    public int standardBaitUnlockCost => m_refData.standardBaitUnlockCost;
    public int betterBaitUnlockCost => m_refData.betterBaitUnlockCost;
    public int superBaitUnlockCost => m_refData.superBaitUnlockCost;
    public float m_noBingoSpecialCellDaubRate => balanceData.m_noBingoSpecialCellDaubRate;

    public SpecialObjectDistributor? GetDistributorForType(RDSpecialStageBalanceData.BaitType type) =>
        m_distributors.Find(distributor => distributor.m_type == type);

    /// <summary>
    /// With no bait options there is no distributor, so this list is empty and the star count is 0
    /// whatever the player owns.
    /// </summary>
    public List<SpecialObjectItem> GetAllItems() => m_distributors.FirstOrDefault()?.GetAllPossibleItems() ?? [];

    public SpecialObjectItem? GetItem(string itemRef) => m_distributors.FirstOrDefault()?.GetItem(itemRef);

    public Dictionary<SpecialObjectRarity, List<SpecialObjectItem>> GetItemsSortedByRarity() =>
        m_distributors.FirstOrDefault()?.GetRaritySets() ?? [];

    public int RollStarValue() => balanceData.RollStarValue();

    /// <summary>
    /// The star value must match a payout entry exactly; there is no fallback to a lower one.
    /// </summary>
    public RewardGroup? GetItemPayout(SpecialObjectItem item, int starValue) =>
        balanceData.GetRarityStarPayout(item.m_rarity, starValue);

    public List<SpecialStageBalanceData.RarityStarPayout> GetItemPayoutsForRarity(SpecialObjectRarity rarity) =>
        balanceData.GetItemPayoutsForRarity(rarity);

    public List<SpecialStageBalanceData.StarTier> GetStarTiers() => balanceData.m_starTiers;

    /// <summary>
    /// Walks the room's objects, not the inventory, so other owned objects add nothing.
    /// </summary>
    public int GetStarCount() =>
        GetAllItems()
            .Where(item => inventory.HasItem(item.m_reference))
            .Sum(item => inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)?.GetStarValue() ?? 0);

    /// <summary>
    /// Takes the last tier, not the largest, so tiers must ascend. The reward level needs that
    /// order too: with tiers at 5, 10 and 20, 12 stars reach two.
    /// </summary>
    public int GetMaxStarCount() => GetStarTiers().LastOrDefault()?.m_starsForReward ?? 0;

    /// <summary>How many star tiers this many stars have reached.</summary>
    public int GetRewardLevelForStarCount(int starCount) =>
        GetStarTiers().TakeWhile(tier => tier.m_starsForReward <= starCount).Count();
}
