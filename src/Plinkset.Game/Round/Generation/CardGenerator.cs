namespace Plinkset.Game.Round.Generation;

/// <summary>Deals random cards and a random ball order, with no plan.</summary>
public class CardGenerator(GameLogicConfig gameLogicConfig)
{
    protected GameLogicConfig m_gameConfig { get; } = gameLogicConfig;

    public virtual RoundDeal ConfigureCards(GameData gameData)
    {
        var cards = CreateCards(gameData);
        // The plain deal files its balls under five columns whatever the room has.
        return new(ConfigureBalls(GetPossibleBallNumbers(), columns: 5), cards);
    }

    protected virtual CardData CreateCard(
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) =>
        new(
            m_gameConfig,
            cardIndex,
            gameData,
            plan?.m_normalBingos ?? 0,
            plan?.m_extraCallBingos ?? 0,
            cellNums,
            plan?.rewardCells
        );

    protected List<BallData> ConfigureBalls(IEnumerable<int> numbers, int? columns = null) =>
        [
            .. numbers.Select(
                (number, index) =>
                    new BallData(number, index, columns ?? m_gameConfig.m_columns, m_gameConfig.m_maxBallCallCount)
            ),
        ];

    private List<CardData> CreateCards(GameData gameData) =>
        [.. Enumerable.Range(0, m_gameConfig.m_totalCards).Select(index => CreateCard(index, gameData, null, null))];

    private List<int> GetPossibleBallNumbers() => ListHelper.RandomRange(1, m_gameConfig.m_maxBallCallCount + 1);
}
