/*
 * Turns a group's worth into whole card packs without any random draw. Each kind in turn takes as
 * many packs as the budget holds, and AddRemainder spends what is left on standard packs. The
 * result is null when the standard pack may not be awarded.
 */
using static Plinkset.Game.Economy.ItemConstants;

namespace Plinkset.Game.Economy;

public sealed partial class DynamicRewardGroup
{
    /// <summary>Splits the worth into card packs, the dearest first.</summary>
    public RewardGroup? CreateCardPackRewards(float valueScale)
    {
        if (!m_game.CanAwardItem(CardPacks.Standard, CanAwardItemFilter.ExcludeAll))
            return null;

        float budget = m_dynamicRewardGroupData.totalValue * valueScale;
        var group = new RewardGroup();
        // With a budget of 100 and packs worth 60, 30, 10 and 3, this takes one epic, one rare and
        // three standard, leaving 1. Common is skipped because its 10 equals the budget left.
        foreach (var pack in (string[])[CardPacks.Epic, CardPacks.Rare, CardPacks.Common, CardPacks.Standard])
        {
            float value = RewardGroup.GetRewardDataValue(pack);
            if (value <= 0 || value >= budget)
                continue;

            int quantity = (int)(budget / value);
            group.AddReward(new Reward(pack, quantity, weight: 0));
            budget -= value * quantity;
        }
        AddRemainder(group, budget);
        return group;
    }

    private static void AddRemainder(RewardGroup packs, float budget)
    {
        float value = RewardGroup.GetRewardDataValue(CardPacks.Standard);
        if (budget <= 0 || value <= 0)
            return;

        // A budget too small for any pack is still worth one.
        int quantity = (int)(packs.GetRewardCount() == 0 ? MathF.Ceiling(budget / value) : budget / value);
        // Adds to an existing standard line rather than making a second one.
        if (packs.Rewards.Find(line => line.ItemName == CardPacks.Standard) is { } standard)
            standard.QuantityMin += quantity;
        else if (quantity > 0)
            packs.AddReward(CardPacks.Standard, quantity);
    }
}
