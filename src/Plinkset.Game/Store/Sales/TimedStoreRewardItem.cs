namespace Plinkset.Game.Store.Sales;

/// <summary>The period of the store's free bonus: what it pays, when it comes back, and whether it was taken.</summary>
public sealed class TimedStoreRewardItem : InventoryItem
{
    public const string PayoutAmountKey = "next_payout_amount";
    public const string PayoutCurrencyKey = "payout_currency";
    public const string ResetTimeKey = "next_reset_time";
    public const string ClaimedKey = "claimed";

    public int GetPayoutAmount() => GetTraitInt(PayoutAmountKey);

    public string GetPayoutCurrency() => GetTraitString(PayoutCurrencyKey);

    public int GetNextReset() => GetTraitInt(ResetTimeKey);

    public bool GetClaimed() => GetTraitBool(ClaimedKey);

    public void SetNextPayout(int amount, string currencyName)
    {
        SetItemTrait(PayoutAmountKey, amount);
        SetItemTrait(PayoutCurrencyKey, currencyName);
    }

    public void SetNextReset(int time) => SetItemTrait(ResetTimeKey, time);

    public void SetClaimed(bool flag) => SetItemTrait(ClaimedKey, flag);
}
