namespace Plinkset.Game.Modes.Scratch;

/// <summary>
/// Deals the daily scratcher's cards without a plan: its foil hides numbers that the card draws itself, so the cards
/// only answer for their numbers.
/// </summary>
public sealed class ScratcherCardGenerator(PXGameLogicConfig config) : CardGenerator(config)
{
    protected override CardData CreateCard(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    ) => new CardDataScratchers(config, cardIndex, gameData, rngNormalBingos, rngExtraBingos, cellNums, rewardSpots);
}
