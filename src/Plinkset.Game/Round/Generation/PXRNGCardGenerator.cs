/*
 * Fits the base generator to a PXGameLogicConfig: the constructor installs PXRNGPowerups,
 * CreateCard makes PXCardData, and GetRiggedBingo asks the script for a bingo count.
 */
namespace Plinkset.Game.Round.Generation;

/// <summary>The generator of the rooms that play patterns, and the base of the others.</summary>
public class PXRNGCardGenerator : RNGCardGenerator
{
    public PXRNGCardGenerator(PXGameLogicConfig gameLogicConfig)
        : base(gameLogicConfig) => m_powerupGenerator = new PXRNGPowerups(gameLogicConfig);

    /// <summary>
    /// The constructor accepts just a PXGameLogicConfig, so the cast holds as long as m_gameConfig
    /// keeps that object.
    /// </summary>
    protected PXGameLogicConfig Config => (PXGameLogicConfig)m_gameConfig;

    protected override CardData CreateCard(
        GameLogicConfig gameLogicConfig,
        int cardIndex,
        GameData gameData,
        int rngNormalBingos,
        int rngExtraBingos,
        Dictionary<string, CardGeneratorCell>? cellNums,
        CardRewardDistributionData? rewardSpots
    ) => new PXCardData(gameLogicConfig, cardIndex, gameData, rngNormalBingos, rngExtraBingos, cellNums, rewardSpots);

    /// <summary>A scripted round of the player's, when its chance comes up.</summary>
    protected override int GetRiggedBingo(ref bool additiveRigging)
    {
        if (m_gameConfig is not PXGameLogicConfig config)
            return base.GetRiggedBingo(ref additiveRigging);
        // Cleared before the early exits, so that a round without a script does not keep the
        // caller's old value.
        additiveRigging = false;
        if (config.m_riggedGameData is not { } script)
            return 0;
        if (!script.ShouldRigNumbers(boughtPowerups: config.m_purchasedPowerups.Count > 0))
            return 0;
        additiveRigging = script.m_additive;
        // A script that asks for 5 where a card holds 3 gives 3.
        return Math.Min(script.m_numberOfBingos, config.m_maxBingosPerCard);
    }
}
