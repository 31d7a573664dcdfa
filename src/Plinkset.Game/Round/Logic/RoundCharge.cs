namespace Plinkset.Game.Round.Logic;

/// <summary>Takes the price of a round, and remembers it in case the round then fails to start.</summary>
internal sealed class RoundCharge(Plinkset game, PXGameLogicConfig config)
{
    private (string Item, int Amount)? m_taken;

    /// <summary>False, with nothing taken, when the player cannot afford it. A resumed round has been paid for.</summary>
    public bool ChargeForGame()
    {
        if (config.isResumedGame)
            return true;
        // The server counts a round from the fall in its balance, which a gain posted together with it would hide.
        game.m_inventory.SendInventory();
        if (config.FreeRoundPurchased() && config.m_purchasedFreeBingoRound is { } freeRound)
            Take(freeRound.GetFreeBingoRoundItem().m_reference, 1);
        else if (!config.CanAffordGame())
            return false;
        else if (config.TotalCurrencyCost() is var cost and > 0)
            Spend(config.StageData.m_betPerCardCurrency, cost);
        game.m_inventory.SendInventory();
        return true;
    }

    /// <summary>Gives back the charge, and the coins paid for power-ups.</summary>
    public void Refund()
    {
        Dictionary<string, int> refund = [];
        if (m_taken is var (item, amount))
            refund[item] = amount;
        if (config.m_powerupsChargedThisSession && config.m_totalPowerupCost > 0)
            refund[ItemConstants.Cash] = refund.GetValueOrDefault(ItemConstants.Cash) + config.m_totalPowerupCost;
        if (refund.Count > 0)
            game.m_inventory.Transaction(
                refund,
                "charge_for_game_error_refund",
                config.m_sStageRef,
                config.RoundIdText
            );
        m_taken = null;
        config.m_powerupsChargedThisSession = false;
    }

    private void Spend(string currency, int amount)
    {
        Take(currency, amount);
        if (currency == game.HardCurrencyName())
        {
            game.m_userProfiler.RecordHardCurrencySpentOnRound(amount);
            game.m_eventTicketDistributors.OnCherriesSpentOnStage(amount);
        }
        game.m_goalEvents.SignalGoals(
            new SpendOnStageSignal(config.m_sStageRef, config.StageData.modeKey, currency, amount)
        );
    }

    private void Take(string item, int amount)
    {
        if (!game.m_inventory.Transaction(item, -amount, "charge_for_game", config.m_sStageRef, config.RoundIdText))
            throw new InvalidOperationException($"The inventory refused to charge {amount} {item}.");
        m_taken = (item, amount);
    }
}
