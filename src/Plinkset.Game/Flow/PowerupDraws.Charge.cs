/*
 * Takes the coins for a paid draw and records it. Draw calls ChargeForSpin before any reel is
 * dealt, and turns a false result into TooFewCoins. Payment comes first; the spin counters, the
 * spent total and the goal signal follow only once it has gone through.
 */
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Flow;

public sealed partial class PowerupDraws
{
    private bool ChargeForSpin(CostType costType, int coinCost)
    {
        var eventName = costType switch
        {
            CostType.Standard => "powerup_cards_standard",
            CostType.Premium => "powerup_cards_premium",
            CostType.Scaled => "powerup_cards_scaled",
            _ => "powerup_cards",
        };
        // The balance is compared first, so 40 coins against a price of 50 never reach the
        // transaction; a refused transaction ends the same way.
        if (
            game.userController.Coins < coinCost
            || !game.m_inventory.Transaction(
                ItemConstants.Cash,
                -coinCost,
                eventName,
                config.m_sStageRef,
                config.RoundIdText
            )
        )
            return false;

        CountSpin(costType);
        config.m_powerupsChargedThisSession = true;
        // Continues from the stored total: 200 stored and 50 spent leave 250 in both places.
        config.m_totalPowerupCost = Prefs.GetInt(Plinkset.SpentCoinsKey, 0) + coinCost;
        Prefs.SetInt(Plinkset.SpentCoinsKey, config.m_totalPowerupCost);
        game.m_goalEvents.SignalGoals(
            new SpendOnStageSignal(config.m_sStageRef, config.StageData.modeKey, ItemConstants.Cash, coinCost)
        );
        return true;
    }

    private void CountSpin(CostType costType)
    {
        // Other types, such as AutoSpin and Single, pass through uncounted.
        switch (costType)
        {
            case CostType.Standard:
                config.m_standardSpins++;
                break;
            case CostType.Scaled:
                config.m_scaledSpins++;
                break;
            case CostType.Premium:
                config.m_premiumSpins++;
                game.m_marketingAnalytics.LogPremiumPowerupSpin();
                game.m_adjust?.SendAdjustEvent((int)PXAdjustEvent.PREMIUM_POWERUP_SPIN);
                break;
        }
    }
}
