namespace Plinkset.Game.Round.Generation;

/// <summary>Plans the extra calls so that each card's extra bingos stay one cell short until they are bought.</summary>
public sealed class RNGExtraCalls(RNGCardGenerator cardGenerator, GameLogicConfig gameLogicConfig)
{
    private readonly RNGCardGenerator m_cardGenerator = cardGenerator;
    private readonly GameLogicConfig m_gameLogicConfig = gameLogicConfig;
    private readonly CardGrid m_grid = new(gameLogicConfig);

    /// <summary>The calls that the plan may use when it plans the extra calls too.</summary>
    public int NumBallsToRig() => m_gameLogicConfig.m_totalBalls + m_gameLogicConfig.m_availableExtraCalls;

    /// <summary>Returns the column of each extra call, and marks on each card the cells that those calls daub.</summary>
    public List<int> GetExtraCallColumnsAndCells(
        List<CardInfo> cardInfos,
        List<List<int>> bingoPatterns,
        List<int> freeCellPatterns
    )
    {
        var cards = cardInfos
            .Select(
                (card, i) =>
                    new HeldBackBingos(
                        m_grid,
                        card,
                        bingoPatterns[i],
                        freeCellPatterns[i],
                        m_cardGenerator.m_powerupGenerator,
                        m_gameLogicConfig.m_maxBingosPerCard
                    )
            )
            .ToList();
        List<int> columns = [];
        for (var callsLeft = m_gameLogicConfig.m_availableExtraCalls; callsLeft > 0; callsLeft--)
        {
            var column = ChooseColumn(cards);
            columns.Add(column);
            foreach (var card in cards)
            {
                if (!card.TryHoldBack(column, callsLeft) && Draw.Chance(m_gameLogicConfig.m_RNGCellDaubRate))
                    card.AddIdleDaub(column);
            }
        }
        return Draw.Shuffled(columns);
    }

    private int ChooseColumn(List<HeldBackBingos> cards)
    {
        var best = (Column: Rng.Game.Range(0, m_grid.Columns), Score: 0);
        foreach (var column in ListHelper.RandomRange(0, m_grid.Columns))
        {
            var score = cards.Sum(card => card.MostHeldBackIn(column));
            if (score > best.Score)
                best = (column, score);
        }
        return best.Column;
    }
}
