namespace Plinkset.Game.Round.Generation;

/// <summary>The plain deal, with the game's own cards.</summary>
public class PXCardGenerator(GameLogicConfig gameLogicConfig) : CardGenerator(gameLogicConfig)
{
    protected override CardData CreateCard(
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) => CreatePXCard(m_gameConfig, cardIndex, gameData, plan, cellNums);

    /// <summary>A card of the game's type that keeps whatever plan it is given.</summary>
    internal static PXCardData CreatePXCard(
        GameLogicConfig config,
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) =>
        new(
            config,
            cardIndex,
            gameData,
            plan?.m_normalBingos ?? 0,
            plan?.m_extraCallBingos ?? 0,
            cellNums,
            plan?.rewardCells
        );
}
