/*
 * Records a granted line beside the rewards it turned into, so that duplicates can be counted.
 */
namespace Plinkset.Game.Economy;

/// <summary>What one granted line became.</summary>
public sealed class FinalizedReward
{
    public ItemView? sourceItem { get; set; }
    public int originalQuantity { get; set; }
    public List<RewardSourceData> finalRewards { get; set; } = [];

    public int GetDuplicateSourceItemQty()
    {
        if (sourceItem is null)
            return 0;

        // With 10 granted and duplicate-sourced lines that still give 7 of the same item, the
        // result is 3.
        return originalQuantity
            - finalRewards
                .Where(source => source.m_source == RewardSource.Duplicate)
                .SelectMany(source => source.m_reward.GetRewards())
                .Where(line => line.ItemName == sourceItem.GetReference())
                .Sum(line => line.QuantityMin);
    }
}
