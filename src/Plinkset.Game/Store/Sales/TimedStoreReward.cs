/*
 * Works out, renews and pays one free bonus. Rollover reads the balance and stores an amount, a
 * currency and the next reset on the item; Claim pays those stored values, so later changes in the
 * balance do not alter the offer. CheckForRollover has to run before the state is read, or a
 * finished period still counts.
 */
namespace Plinkset.Game.Store.Sales;

/// <summary>A daily free share of the player's own balance, fixed when the period starts.</summary>
public sealed class TimedStoreReward(RDTimedStoreReward record, TimedStoreRewardItem item, CasualGame game)
{
    public RDTimedStoreReward m_data => record;

    public bool IsAvailable() => !item.GetClaimed();

    public int GetPayoutQuantity() => item.GetPayoutAmount();

    public string GetPayoutItem() => item.GetPayoutCurrency();

    public void CheckForRollover()
    {
        if (item.GetNextReset() < game.m_time.CurrentUnixTime())
            Rollover();
    }

    public void Rollover()
    {
        var currency = GetPayoutCurrencyName();
        float share = record.basePercent * game.m_inventory.QuantityOfItem(currency);
        float spread = record.variancePercent * share;
        // The draw picks one of the two ends, not a value between them: a balance of 1000 with
        // basePercent 0.1 and variancePercent 0.2 gives 80 or 120.
        var value = (int)MathF.Round(Rng.Game.Range(0, 2) == 0 ? share - spread : share + spread);
        // The minimum is tested first, so it wins if the two limits ever cross, and an empty
        // balance still pays the minimum.
        item.SetNextPayout(value < record.minPayout ? record.minPayout : Math.Min(value, record.maxPayout), currency);
        item.SetNextReset(game.m_time.GetNextResetTime(record.resetHour));
        item.SetClaimed(false);
    }

    public List<FinalizedReward> Claim()
    {
        if (!IsAvailable())
            return [];
        List<FinalizedReward> granted = [];
        if (GetPayoutItem() is { Length: > 0 } currency)
            game.Transaction(
                RewardGroup.Of(new Reward(currency, GetPayoutQuantity())),
                "store_bonus",
                "free_bonus",
                out granted
            );
        // Set even when the currency is empty and nothing was granted, so the period is over
        // either way.
        item.SetClaimed(true);
        return granted;
    }

    public string GetPayoutCurrencyName()
    {
        switch (record.targetWallet)
        {
            case RDTimedStoreReward.WalletType.SoftCurrency:
                return game.m_inventory.m_softCurrencyName;
            case RDTimedStoreReward.WalletType.HardCurrency:
                return game.m_inventory.m_hardCurrencyName;
            default:
                Log.Error("TimedStoreRewards: currency not supported");
                return "";
        }
    }
}
