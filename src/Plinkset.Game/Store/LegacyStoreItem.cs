namespace Plinkset.Game.Store;

/// <summary>Something a classic store sells: a reward group, and perhaps rewards drawn for a while.</summary>
public sealed class LegacyStoreItem(CasualGame game, RDLegacyStoreItem storeItemData, IAPProduct? iapProduct)
{
    private const int DefaultRefreshMinutes = 30;

    public string reference => storeItemData.reference ?? "";
    public string bannerText => storeItemData.bannerText ?? "";
    public string bannerTextLocalized => storeItemData.bannerTextLocalized ?? "";
    public int bonus => storeItemData.bonus;
    public string currency => storeItemData.currency ?? "";
    public string inventoryName => storeItemData.inventoryName ?? "";
    public string name => storeItemData.name ?? "";
    public string nameLocalized => storeItemData.nameLocalized ?? "";
    public string payoutTextColor => storeItemData.payoutTextColor ?? "";
    public RDLegacyStoreItem.ProductType productType => storeItemData.productType;
    public int quantity => storeItemData.quantity;
    public string dynamicRewardGroupReference => storeItemData.dynamicRewardGroup ?? "";
    public float cost => iapProduct?.GetCurrencyCost() ?? storeItemData.cost;
    public string vendorProductId => iapProduct?.VendorID ?? "";

    private FeaturedStoreItem? Expiries =>
        game.m_inventory.GetItem<FeaturedStoreItem>(FeaturedStoreItem.FeaturedStoreDataItem);

    public string GetName(bool localized) =>
        localized && nameLocalized.Length > 0 ? game.m_localization.TranslateString(nameLocalized, name) : name;

    public string GetRewardGroupReference() => storeItemData.rewardGroupName ?? "";

    /// <summary>What this player would get: the lines they may be awarded, at their purchase scale.</summary>
    public RewardGroup GetRewards()
    {
        List<Reward> lines =
        [
            .. game.m_rewardGroups.Get(GetRewardGroupReference())?.Rewards ?? [],
            .. GetDynamicRewardGroup()?.Rewards ?? [],
        ];
        return RewardGroup.Of(
            lines.Where(line => game.CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeAll)).Select(Scaled)
        );
    }

    public Dictionary<string, int> GetItems() =>
        GetRewards()
            .Rewards.GroupBy(line => line.ItemName ?? "")
            .ToDictionary(lines => lines.Key, lines => lines.Sum(line => line.QuantityMin));

    public RewardGroup? GetDynamicRewardGroup() =>
        game.m_dynamicRewardGroups.Get(dynamicRewardGroupReference)?.GetRewardGroup(reference, GetExpiryTime());

    /// <summary>When the drawn rewards are drawn anew. Asking after that time starts the next period.</summary>
    public int GetExpiryTime() =>
        GetCurrentExpiryTime() is var expiry && game.GetTime() < expiry ? expiry : ResetExpiryTime();

    public int GetCurrentExpiryTime() => Expiries?.GetExpiration(reference) ?? ItemConstants.DateUnset;

    public int ResetExpiryTime()
    {
        game.m_dynamicRewardGroups.ClearRecord(reference, GetCurrentExpiryTime());
        var now = game.GetTime();
        var expiry =
            now + 60 * game.m_gameSettings.GetInt("featured_store_refresh_interval_in_minutes", DefaultRefreshMinutes);
        Expiries?.SetExpiration(reference, expiry, now);
        return expiry;
    }

    public void OnPurchaseComplete()
    {
        if (dynamicRewardGroupReference.Length > 0)
            ResetExpiryTime();
    }

    private Reward Scaled(Reward line) =>
        new(
            line.ItemName,
            line.IsScalable
                ? (int)MathF.Round(line.QuantityMin * game.GetTotalPurchaseScale(line.ItemName ?? ""))
                : line.QuantityMin
        );
}
