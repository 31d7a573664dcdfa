namespace Plinkset.Game.Modes.RushBingo;

/// <summary>
/// Deals the four cards and the whole call order. Every card number is called before any other, so each call daubs
/// a cell. Draws from generators of its own, so that the seeds alone decide the deal.
/// </summary>
public sealed class RushBingoCardGenerator(RushBingoGameLogicConfig gameConfig)
{
    public RushBingoGameLogicConfig m_gameConfig { get; } = gameConfig;

    public void ConfigureCards(RushBingoGameData gameData, out List<RBBallData> balls, out List<RBCardData> cards)
    {
        var config = m_gameConfig;
        var perCard = config.m_columns * config.m_rows;
        var cardNumbers = perCard * config.m_totalCards;

        List<int> pool = [.. Enumerable.Range(1, config.m_maxBallCallCount)];
        pool.Shuffle(new Rng(config.m_cardSeed));

        cards = [];
        for (var card = 0; card < config.m_totalCards; card++)
        {
            List<int> numbers = [.. pool.Skip(perCard * card).Take(perCard).Order()];
            cards.Add(new RBCardData(card, gameData, config.m_rows, config.m_columns, numbers));
        }

        var ballRandom = new Rng(config.m_ballSeed);
        List<int> onCards = [.. pool.Take(cardNumbers)];
        List<int> offCards = [.. pool.Skip(cardNumbers)];
        onCards.Shuffle(ballRandom);
        offCards.Shuffle(ballRandom);
        balls = [.. onCards.Concat(offCards).Select((number, index) => new RBBallData(number, index))];
    }
}
