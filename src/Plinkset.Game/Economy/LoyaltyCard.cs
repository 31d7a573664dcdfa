namespace Plinkset.Game.Economy;

/// <summary>A stamp card: purchases that grant stamps add their price, and a full card pays a share of that spend.</summary>
public sealed class LoyaltyCard(
    RDLoyaltyCard record,
    LoyaltyCardItem item,
    EventSchedule schedule,
    CasualGame game,
    InventoryController inventory,
    TovanTimeController time
)
{
    public const string STAMP_ITEM = "loyalty_stamps";
    public const string LOYALTY_CARD_REFERENCE = "loyalty_card";

    private const string EventName = "loyalty_card";

    public RDLoyaltyCard m_loyaltyCardData => record;
    public LoyaltyCardItem m_loyaltyCardItem => item;

    public int GetTotalStamps() => inventory.QuantityOfItem(STAMP_ITEM);

    public int GetRequiredStamps() => record.requiredStamps;

    public bool CanRedeem() => GetTotalStamps() >= GetRequiredStamps();

    public bool IsExpired() => item.GetExpiry() < time.CurrentUnixTime();

    public int GetExpiry() => item.GetExpiry();

    public float GetTotalSpend() => item.GetTotalSpend();

    public void AddSpend(float spend) => item.AddSpend(spend);

    public RewardGroup GetRewards()
    {
        var reward = record.rewardType ?? "";
        float quantity =
            item.GetTotalSpend() / record.requiredStamps * record.rewardMultiplier * game.GetTotalPurchaseScale(reward);
        return RewardGroup.Of(new Reward(reward, Math.Max(1, (int)MathF.Round(quantity)), weight: 0));
    }

    public List<FinalizedReward>? RedeemCard()
    {
        if (!CanRedeem())
            return null;
        game.Transaction(GetRewards(), EventName, "loyalty_card_redemption", out var granted);
        item.ResetTotalSpend();
        RemoveStamps("reset_after_redemption");
        return granted;
    }

    /// <summary>Starts the next period once this one has ended.</summary>
    public bool ResetCardIfExpired()
    {
        if (!IsExpired())
            return false;
        item.SetExpiry(schedule.GetCurrentTimeSlot()?.End ?? 0);
        item.ResetTotalSpend();
        // Between periods the expiry stays 0 and this runs every second; with no stamps there is nothing to take.
        if (GetTotalStamps() > 0)
            RemoveStamps("reset_after_expiry");
        return true;
    }

    private void RemoveStamps(string source) => inventory.Transaction(STAMP_ITEM, -GetTotalStamps(), EventName, source);
}
