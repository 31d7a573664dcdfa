namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>A round's rewards, gathered into the entries and totals of its summary.</summary>
public sealed class SummaryRewards
{
    public const string CollectionPoints = "collectionPoints";

    private readonly OrderedDictionary<string, List<PXCardCellReward>> m_rewardsToShow = [];

    public SummaryRewards(IEnumerable<PXCardCellReward> rewards) => AddRewards(rewards);

    /// <summary>A reward whose first line pays nothing is left out, of the entries and of the totals.</summary>
    public void AddRewards(IEnumerable<PXCardCellReward> rewards)
    {
        foreach (var reward in rewards.Where(reward => FirstQuantity(reward) > 0))
            AddReward(reward);
    }

    /// <summary>Rewards of one name share an entry whatever their kind; a collection's share its picture.</summary>
    public void AddReward(PXCardCellReward cellReward)
    {
        var key =
            cellReward.Kind == EPXRewardType.CollectionTile ? cellReward.m_summaryIconPath : cellReward.m_summaryName;
        if (!m_rewardsToShow.TryAdd(key, [cellReward]))
            m_rewardsToShow[key].Add(cellReward);
    }

    /// <summary>In the order in which they are shown.</summary>
    public List<Entry> GetEntries() =>
        [
            .. m_rewardsToShow
                .Values.Where(group => group[0].IsVisibleOnDetailedGameSummary())
                .Select(group => new Entry(group[0], CountOf(group), WinningsOf(group), group.Count))
                .OrderBy(entry => entry.Look.GetDisplayPriority()),
        ];

    /// <summary>Whether the round paid for a bingo of any size.</summary>
    public bool HasBingo =>
        m_rewardsToShow.Values.Any(group =>
            group.Exists(reward =>
                reward.Kind == EPXRewardType.GlobalBingo || RewardKinds.BingoTiers.Contains(reward.Kind)
            )
        );

    // A place is won once, however many cards reached it; a collection counts its points.
    private static int CountOf(List<PXCardCellReward> group) =>
        group[0].Kind switch
        {
            EPXRewardType.CollectionTile => group.Sum(FirstQuantity),
            var kind when RewardKinds.Medals.Contains(kind) => Math.Min(group.Count, 1),
            _ => group.Count,
        };

    /// <summary>Includes the rewards that have no entry.</summary>
    public int TotalOf(string item) =>
        LinesOf(m_rewardsToShow.Values.SelectMany(group => group))
            .Where(line => line.ItemName == item)
            .Sum(line => line.QuantityMin);

    private static int FirstQuantity(PXCardCellReward reward) => reward.GetReward(0, false).QuantityMin;

    private static IEnumerable<Reward> LinesOf(IEnumerable<PXCardCellReward> rewards) =>
        rewards.SelectMany(reward => reward.m_rewards.GetAllNonQuantityExcludedRewards());

    private List<Reward> WinningsOf(List<PXCardCellReward> group)
    {
        if (group[0].Kind == EPXRewardType.CollectionTile)
            return [new(CollectionPoints, group.Sum(FirstQuantity))];

        // What a special object pays is recorded apart from the object itself.
        var source =
            group[0].Kind == EPXRewardType.SpecialTile
                ? m_rewardsToShow.GetValueOrDefault(nameof(EPXRewardType.SpecialObjectPayout), group)
                : group;
        return
        [
            .. LinesOf(source)
                .GroupBy(line => line.ItemName, (item, lines) => new Reward(item, lines.Sum(line => line.QuantityMin))),
        ];
    }

    /// <param name="Look">The first of the rewards that share the entry.</param>
    /// <param name="Members">How many rewards share it, which the title follows even where the count does not.</param>
    public sealed record Entry(PXCardCellReward Look, int Count, IReadOnlyList<Reward> Winnings, int Members)
    {
        public string Title => DetailedGameSummaryViewIcon.Title(Look, Members, Winnings);
    }
}
