/*
 * Draws an item for a bait in two steps: first a rarity by the bait's weights, then one item from
 * that rarity's group. The groups are made once, at construction, and hold the same objects as the
 * full list.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>Picks the objects that one bait attracts.</summary>
public sealed class SpecialObjectDistributor(
    RDSpecialStageBalanceData.Bait bait,
    string imagePath,
    List<SpecialObjectItem> allItems
)
{
    private readonly List<SpecialObjectItem> m_allItems = allItems;

    private readonly Dictionary<SpecialObjectRarity, List<SpecialObjectItem>> m_raritySets = allItems
        .GroupBy(item => item.m_rarity)
        .ToDictionary(set => set.Key, set => set.ToList());

    public RDSpecialStageBalanceData.BaitType m_type => bait.m_type;
    public string m_imagePath => imagePath;
    public IReadOnlyDictionary<SpecialObjectRarity, float> m_rarityWeights => bait.rarityWeights ?? [];

    /// <summary>
    /// The dictionary that the draw itself uses, not a copy, so changing it changes later picks.
    /// </summary>
    public Dictionary<SpecialObjectRarity, List<SpecialObjectItem>> GetRaritySets() => m_raritySets;

    public List<SpecialObjectItem> GetAllPossibleItems() => m_allItems;

    public SpecialObjectItem? GetItem(string itemRef) => m_allItems.Find(item => item.m_reference == itemRef);

    public SpecialObjectItem ChooseSpecialObjectItem()
    {
        // A rarity with no items falls back to the full list, which must therefore not be empty,
        // or the indexing below throws.
        var items = m_raritySets.GetValueOrDefault(RollRarity(), m_allItems);
        return items[Rng.Game.Range(0, items.Count)];
    }

    public SpecialObjectRarity RollRarity()
    {
        // Put into a list so that the drawn index leads back to its rarity; a negative index gives
        // Common.
        var weights = m_rarityWeights.ToList();
        int index = WeightedDraw.Index(weights, rarity => rarity.Value);
        return index < 0 ? SpecialObjectRarity.Common : weights[index].Key;
    }
}
