namespace Plinkset.Game.Modes.Scratch;

/// <summary>
/// Deals the daily scratcher's cards without a plan: its foil hides numbers that the card draws itself, so the cards
/// only answer for their numbers.
/// </summary>
public sealed class ScratcherCardGenerator(PXGameLogicConfig config) : CardGenerator(config)
{
    protected override CardData CreateCard(
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) =>
        new CardDataScratchers(
            config,
            cardIndex,
            gameData,
            plan?.m_normalBingos ?? 0,
            plan?.m_extraCallBingos ?? 0,
            cellNums,
            plan?.rewardCells
        );
}
