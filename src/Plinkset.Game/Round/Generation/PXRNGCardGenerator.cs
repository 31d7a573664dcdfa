namespace Plinkset.Game.Round.Generation;

/// <summary>The generator of the rooms that play patterns, and the base of the others.</summary>
public class PXRNGCardGenerator(PXGameLogicConfig gameLogicConfig)
    : RNGCardGenerator(gameLogicConfig, new PXRNGPowerups(gameLogicConfig))
{
    protected PXGameLogicConfig Config { get; } = gameLogicConfig;

    protected override CardData CreateCard(
        int cardIndex,
        GameData gameData,
        CardInfo? plan,
        CardGeneratorCell[,]? cellNums
    ) =>
        new PXCardData(
            Config,
            cardIndex,
            gameData,
            plan?.m_normalBingos ?? 0,
            plan?.m_extraCallBingos ?? 0,
            cellNums,
            plan?.rewardCells
        );

    protected override RiggedBingo GetRiggedBingo() =>
        Config.m_riggedGameData is { } script
        && script.ShouldRigNumbers(boughtPowerups: Config.m_purchasedPowerups.Count > 0)
            ? new(Math.Min(script.m_numberOfBingos, Config.m_maxBingosPerCard), script.m_additive)
            : default;
}
