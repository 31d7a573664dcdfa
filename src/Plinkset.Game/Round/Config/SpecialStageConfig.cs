namespace Plinkset.Game.Round.Config;

/// <summary>The collection of a special room: its objects, baits and star rewards.</summary>
public sealed class SpecialStageConfig(
    RDSpecialStageConfig data,
    SpecialStageBalanceData balanceData,
    List<SpecialObjectItem> items,
    InventoryController inventory
)
{
    private readonly List<SpecialObjectDistributor> m_distributors =
    [
        .. balanceData.m_baitOptions.Select(bait => new SpecialObjectDistributor(
            bait,
            data.m_baitImagePaths?.GetValueOrDefault(bait.m_type) ?? "",
            items
        )),
    ];

    public string m_summaryName => data.m_summaryName ?? "";
    public string m_summaryNamePlural => data.m_summaryNamePlural ?? "";
    public string m_uncaughtText => data.m_uncaughtText ?? "";
    public string m_baitTitleText => data.m_baitTitleText ?? "";
    public string m_specialObjectSummaryCardImage => data.m_specialObjectSummaryCardImage ?? "";
    public string m_payoutImage => data.m_payoutImage ?? "";
    public string m_collectionButtonImage => data.m_collectionButtonImage ?? "";
    public string m_collectibleIcon => data.m_collectibleIcon ?? "";
    public string m_dauberOverrideImage => data.m_dauberOverrideImage ?? "";
    public float m_itemPayoutQuantityModifier => data.itemPayoutQuantityModifier;
    public int standardBaitUnlockCost => data.standardBaitUnlockCost;
    public int betterBaitUnlockCost => data.betterBaitUnlockCost;
    public int superBaitUnlockCost => data.superBaitUnlockCost;
    public float m_noBingoSpecialCellDaubRate => balanceData.m_noBingoSpecialCellDaubRate;

    public SpecialObjectDistributor? GetDistributorForType(RDSpecialStageBalanceData.BaitType type) =>
        m_distributors.Find(distributor => distributor.m_type == type);

    public List<SpecialObjectItem> GetAllItems() => m_distributors.FirstOrDefault()?.GetAllPossibleItems() ?? [];

    public SpecialObjectItem? GetItem(string itemRef) => m_distributors.FirstOrDefault()?.GetItem(itemRef);

    public Dictionary<SpecialObjectRarity, List<SpecialObjectItem>> GetItemsSortedByRarity() =>
        m_distributors.FirstOrDefault()?.GetRaritySets() ?? [];

    public int RollStarValue() => balanceData.RollStarValue();

    public RewardGroup? GetItemPayout(SpecialObjectItem item, int starValue) =>
        balanceData.GetRarityStarPayout(item.m_rarity, starValue);

    public List<SpecialStageBalanceData.RarityStarPayout> GetItemPayoutsForRarity(SpecialObjectRarity rarity) =>
        balanceData.GetItemPayoutsForRarity(rarity);

    public List<SpecialStageBalanceData.StarTier> GetStarTiers() => balanceData.m_starTiers;

    public int GetStarCount() =>
        GetAllItems()
            .Where(item => inventory.HasItem(item.m_reference))
            .Sum(item => inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)?.GetStarValue() ?? 0);

    public int GetMaxStarCount() => GetStarTiers().LastOrDefault()?.m_starsForReward ?? 0;

    /// <summary>How many star tiers this many stars have reached.</summary>
    public int GetRewardLevelForStarCount(int starCount) =>
        GetStarTiers().TakeWhile(tier => tier.m_starsForReward <= starCount).Count();
}
