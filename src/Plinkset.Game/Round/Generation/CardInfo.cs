namespace Plinkset.Game.Round.Generation;

/// <summary>The layout of one card as cell masks, before it has numbers.</summary>
public sealed class CardInfo(
    int winning,
    int empty,
    int extraCallBingos,
    int normalBingos,
    CardRewardDistributionData rewards
)
{
    /// <summary>Cells that must be daubed.</summary>
    public readonly int winningPattern = winning;

    /// <summary>Cells that must stay open, so that no unplanned bingo completes.</summary>
    public readonly int emptyPattern = empty;

    /// <summary>Cells that an extra call daubs.</summary>
    public int extraCallPattern;
    public readonly int m_extraCallBingos = extraCallBingos;
    public readonly int m_normalBingos = normalBingos;
    public readonly CardRewardDistributionData rewardCells = rewards;

    public int FinalBingoCount => m_normalBingos + m_extraCallBingos;
}
