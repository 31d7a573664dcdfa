namespace Plinkset.Game.Round.Model;

/// <summary>Spreads rewards evenly over each card's cells before play, with no regard to what will be daubed.</summary>
public sealed class CardRewardDistributionLogic
{
    private sealed class CellRewards(bool isFree)
    {
        public readonly List<PXCardCellReward> m_rewards = [];

        public bool IsFree => isFree;
    }

    private sealed class CardRewards(int cellCount, List<int> freeCellIndices)
    {
        public readonly Queue<CellRewards> m_rewardsByCell = new(
            Enumerable.Range(0, cellCount).Select(index => new CellRewards(freeCellIndices.Contains(index)))
        );

        public IEnumerable<CellRewards> NumberCells => m_rewardsByCell.Where(cell => !cell.IsFree);

        // A cell already holding more than this many visible rewards is never picked.
        private const int MostVisibleRewards = 99;

        public CellRewards? GetEmptiestCell() =>
            NumberCells
                .GroupBy(cell => cell.m_rewards.Count(reward => !reward.hideOnCard))
                .Where(cells => cells.Key <= MostVisibleRewards)
                .MinBy(cells => cells.Key)
                ?.ToList()
                .SelectRandom();
    }

    private List<CardRewards> m_rewardsByCard = [];

    public void Initialize(int numCards, int cellCount, IReadOnlyList<List<int>> freeCellsPerCard) =>
        m_rewardsByCard = [
            .. Enumerable.Range(0, numCards).Select(card => new CardRewards(cellCount, freeCellsPerCard[card])),
        ];

    public bool IsInitialized() => m_rewardsByCard.Count > 0;

    /// <summary>Hands out the card's next cell, column by column.</summary>
    public List<PXCardCellReward> GetCellReward(int cardIndex) =>
        m_rewardsByCard.ElementAtOrDefault(cardIndex) is { } card && card.m_rewardsByCell.TryDequeue(out var cell)
            ? cell.m_rewards
            : [];

    public void AddRewardsToAllCells(IReadOnlyList<PXCardCellReward> rewards)
    {
        foreach (var cell in m_rewardsByCard.SelectMany(card => card.NumberCells))
            cell.m_rewards.AddRange(rewards);
    }

    /// <summary>Every card gets each reward once, one to a cell as long as there are cells.</summary>
    public void AddRewardsToAllCards(IReadOnlyList<PXCardCellReward> rewards)
    {
        foreach (var card in m_rewardsByCard)
        foreach (var reward in rewards)
            card.GetEmptiestCell()?.m_rewards.Add(reward);
    }

    public void AddRewardsToCell(int cardIndex, IReadOnlyList<PXCardCellReward> rewards) =>
        m_rewardsByCard.ElementAtOrDefault(cardIndex)?.GetEmptiestCell()?.m_rewards.AddRange(rewards);

    public List<PXCardCellReward> GetAllRewards() =>
        [.. m_rewardsByCard.SelectMany(card => card.m_rewardsByCell).SelectMany(cell => cell.m_rewards)];
}
