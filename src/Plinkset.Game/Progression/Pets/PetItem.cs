/*
 * Derives a pet's level and progress from the number of copies in the inventory, read anew on each
 * call, and works out what further copies pay. The requirement scale maps a count to an entry,
 * whose bounds span a level and whose scalar gives the level number; the reward scale sizes the
 * level reward. GetFinalRewards divides incoming copies into kept ones and duplicates before the
 * grant, and GetLevelDelta describes the levels on either side of a transaction.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>A pet: its level follows from the copies collected, and each level reached pays a reward.</summary>
public sealed class PetItem(
    RDPetItem item,
    RewardGroup? bonusReward,
    RewardGroup levelReward,
    ScaleSet levelRewardScale,
    ScaleSet levelRequirementScale,
    ItemView itemView,
    InventoryController inventory
) : RuntimeItem(item.reference ?? "")
{
    public const string DuplicateRewardKey = "gacha_rework_duplicate_reward";

    private readonly ItemView m_viewData = itemView;
    private readonly RDPetItem m_item = item;
    private readonly InventoryController m_inventory = inventory;
    private readonly RewardGroup? m_bonusReward = bonusReward;
    private readonly RewardGroup m_levelReward = levelReward;
    private readonly ScaleSet m_levelRewardScales = levelRewardScale;
    private readonly ScaleSet m_levelRequirements = levelRequirementScale;

    public string PetName => m_viewData.Name;
    public string SmallImage => m_viewData.SmallImage;
    public string LargeImage => m_viewData.LargeImage;
    public int Rarity => (int)m_viewData.Rarity;
    public ItemView View => m_viewData;

    public int GetTotalCollected() => m_inventory.QuantityOfItem(reference);

    public bool IsMissing => GetTotalCollected() < 1;

    public int GetLevel() => GetLevel(GetTotalCollected());

    /// <summary>
    /// The entry's scalar is rounded down, so 2.9 is level 2; a count with no entry is level 0.
    /// </summary>
    public int GetLevel(int totalCollected) =>
        m_levelRequirements.GetEntryForBoundsValue(totalCollected) is { } entry ? (int)Math.Floor(entry.Scalar) : 0;

    /// <summary>
    /// Counts entries, so it agrees with GetLevel only while the scale has one entry per level,
    /// numbered from 1.
    /// </summary>
    public int GetMaxLevel() => m_levelRequirements.Count();

    /// <summary>
    /// The last level is reached at its lower bound; an empty scale gives 1, so one copy is then
    /// the maximum.
    /// </summary>
    public int GetTotalRequiredToMaxLevel() =>
        m_levelRequirements.GetOrderedEntries() is { Count: > 0 } entries ? entries[^1].m_lowerBound : 1;

    public bool IsLevelMax() => GetTotalCollected() >= GetTotalRequiredToMaxLevel();

    /// <summary>
    /// Both bounds are inclusive: an entry from 3 to 6 takes 4 copies, and with 5 owned
    /// GetTotalCollectedForCurrentLevel gives 2.
    /// </summary>
    public int GetNextLevelRequirement() =>
        m_levelRequirements.GetEntryForBoundsValue(GetTotalCollected()) is { } entry
            ? entry.m_upperBound - entry.m_lowerBound + 1
            : int.MaxValue;

    public int GetTotalCollectedForCurrentLevel()
    {
        var count = GetTotalCollected();
        return m_levelRequirements.GetEntryForBoundsValue(count) is { } entry ? count - entry.m_lowerBound : count;
    }

    public RewardGroup GetLevelUpReward(int level) =>
        m_levelReward.CreateScaledClone(m_levelRewardScales.GetScalarForBoundsValue(level));

    public RewardGroup GetNextLevelUpReward() =>
        GetLevel() is var level && level >= GetMaxLevel() ? GetLevelUpReward(level) : GetLevelUpReward(level + 1);

    public RewardGroup GetMaxLevelUpReward() => GetLevelUpReward(GetMaxLevel());

    /// <summary>
    /// A reward group named in the game settings comes first; otherwise the level reward at the
    /// record's duplicateRewardLevel is used, also when Find gives no game.
    /// </summary>
    public RewardGroup GetDuplicateReward()
    {
        var game = CasualGame.Find();
        var named = game?.m_gameSettings.GetString(DuplicateRewardKey, "");
        return game?.m_rewardGroups.Get(named) ?? GetLevelUpReward(m_item.duplicateRewardLevel);
    }

    public RewardGroup? GetPickupReward() => m_bonusReward?.Clone();

    public override bool IsLevelledItem() => true;

    public override bool IsNewItem() => CasualGame.Find()?.m_items.IsNewItem(reference) ?? false;

    public override bool CanPutInChest() => false;

    /// <summary>
    /// Call before the copies are granted, as owned must not include them. With a maximum of 10, 8
    /// owned and 5 incoming, 3 become duplicates and 2 are kept. It also logs level-ups and updates
    /// the profile's pet total, so calling it has effects beyond its result.
    /// </summary>
    public override List<RewardSourceData> GetFinalRewards(int quantity)
    {
        var result = new List<RewardSourceData>();
        var owned = GetTotalCollected();
        var max = GetTotalRequiredToMaxLevel();
        // Scaled by the full quantity, before duplicates are taken off below.
        if (m_bonusReward is not null)
            result.Add(new(RewardSource.Bonus, m_bonusReward.CreateScaledClone(quantity)));
        if (owned + quantity > max)
        {
            result.Add(new(RewardSource.Duplicate, GetDuplicateReward().CreateScaledClone(owned + quantity - max)));
            quantity = Math.Max(0, max - owned);
        }
        if (quantity >= 1)
            result.Add(new(RewardSource.Generic, RewardGroup.Of(new Reward(reference, quantity))));

        var before = GetLevel(owned);
        var after = GetLevel(owned + quantity);
        if (after > before)
        {
            var levelUps = new RewardGroup();
            // Each level passed pays its own reward: going from 1 to 3 adds those of 2 and 3.
            for (var level = before + 1; level <= after; level++)
            {
                levelUps.AddRewards(GetLevelUpReward(level).GetRewards());
                (CasualGame.Find() as Plinkset)?.m_analyticsAV2.LogPetLevelup(level - 1, level, reference);
            }
            result.Add(new(RewardSource.LevelUp, levelUps));
        }
        if (before == 0 && after > 0 && CasualGame.Find() is Plinkset { petController: { } pets } game)
            // The copy is not granted yet, so this pet is counted by hand.
            game.localProfile.total_pets_collected = pets.GetNumberOfOwnedPets() + (owned < 1 ? 1 : 0);
        return result;
    }

    public override void GetLevelDelta(
        int quantityDelta,
        bool isPostTransaction,
        out ItemLevelState beforeState,
        out ItemLevelState afterState
    )
    {
        // After the transaction the inventory already includes the delta: with 5 owned and a delta
        // of 2, before is 3 and after 5; ahead of it, 5 and 7.
        var count = GetTotalCollected();
        beforeState = StateAt(isPostTransaction ? count - quantityDelta : count);
        afterState = StateAt(isPostTransaction ? count : count + quantityDelta);
    }

    private ItemLevelState StateAt(int count) =>
        m_levelRequirements.GetEntryForBoundsValue(count) is { } entry
            ? new(
                (int)Math.Floor(entry.Scalar),
                entry.m_upperBound - entry.m_lowerBound + 1,
                count - entry.m_lowerBound,
                count >= GetTotalRequiredToMaxLevel()
            )
            : new(count, 1, 0, false);
}
