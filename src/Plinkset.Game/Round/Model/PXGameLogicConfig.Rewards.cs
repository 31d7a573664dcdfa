namespace Plinkset.Game.Round.Model;

public sealed partial class PXGameLogicConfig
{
    public readonly CardRewardDistributionLogic m_rewardsForCardDistribution = new();

    private readonly List<PXCardCellReward> m_GlobalBingoRewards = [];
    private readonly Dictionary<EPXRewardType, List<PXCardCellReward>> m_bingoTierRewards = [];
    private readonly Dictionary<EPXRewardType, List<PXCardCellReward>> m_bingoRankRewards = [];

    /// <summary>Paid once for every card that has a bingo.</summary>
    public void AddGlobalBingoReward(PXCardCellReward reward) => m_GlobalBingoRewards.Add(reward);

    /// <summary>Paid for a card that ends on the reward's tier. A tier that pays nothing is left out.</summary>
    public void AddTierBingoReward(EPXRewardType bingoTier, PXCardCellReward reward)
    {
        var tierRewards = ListOf(m_bingoTierRewards, bingoTier);
        if (reward.m_rewards.GetRawRewards() is [{ QuantityMin: > 0 }, ..])
            tierRewards.Add(reward);
    }

    /// <summary>Paid for a bingo that takes the place of the reward's medal.</summary>
    public void AddBingoRankReward(EPXRewardType bingoMedal, PXCardCellReward reward) =>
        ListOf(m_bingoRankRewards, bingoMedal).Add(reward);

    public IReadOnlyList<PXCardCellReward> GetGlobalBingoRewards() => m_GlobalBingoRewards;

    public List<PXCardCellReward> GetTierBingoRewards(EPXRewardType bingoTier) =>
        m_bingoTierRewards.GetValueOrDefault(bingoTier) ?? [];

    /// <summary>Nothing when the medal pays nothing.</summary>
    public List<PXCardCellReward>? GetBingoMedalReward(EPXRewardType bingoMedal) =>
        m_bingoRankRewards.GetValueOrDefault(bingoMedal);

    /// <summary>The free cells of each card get no distributed reward when every cell gets one.</summary>
    public void InitializeRewardDistributionLogic(List<List<int>> freeCellsPerCard) =>
        m_rewardsForCardDistribution.Initialize(
            m_totalCards,
            m_stageData.GetNumberOfRows() * m_stageData.GetNumberOfColumns(),
            freeCellsPerCard
        );

    public List<PXCardCellReward> GetCellReward(int cardIndex) => m_rewardsForCardDistribution.GetCellReward(cardIndex);

    public void AddRewardsToAllCards(IReadOnlyList<PXCardCellReward> rewards) =>
        m_rewardsForCardDistribution.AddRewardsToAllCards(rewards);

    public void AddRewardsToCell(int cardIndex, IReadOnlyList<PXCardCellReward> rewards) =>
        m_rewardsForCardDistribution.AddRewardsToCell(cardIndex, rewards);

    public void AddRewardsToAllCells(IReadOnlyList<PXCardCellReward> rewards) =>
        m_rewardsForCardDistribution.AddRewardsToAllCells(rewards);

    public List<PXCardCellReward> GetAllCardRewards() =>
        [.. m_GlobalBingoRewards, .. m_rewardsForCardDistribution.GetAllRewards()];

    /// <summary>So that a configuration that is played again does not pay everything twice.</summary>
    public void ClearBingoRewards()
    {
        m_GlobalBingoRewards.Clear();
        m_bingoTierRewards.Clear();
        m_bingoRankRewards.Clear();
    }

    private static List<PXCardCellReward> ListOf(
        Dictionary<EPXRewardType, List<PXCardCellReward>> table,
        EPXRewardType key
    ) => table.TryGetValue(key, out var list) ? list : table[key] = [];
}
