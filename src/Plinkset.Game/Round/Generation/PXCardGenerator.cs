/*
 * Deals through the base generator and swaps the card type: the override of CreateCard returns a
 * PXCardData, with the arguments handed on unchanged and in the same order.
 */
namespace Plinkset.Game.Round.Generation;

/// <summary>The plain deal, with the game's own cards.</summary>
public class PXCardGenerator(GameLogicConfig gameLogicConfig) : CardGenerator(gameLogicConfig)
{
    protected override CardData CreateCard(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    ) => new PXCardData(gameLogicConfig, cardIndex, gameData, rngNormalBingos, rngExtraBingos, cellNums, rewardSpots);
}
