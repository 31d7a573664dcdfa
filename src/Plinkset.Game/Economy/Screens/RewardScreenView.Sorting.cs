namespace Plinkset.Game.Economy.Screens;

public sealed partial class RewardScreenView
{
    private readonly OrderedDictionary<string, Reward> m_rewardList = [];
    private readonly OrderedDictionary<string, Reward> m_bonusList = [];
    private readonly List<DuplicateData> m_duplicateList = [];

    private static IEnumerable<Reward> Visible(IEnumerable<Reward> lines) =>
        lines.Where(line => Plinkset.Get().m_items.Get(line.ItemName).IsVisible);

    private static void Merge(IEnumerable<Reward> lines, OrderedDictionary<string, Reward> into)
    {
        foreach (var line in lines)
        {
            if (!into.TryAdd(line.ItemName, line.Clone()))
                into[line.ItemName].QuantityMin += line.QuantityMin;
        }
    }

    private void SortRewards(IEnumerable<FinalizedReward> finalizedRewards)
    {
        foreach (var granted in finalizedRewards.Where(granted => granted.originalQuantity >= 1))
        {
            foreach (var part in granted.finalRewards)
                Sort(granted, part.m_source, part.m_reward.GetRewards());
        }
    }

    private void Sort(FinalizedReward granted, RewardSource source, List<Reward> lines)
    {
        if (lines.Sum(line => (long)line.QuantityMin) < 1)
            return;
        switch (source)
        {
            case RewardSource.Generic:
                Merge(Visible(lines), m_rewardList);
                break;
            case RewardSource.Chest:
                Merge(lines, m_rewardList);
                break;
            case RewardSource.Bonus:
            case RewardSource.Duplicate when lines.Count > 1:
                Merge(Visible(lines), m_bonusList);
                break;
            case RewardSource.Duplicate when granted.sourceItem is { } owned:
                m_duplicateList.Add(
                    new(new Reward(owned.GetReference(), granted.GetDuplicateSourceItemQty()), lines[0])
                );
                Merge(lines, m_rewardList);
                break;
            case RewardSource.Duplicate:
                Log.Error("You shouldn't have duplicates without the original item!");
                break;
            case RewardSource.LevelUp when granted.sourceItem is null:
                Log.Error("You shouldn't have item level-up bonuse without the original item!");
                break;
        }
    }

    /// <summary>An item that the player already had, and what it was turned into.</summary>
    private sealed record DuplicateData(Reward Duplicate, Reward NewReward);
}
