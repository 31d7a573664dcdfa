/*
 * Counts collected reward levels in one item trait, starting at 0 and rising one at a time.
 */
namespace Plinkset.Game.Economy;

public sealed class PetSetItem : InventoryItem
{
    public const string CollectedRewardLevel = "collected_reward_level";

    public int GetCollectedRewardLevel() => GetTraitInt(CollectedRewardLevel, 0);

    public void IncrementCollectedRewardLevel() => SetItemTrait(CollectedRewardLevel, GetCollectedRewardLevel() + 1);
}
