namespace Plinkset.Game.Round.Model;

public sealed partial class PXGameLogicConfig
{
    public readonly CardRewardDistributionLogic m_rewardsForCardDistribution = new();

    private readonly List<PXCardCellReward> m_GlobalBingoRewards = [];
    private readonly List<PXCardCellReward> m_bingoTierRewards = [];
    private readonly List<PXCardCellReward> m_bingoRankRewards = [];

    /// <summary>Paid once for every card that has a bingo.</summary>
    public void AddGlobalBingoReward(PXCardCellReward reward) => m_GlobalBingoRewards.Add(reward);

    /// <summary>Paid for a card that ends on the reward's tier. A tier that pays nothing is left out.</summary>
    public void AddTierBingoReward(PXCardCellReward reward)
    {
        if (reward.m_rewards.GetRawRewards() is [{ QuantityMin: > 0 }, ..])
            m_bingoTierRewards.Add(reward);
    }

    /// <summary>Paid for a bingo that takes the place of the reward's medal.</summary>
    public void AddBingoRankReward(PXCardCellReward reward) => m_bingoRankRewards.Add(reward);

    public IReadOnlyList<PXCardCellReward> GetGlobalBingoRewards() => m_GlobalBingoRewards;

    public List<PXCardCellReward> GetTierBingoRewards(EPXRewardType bingoTier) =>
        m_bingoTierRewards.FindAll(reward => reward.Kind == bingoTier);

    public List<PXCardCellReward> GetBingoMedalReward(EPXRewardType bingoMedal) =>
        m_bingoRankRewards.FindAll(reward => reward.Kind == bingoMedal);

    public List<PXCardCellReward> GetAllCardRewards() =>
        [.. m_GlobalBingoRewards, .. m_rewardsForCardDistribution.GetAllRewards()];

    /// <summary>So that a configuration that is played again does not pay everything twice.</summary>
    public void ClearBingoRewards()
    {
        m_GlobalBingoRewards.Clear();
        m_bingoTierRewards.Clear();
        m_bingoRankRewards.Clear();
    }
}
