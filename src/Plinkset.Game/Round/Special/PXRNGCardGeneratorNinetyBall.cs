namespace Plinkset.Game.Round.Special;

/// <summary>Deals tickets whose free cells are their blanks.</summary>
public sealed class PXRNGCardGeneratorNinetyBall(PXGameLogicConfig gameLogicConfig)
    : PXRNGCardGenerator(gameLogicConfig)
{
    protected override List<int> GetFreeCellPatterns() =>
        [.. Enumerable.Range(0, Config.m_totalCards).Select(_ => DrawBlanks())];

    protected override IEnumerable<string> GetBingoPatternStrings(int freeCellPattern)
    {
        var blanks = Enumerable
            .Range(0, m_grid.CellCount)
            .Select(position => (m_grid.GetBitMask(m_grid.CellAt(position)) & freeCellPattern) != 0)
            .ToList();
        return base.GetBingoPatternStrings(freeCellPattern)
            .Select(pattern => pattern.Length == 0 ? pattern : NinetyBallLayout.Project(pattern, blanks));
    }

    protected override CardData CreateCard(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    )
    {
        foreach (var blank in cellNums?.Values.Where(cell => cell.m_isFreeCell) ?? [])
            (blank.callNumber, blank.m_daubed) = (CardGeneratorCell.NoNumber, false);
        return base.CreateCard(
            gameLogicConfig,
            cardIndex,
            gameData,
            rngNormalBingos,
            rngExtraBingos,
            cellNums,
            rewardSpots
        );
    }

    private int DrawBlanks()
    {
        var blanks = 0;
        for (var row = 0; row < m_grid.Rows; row++)
        {
            foreach (var column in ListHelper.RandomRange(0, m_grid.Columns).Take(NinetyBallLayout.BLANK_CELLS_PER_ROW))
                blanks |= m_grid.GetBitMask(column, row);
        }
        return blanks;
    }
}
