/*
 * Draws items from the catalogue until the budget, the line count or the candidates run out.
 * GetRewardGroup first looks for a reservation under the key and expiry, and only draws and
 * reserves when there is none. A draw builds a ranked candidate list plus its preferred subset,
 * then DrawFrom, DrawReward and Narrow choose one item at a time. Groups of card packs bypass all
 * of that and are split by worth instead.
 */
namespace Plinkset.Game.Economy;

/// <summary>A reward drawn from the whole catalogue up to a total worth, then reserved under a key.</summary>
public sealed partial class DynamicRewardGroup(
    CasualGame game,
    RDDynamicRewardGroup data,
    DynamicRewardRecordHolder recordHolder
)
{
    private readonly CasualGame m_game = game;
    private readonly RDDynamicRewardGroup m_dynamicRewardGroupData = data;
    private readonly DynamicRewardRecordHolder m_recordHolder = recordHolder;

    /// <summary>The same key and expiry yield the same items until the expiry has passed.</summary>
    public RewardGroup GetRewardGroup(string? key, int expiry, float valueScale = 1)
    {
        // An expiry equal to the current time still counts as live, as it does in the record
        // holder.
        if (string.IsNullOrEmpty(key) || expiry < m_game.GetTime())
            return new();
        if (GetExistingRewardGroup(key, expiry) is { } reserved)
            return reserved;
        if (
            CreateRewardGroup(m_dynamicRewardGroupData.preferredItemTypes ?? [], m_game.m_items.GetAll(), valueScale)
            is not { } drawn
        )
            return new();

        // A reservation stores one quantity per item reference, so lines for the same item are
        // summed.
        var quantities = drawn
            .GetRewards()
            .GroupBy(line => line.ItemName ?? "")
            .ToDictionary(lines => lines.Key, lines => lines.Sum(line => line.QuantityMin));
        // With no free slot the drawn items are still returned, only unreserved, so a later call
        // with the same key draws again.
        if (!m_recordHolder.ReserveRewards(quantities, key, expiry))
            m_game.m_cvAnalytics.LogNoMoreDRGSlots();
        return drawn;
    }

    /// <summary>
    /// Null for a missing, unreadable or empty reservation, which sends the caller on to a new
    /// draw. Only references and quantities are stored, so scalability is looked up again from the
    /// catalogue.
    /// </summary>
    public RewardGroup? GetExistingRewardGroup(string key, int expiry) =>
        m_recordHolder.GetRewards(key, expiry) is { Count: > 0 } reserved
            ? RewardGroup.Of(
                reserved.Select(item => new Reward(item.Key, item.Value, weight: 0)
                {
                    IsScalable = m_game.m_items.Get(item.Key).IsScalable,
                })
            )
            : null;

    public RewardGroup? CreateRewardGroup(List<string> preferredItems, List<ItemView> availableItems, float valueScale)
    {
        if (m_dynamicRewardGroupData.IsCardPack)
            return CreateCardPackRewards(valueScale);

        GetDynamicRewards(preferredItems, availableItems, out var preferred, out var available);
        float budget = m_dynamicRewardGroupData.totalValue * valueScale;
        List<Reward> lines = [];
        // Preferred candidates are tried first on each round, and the full list only when none of
        // them can be drawn within the budget.
        while (
            lines.Count < m_dynamicRewardGroupData.numItems
            && budget > 0
            && (DrawFrom(preferred, budget) ?? DrawFrom(available, budget)) is { } pick
        )
        {
            // The preferred list holds the same objects as the full one, so the pick must leave
            // both or it could be drawn twice.
            preferred.Remove(pick);
            available.Remove(pick);
            // A scalable pick takes as much of the budget as it can: with 100 left and a value of
            // 30 it gets 3 and leaves 10. Others get one. The check on the value also prevents a
            // division by zero.
            pick.m_Quantity = pick is { IsScalable: true, Value: > 0 } ? (int)(budget / pick.Value) : 1;
            // The quantity is copied into the line at once, because the candidate is shared
            // through the reward data's cache and a later draw overwrites it.
            lines.Add(pick.ConvertToReward());
            budget -= pick.Value * pick.m_Quantity;
        }
        return lines.Count > 0 ? RewardGroup.Of(lines) : null;
    }

    /// <summary>The candidates, most desirable first.</summary>
    public void GetDynamicRewards(
        List<string> preferredItems,
        List<ItemView> items,
        out List<DynamicReward> preferredRewards,
        out List<DynamicReward> availableRewards
    )
    {
        var reserved = m_recordHolder.GetReservedItems();
        availableRewards =
        [
            .. items
                .Where(item => m_game.CanAwardItem(item.GetReference(), CanAwardItemFilter.ExcludeAll))
                .Select(m_game.m_dynamicRewardData.GetReward)
                .OfType<DynamicReward>()
                .Where(reward => !(reward.IsReservable && reserved.Contains(reward.ItemReference())))
                .Order(),
        ];
        // Filtering keeps the order, so this list is also sorted by desirability.
        preferredRewards = availableRewards.FindAll(reward => preferredItems.Contains(reward.Depot));
    }

    /// <summary>Picks by drop weight among the most desirable candidates that are affordable.</summary>
    public DynamicReward? DrawReward(
        RDDynamicRewardGroup.RandomizationType distributionMethod,
        List<DynamicReward> availableItems,
        float maxCost
    )
    {
        // Grouping keeps the order in which each desirability first appears, so the tiers run from
        // best to worst only if the list passed in is sorted.
        var tiers = Narrow(availableItems, distributionMethod)
            .Where(reward => reward.Value <= maxCost)
            .GroupBy(reward => reward.Desirability());
        foreach (var tier in tiers.Select(rewards => rewards.ToList()))
        {
            // A tier without any drop weight is passed over for the next one. Otherwise weight
            // decides only between equally desirable items, never across tiers.
            if (
                tier.Sum(reward => reward.DropWeight) > 0
                && WeightedDraw.Index(tier, reward => reward.DropWeight) is >= 0 and var index
            )
                return tier[index];
        }
        return null;
    }

    public static void GetQualifiedItems(
        List<DynamicReward> rewards,
        out List<DynamicReward> qualified,
        out List<DynamicReward> unqualified
    )
    {
        qualified = rewards.FindAll(reward => reward.IsQualified());
        unqualified = rewards.FindAll(reward => !reward.IsQualified());
    }

    // A greedy or generous pick that finds nothing falls back to the whole list.
    private DynamicReward? DrawFrom(List<DynamicReward> candidates, float budget)
    {
        var method = m_dynamicRewardGroupData.randomizationType;
        if (candidates.Count == 0)
            return null;
        return DrawReward(method, candidates, budget)
            ?? (
                method == RDDynamicRewardGroup.RandomizationType.Any
                    ? null
                    : DrawReward(RDDynamicRewardGroup.RandomizationType.Any, candidates, budget)
            );
    }

    /// <summary>
    /// Generous keeps the qualified candidates and greedy the unqualified, each only when its
    /// chance comes up. Either list may be empty, which DrawFrom covers by retrying with the whole
    /// list.
    /// </summary>
    private List<DynamicReward> Narrow(List<DynamicReward> candidates, RDDynamicRewardGroup.RandomizationType method)
    {
        GetQualifiedItems(candidates, out var qualified, out var unqualified);
        return method switch
        {
            RDDynamicRewardGroup.RandomizationType.Generous when Chance("generous_dynamic_reward_probability") =>
                qualified,
            RDDynamicRewardGroup.RandomizationType.Greedy when Chance("greedy_dynamic_reward_probability") =>
                unqualified,
            _ => candidates,
        };
    }

    private bool Chance(string setting) => Rng.Game.Value() < m_game.m_gameSettings.GetFloat(setting, 0);
}
