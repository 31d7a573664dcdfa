namespace Plinkset.Game.Round.Model;

/// <summary>Spreads rewards evenly over each card's cells before play, with no regard to what will be daubed.</summary>
public sealed class CardRewardDistributionLogic
{
    private sealed class CellRewards
    {
        public readonly List<PXCardCellReward> m_rewards = [];
    }

    private sealed class CardRewards(int cellCount, List<int> freeCellIndices)
    {
        public readonly List<CellRewards> m_rewardsByCell =
        [
            .. Enumerable.Range(0, cellCount).Select(_ => new CellRewards()),
        ];

        // Shared with the caller, which owns the card's free cells.
        public readonly List<int> m_freeCellIndices = freeCellIndices;

        private IEnumerable<CellRewards> NumberCells =>
            m_rewardsByCell.Where((_, index) => !m_freeCellIndices.Contains(index));

        // A cell already holding more than this many visible rewards is never picked.
        private const int MostVisibleRewards = 99;

        public CellRewards? GetEmptiestCell() =>
            NumberCells
                .GroupBy(cell => cell.m_rewards.Count(reward => !reward.hideOnCard))
                .Where(cells => cells.Key <= MostVisibleRewards)
                .MinBy(cells => cells.Key)
                ?.ToList()
                .SelectRandom();

        /// <summary>All of them in every number cell, or one at a time in the then emptiest cell.</summary>
        public void AddRewardsToCard(IReadOnlyList<PXCardCellReward> rewards, bool bAllCells)
        {
            if (bAllCells)
            {
                foreach (var cell in NumberCells)
                    cell.m_rewards.AddRange(rewards);
                return;
            }
            foreach (var reward in rewards)
                GetEmptiestCell()?.m_rewards.Add(reward);
        }

        public List<PXCardCellReward>? TakeNextCell()
        {
            if (m_rewardsByCell.Count == 0)
                return null;
            var cell = m_rewardsByCell[0];
            m_rewardsByCell.RemoveAt(0);
            return cell.m_rewards;
        }
    }

    private List<CardRewards> m_rewardsByCard = [];

    public void Initialize(int numCards, int cellCount, IReadOnlyList<List<int>> freeCellsPerCard) =>
        m_rewardsByCard = [
            .. Enumerable.Range(0, numCards).Select(card => new CardRewards(cellCount, freeCellsPerCard[card])),
        ];

    public bool IsInitialized() => m_rewardsByCard.Count > 0;

    /// <summary>Hands out the card's next cell, column by column.</summary>
    public List<PXCardCellReward> GetCellReward(int cardIndex) =>
        m_rewardsByCard.ElementAtOrDefault(cardIndex)?.TakeNextCell() ?? [];

    public void AddRewardsToAllCells(IReadOnlyList<PXCardCellReward> rewards)
    {
        foreach (var card in m_rewardsByCard)
            card.AddRewardsToCard(rewards, bAllCells: true);
    }

    /// <summary>Every card gets each reward once, one to a cell as long as there are cells.</summary>
    public void AddRewardsToAllCards(IReadOnlyList<PXCardCellReward> rewards)
    {
        foreach (var card in m_rewardsByCard)
            card.AddRewardsToCard(rewards, bAllCells: false);
    }

    public void AddRewardsToCell(int cardIndex, IReadOnlyList<PXCardCellReward> rewards) =>
        m_rewardsByCard.ElementAtOrDefault(cardIndex)?.GetEmptiestCell()?.m_rewards.AddRange(rewards);

    public List<PXCardCellReward> GetAllRewards() =>
        [.. m_rewardsByCard.SelectMany(card => card.m_rewardsByCell).SelectMany(cell => cell.m_rewards)];
}
