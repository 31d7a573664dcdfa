/*
 * Adds the running card event's bonus to a card's own rewards, and steers random rewards towards
 * cards the player lacks.
 */
namespace Plinkset.Game.Events.Collection;

/// <summary>A collectible card. Each copy comes with the bonus that the running card event gives for it.</summary>
public sealed class CollectibleCardItem(RDCollectibleCardItem record, Plinkset game) : RuntimeItem(record)
{
    private const float MissingCardDesirability = 2;

    public override List<RewardSourceData> GetFinalRewards(int quantity)
    {
        var rewards = base.GetFinalRewards(quantity);
        // No active event, or no bonus for this card, leaves the base rewards as they are.
        if (
            game.m_rewardGroups.Get(game.m_collectibleCardEvents.GetActiveEvent()?.GetPullReward(reference)) is
            { } bonus
        )
        {
            // The bonus is set per copy, so its lines are scaled before it is added: 3 copies with
            // a line of 50 give 150.
            foreach (var line in bonus.GetRawRewards())
                line.SetQuantity(line.GetQuantity() * quantity);
            rewards.Add(new(RewardSource.Bonus, bonus));
        }
        return rewards;
    }

    public override bool IsLevelledItem() => true;

    public override bool IsNewItem() => game.m_items.IsNewItem(reference);

    /// <summary>
    /// A missing card weighs 2, one already held 1.
    /// </summary>
    public override float GetDRGModifier() =>
        game.m_inventory.QuantityOfItem(reference) > 0 ? 1 : MissingCardDesirability;
}
