/*
 * Builds the analytics record of a round's start from the configuration as it stands, so the
 * player's choices, power-ups and costs must be set before the call. A round paid with a
 * free-round item is reported in that item with a cost of 1, whatever the bet; otherwise the
 * room's bet currency and the full currency cost are used.
 */
namespace Plinkset.Game.Round.Model;

public sealed partial class PXGameLogicConfig
{
    public override PXRoundStartData GetAnalyticsData()
    {
        return new(
            roundID: m_roundIdentifier,
            gameStyle: "Bingo",
            stageRef: m_stageData.reference,
            artRef: m_stageData.artReference,
            ruleSet: m_eGameMode,
            completedPuzzles: m_stageData.GetTotalCompletedPuzzles(),
            totalcards: m_totalCards,
            currentBetPerCard: m_currentBetPerCard,
            currentBetInterval: m_currentBetTier,
            totalBalls: m_totalBalls,
            callInterval: m_callInterval,
            enableAutoDaub: UseAutoDaub(),
            daubHints: m_bShowDaubHints,
            autoReplay: m_autoReplay,
            baitType: m_baitType.ToString(),
            totalPowerupCost: m_totalPowerupCost,
            numStandardSpins: m_standardSpins,
            numPremiumSpins: m_premiumSpins,
            numScaledSpins: m_scaledSpins,
            powerup1: PowerupName(0),
            powerup2: PowerupName(1),
            powerup3: PowerupName(2),
            petTile: m_petTileItem?.reference ?? "",
            isResumedGame: isResumedGame,
            isOnline: m_game.IsOnlineAndTimeValid() && !isResumedGame,
            currencyType: m_purchasedFreeBingoRound?.GetFreeBingoRoundItem().m_reference
                ?? m_stageData.m_betPerCardCurrency,
            totalCost: m_purchasedFreeBingoRound is null ? TotalCurrencyCost() : 1
        );

        // An empty slot gives an empty string: with two power-ups bought, powerup3 is "".
        string PowerupName(int index) => m_purchasedPowerups.ElementAtOrDefault(index)?.m_powerupItemName ?? "";
    }
}
