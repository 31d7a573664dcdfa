namespace Plinkset.Game.Round.Model;

public sealed class PXCardCellData(
    int callNumber,
    int column,
    int row,
    int cardIndex,
    CardData cardData,
    bool bEnableAutoDaub,
    int rngBingoCount,
    bool rngDaubbed,
    bool isFreeCell,
    bool rngExtraCallDaubed
)
    : CardCellData(
        callNumber,
        column,
        row,
        cardIndex,
        cardData,
        bEnableAutoDaub,
        rngBingoCount,
        rngDaubbed,
        isFreeCell,
        rngExtraCallDaubed
    )
{
    /// <summary>The generator chose the cell for an object, a pursuit item or an ingredient.</summary>
    public bool m_rngSpecialCell;

    /// <summary>The cell holds what its room scores with.</summary>
    public bool m_specialBingo;

    /// <summary>The card's character has walked here.</summary>
    public bool m_foundPathToCell;

    public new List<PXCardCellReward> GetCellRewards() => [.. m_rewards.OfType<PXCardCellReward>()];

    public override void AddReward(CardCellReward reward)
    {
        m_specialBingo |= reward is PXCardCellReward { Kind: EPXRewardType.SpecialTile };
        m_instantBingo |= reward is PXCardCellReward { IsInstantBingo: true };
        m_rewards.Add(reward);
        OnCellStateChanged(validateBingo: false);
        OnCellRewardAdded();
    }

    public override int CountShownRewards() =>
        m_rewards.Count(reward => reward is not PXCardCellReward { hideOnCard: true });
}
