/*
 * Sorts granted rewards into the lists from which SetupViews makes its pages. SortRewards empties
 * the lists, then hands each part of each grant to Sort, which picks the destination by the part's
 * source. Plain, levelled and bonus rewards are merged by item name, while duplicates, chests and
 * level-up bonuses keep one entry per part. Levels are worked out last, from the merged
 * quantities.
 */
namespace Plinkset.Game.Economy.Screens;

public sealed partial class RewardScreenView
{
    /// <summary>
    /// Keyed by item name, in order of first arrival, which is also the order on the pages.
    /// </summary>
    private readonly OrderedDictionary<string, Reward> m_rewardList = [];
    private readonly OrderedDictionary<string, Reward> m_bonusList = [];
    private readonly List<DuplicateData> m_duplicateList = [];
    private readonly OrderedDictionary<string, Reward> m_levelledRewards = [];
    private readonly List<LevelledRewardItem> m_levelledRewardList = [];
    private readonly List<(ItemView item, List<Reward> rewards)> m_levelledItems = [];
    private readonly List<ChestRewardItem> m_chestRewardList = [];

    // An unknown reference gets the fallback item's looks, which must not show as a reward of its own.
    private static IEnumerable<Reward> Visible(IEnumerable<Reward> lines)
    {
        var items = Plinkset.Get().m_items;
        return lines.Where(line =>
            items.GetDepot().Get(line.ItemName ?? "") is not null && items.Get(line.ItemName).IsVisible
        );
    }

    /// <summary>
    /// The first line of an item is cloned, so that adding to it leaves the granted reward
    /// untouched. Lines of 50 and 30 for one item become a single entry of 80.
    /// </summary>
    private static void Merge(IEnumerable<Reward> lines, OrderedDictionary<string, Reward> into)
    {
        foreach (var line in lines)
        {
            if (!into.TryAdd(line.ItemName ?? "", line.Clone()))
                into[line.ItemName ?? ""].QuantityMin += line.QuantityMin;
        }
    }

    private void SortRewards(IEnumerable<FinalizedReward> finalizedRewards)
    {
        m_rewardList.Clear();
        m_bonusList.Clear();
        m_duplicateList.Clear();
        m_levelledRewards.Clear();
        m_levelledRewardList.Clear();
        m_levelledItems.Clear();
        m_chestRewardList.Clear();
        // A grant with an original quantity below 1 adds nothing to the screen, whatever its parts
        // hold.
        foreach (var granted in finalizedRewards.Where(granted => granted.originalQuantity >= 1))
        {
            foreach (var part in granted.finalRewards)
                Sort(granted, part.m_source, part.m_reward.GetRewards());
        }
        // Must follow the loop, as the level change depends on the whole quantity: grants of 3 and
        // 2 of one item give one change for 5.
        m_levelledRewardList.AddRange(m_levelledRewards.Values.Select(ConvertRewardToLevelledRewardItem));
    }

    // A levelled item is shown with its level, apart from the plain rewards.
    private void AddToRewardList(IEnumerable<Reward> lines)
    {
        var items = Plinkset.Get().m_items;
        foreach (var line in lines)
            Merge([line], items.Get(line.ItemName).IsLevelledItem() ? m_levelledRewards : m_rewardList);
    }

    private static LevelledRewardItem ConvertRewardToLevelledRewardItem(Reward reward)
    {
        var view = Plinkset.Get().m_items.Get(reward.ItemName);
        view.GetLevelDelta(reward.QuantityMin, isPostTransaction: true, out var before, out var after);
        return new(reward, before, after);
    }

    private void Sort(FinalizedReward granted, RewardSource source, List<Reward> lines)
    {
        // Summed as long because a LINQ sum of ints throws on overflow. An empty part also stops
        // here, so the cases below can rely on at least one line.
        if (lines.Sum(line => (long)line.QuantityMin) < 1)
            return;
        switch (source)
        {
            case RewardSource.Generic:
                AddToRewardList(Visible(lines));
                break;
            case RewardSource.Chest:
                // Chest contents go both to the chest's own screen and to the reward pages.
                // Without a source item there is no chest to open, and just the pages show them.
                List<Reward> contents = [.. lines.Select(line => line.Clone())];
                AddToRewardList(contents);
                if (granted.sourceItem is { } chest)
                    m_chestRewardList.Add(new(chest, contents));
                break;
            case RewardSource.Bonus:
            // Several lines cannot be paired with one duplicate item, so they count as bonuses.
            // The duplicate cases after this one therefore see exactly one line.
            case RewardSource.Duplicate when lines.Count > 1:
                Merge(Visible(lines), m_bonusList);
                break;
            case RewardSource.Duplicate when granted.sourceItem is { } owned:
                m_duplicateList.Add(
                    new(new Reward(owned.GetReference(), granted.GetDuplicateSourceItemQty()), lines[0])
                );
                // What the duplicate was turned into is also a reward in its own right, so it
                // appears on the reward pages too.
                AddToRewardList([lines[0]]);
                break;
            case RewardSource.Duplicate:
                Log.Error("You shouldn't have duplicates without the original item!");
                break;
            case RewardSource.LevelUp when granted.sourceItem is { } levelled:
                // Not merged across items, because each levelled item gets a page of its own.
                m_levelledItems.Add((levelled, [.. Visible(lines).Select(line => line.Clone())]));
                break;
            case RewardSource.LevelUp:
                Log.Error("You shouldn't have item level-up bonuse without the original item!");
                break;
        }
    }

    /// <summary>An item that the player already had, and what it was turned into.</summary>
    private sealed record DuplicateData(Reward Duplicate, Reward NewReward);
}
