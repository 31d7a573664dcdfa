/*
 * Works out a pet set's level from its pets and hands out the rewards for levels reached but not
 * yet claimed. The level is computed anew on each call, while the count of claimed levels lives in
 * the PetSetItem that the inventory holds. GetUncollectedRewardCount measures the gap between the
 * two, and CollectLevelRewards walks it one reward at a time.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>Pets that level together: the set stands at the level of its lowest pet.</summary>
public sealed class PetSet(
    RDPetSet setData,
    List<PetItem> members,
    List<RewardGroup> levelRewards,
    InventoryController inventory
)
{
    private readonly InventoryController m_inventory = inventory;
    private readonly RDPetSet m_setData = setData;
    private readonly List<PetItem> m_petMembers = members;
    private readonly List<RewardGroup> m_LevelRewards = levelRewards;
    private PetSetItem? m_petSetItem;

    public string reference => m_setData.reference ?? "";
    public string SetName => m_setData.SetName ?? "";

    public PetSetItem? GetItem(bool createIfNeeded)
    {
        // Merely looking must not add an item: when the inventory has none, the last item fetched
        // is returned, or null if there was none.
        if (!createIfNeeded && !m_inventory.HasItem(reference))
            return m_petSetItem;
        return m_petSetItem = m_inventory.GetItem<PetSetItem>(reference);
    }

    public int GetLevel() => m_petMembers.Count == 0 ? 0 : m_petMembers.Min(pet => pet.GetLevel());

    public int GetMaxLevel() => m_LevelRewards.Count;

    // Capped by the rewards there are, so that a set past its last reward stops asking for a claim.
    public int GetUncollectedRewardCount() =>
        Math.Max(0, Math.Min(GetLevel(), GetMaxLevel()) - (GetItem(false)?.GetCollectedRewardLevel() ?? 0));

    public bool HasUncollectedRewards() => GetUncollectedRewardCount() > 0;

    /// <summary>
    /// A requirement of 0 is raised to 1, so pets at level 0 are not counted.
    /// </summary>
    public int GetCollectedPetsForLevel(int levelRequired) =>
        m_petMembers.Count(pet => pet.GetLevel() >= Math.Max(1, levelRequired));

    public List<RewardGroup> GetLevelRewards() => [.. m_LevelRewards];

    /// <summary>
    /// Hands out the set's own list, unlike GetLevelRewards, which copies; a caller that changes it
    /// changes the set's level.
    /// </summary>
    public List<PetItem> GetPets() => m_petMembers;

    public List<FinalizedReward> CollectLevelRewards()
    {
        var rewards = new List<FinalizedReward>();
        if (GetItem(true) is not { } item)
        {
            Log.Error("Cannot check uncollected reward count; PetSetItem does not exist!");
            return rewards;
        }
        var game = CasualGame.Get();
        var level = GetLevel();
        // The claimed count doubles as the index of the next reward. With 1 claimed, level 3 and 5
        // rewards, the loop grants rewards 1 and 2 and logs the steps 1 to 2 and 2 to 3.
        for (var claimed = item.GetCollectedRewardLevel(); claimed < level && claimed < m_LevelRewards.Count; claimed++)
        {
            item.IncrementCollectedRewardLevel();
            game.Transaction(m_LevelRewards[claimed], "petset_level", $"level_{claimed}", out var granted);
            rewards.AddRange(granted);
            (game as Plinkset)?.m_analyticsAV2.LogPetSetLevelRewardCollect(claimed, claimed + 1, reference);
        }
        return rewards;
    }
}
