namespace Plinkset.Game.Round.Generation;

/// <summary>Deals random cards and a random ball order, with no plan.</summary>
public class CardGenerator(GameLogicConfig gameLogicConfig)
{
    protected GameLogicConfig m_gameConfig { get; } = gameLogicConfig;

    /// <summary>The cards of the last deal.</summary>
    protected List<CardData> m_cardData = [];

    /// <param name="forceWinningPattern">Lays out winning cells even on a card that is to win nothing.</param>
    public virtual void ConfigureCards(
        GameData gameData,
        out List<BallData> ballData,
        out List<CardData> cardData,
        bool forceWinningPattern
    )
    {
        m_cardData = [];
        if (CreateCards(null, null, null, null, gameData) is { } created)
            m_cardData = created.m_cardData;
        cardData = m_cardData;
        ballData = ConfigureBalls();
    }

    /// <summary>A card of random numbers: the plain deal keeps no plan.</summary>
    protected virtual CardData CreateCard(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    ) => new(m_gameConfig, cardIndex, gameData);

    protected virtual CardGeneratorData? CreateCards(
        CardGeneratorCallData? callData,
        List<CardInfo>? cardInfos,
        List<int>[]? columnIndexMin,
        List<int>? originalBingoPatterns,
        GameData gameData
    )
    {
        var data = new CardGeneratorData([]);
        for (var index = 0; index < m_gameConfig.m_totalCards; index++)
            data.m_cardData.Add(CreateCard(m_gameConfig, index, gameData, 0, 0, null, null));
        return data;
    }

    /// <summary>The plain deal files its balls under five columns whatever the room has.</summary>
    protected virtual List<BallData> ConfigureBalls() => MakeBalls(GetPossibleBallNumbers(), columns: 5);

    protected virtual List<int> GetPossibleBallNumbers() =>
        ListHelper.RandomRange(1, m_gameConfig.m_maxBallCallCount + 1);

    protected List<BallData> MakeBalls(IEnumerable<int> numbers, int columns) =>
        [.. numbers.Select((number, index) => new BallData(number, index, columns, m_gameConfig.m_maxBallCallCount))];
}
