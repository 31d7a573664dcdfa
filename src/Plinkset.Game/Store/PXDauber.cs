/*
 * Decides what a dauber reward pays out, based on how many copies the inventory holds at the time
 * of the call.
 */
namespace Plinkset.Game.Store;

/// <summary>A dauber as a reward: the player gets it once, and a consolation for every further copy.</summary>
public sealed class PXDauber(Plinkset game, RDDauberItem dauber) : RuntimeItem(dauber)
{
    public IReadOnlyList<string> sounds => dauber.sounds ?? [];

    public bool CanAwardItem() => game.m_inventory.QuantityOfItem(reference) < 1;

    public bool CanSeeItem() =>
        string.IsNullOrEmpty(dauber.userSegment) || game.m_userSegments.Evaluate(dauber.userSegment);

    public override bool IsNewItem() => game.m_items.IsNewItem(reference);

    /// <summary>
    /// For a quantity of 3 and none owned, one copy is granted and the consolation is scaled by 2;
    /// if already owned, it is scaled by 3. Zero or less gives an empty list.
    /// </summary>
    public override List<RewardSourceData> GetFinalRewards(int quantity)
    {
        List<RewardSourceData> rewards = [];
        if (quantity > 0 && CanAwardItem())
        {
            rewards = base.GetFinalRewards(1);
            quantity--;
        }
        if (quantity > 0 && game.m_rewardGroups.GetScaled(dauber.duplicateReward, quantity) is { } consolation)
            rewards.Add(new(RewardSource.Duplicate, consolation));
        return rewards;
    }
}
