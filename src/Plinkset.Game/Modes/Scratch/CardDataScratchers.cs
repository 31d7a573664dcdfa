namespace Plinkset.Game.Modes.Scratch;

/// <summary>The daily scratcher's bingo card, which knows at once whether a number stands on it.</summary>
public sealed class CardDataScratchers : PXCardData
{
    public CardDataScratchers(
        GameLogicConfig config,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    )
        : base(config, cardIndex, gameData, rngNormalBingos, rngExtraBingos, cellNums, rewardSpots) =>
        m_dictNumbers = [.. ((CardData)this).Cells.Select(cell => cell.m_callNumber)];

    public HashSet<int> m_dictNumbers { get; }

    public bool IsOnCard(int number) => m_dictNumbers.Contains(number);

    /// <summary>An ordinary daub of a cell that is neither daubed nor called; nothing when none is left.</summary>
    public override void DaubBestCell() => GetUndaubbedCell()?.DaubCell(bFromPowerup: false, validateBingo: true);
}
