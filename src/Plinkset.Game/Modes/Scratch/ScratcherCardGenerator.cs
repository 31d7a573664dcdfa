namespace Plinkset.Game.Modes.Scratch;

/// <summary>Deals the daily scratcher's cards as the main generator does, as cards that answer for their numbers.</summary>
public sealed class ScratcherCardGenerator(PXGameLogicConfig config) : PXRNGCardGenerator(config)
{
    protected override CardData CreateCard(
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) =>
        new CardDataScratchers(
            Config,
            cardIndex,
            gameData,
            plan?.m_normalBingos ?? 0,
            plan?.m_extraCallBingos ?? 0,
            cellNums,
            plan?.rewardCells
        );
}
