namespace Plinkset.Game.Store;

/// <summary>Something a classic store sells: a reward group, and perhaps rewards drawn for a while.</summary>
public sealed class LegacyStoreItem(CasualGame game, RDLegacyStoreItem m_storeItemData, IAPProduct? iapProduct)
{
    private const int DefaultRefreshMinutes = 30;

    public string reference => m_storeItemData.reference ?? "";
    public string bannerText => m_storeItemData.bannerText ?? "";
    public string bannerTextLocalized => m_storeItemData.bannerTextLocalized ?? "";
    public int bonus => m_storeItemData.bonus;
    public string currency => m_storeItemData.currency ?? "";
    public string inventoryName => m_storeItemData.inventoryName ?? "";
    public string name => m_storeItemData.name ?? "";
    public string nameLocalized => m_storeItemData.nameLocalized ?? "";
    public string payoutTextColor => m_storeItemData.payoutTextColor ?? "";
    public RDLegacyStoreItem.ProductType productType => m_storeItemData.productType;
    public int quantity => m_storeItemData.quantity;
    public string dynamicRewardGroupReference => m_storeItemData.dynamicRewardGroup ?? "";
    public float cost => iapProduct?.GetCurrencyCost() ?? m_storeItemData.cost;
    public string vendorProductId => iapProduct?.VendorID ?? "";

    /// <summary>The same "featured_store" slots as the store's offer set items, read for a classic store item.</summary>
    public sealed class FeaturedStoreItem : OfferSetItem.FeaturedStoreItem;

    private FeaturedStoreItem? Expiries =>
        game.m_inventory.GetItem<FeaturedStoreItem>(FeaturedStoreItem.FeaturedStoreDataItem);

    public string GetName(bool localized) =>
        localized && nameLocalized.Length > 0 ? game.m_localization.TranslateString(nameLocalized, name) : name;

    public string GetRewardGroupReference() => m_storeItemData.rewardGroupName ?? "";

    /// <summary>What this player would get: the lines they may be awarded, at their purchase scale.</summary>
    public RewardGroup GetRewards() =>
        RewardGroup.Of(
            AwardableAndScaled([
                .. game.m_rewardGroups.Get(GetRewardGroupReference())?.Rewards ?? [],
                .. GetDynamicRewardGroup()?.Rewards ?? [],
            ])
        );

    /// <summary>The drawn part of <see cref="GetRewards"/>.</summary>
    public RewardGroup GetDrawnRewards() => RewardGroup.Of(AwardableAndScaled(GetDynamicRewardGroup()?.Rewards ?? []));

    public Dictionary<string, int> GetItems() =>
        GetRewards()
            .Rewards.GroupBy(line => line.ItemName ?? "")
            .ToDictionary(lines => lines.Key, lines => lines.Sum(line => line.QuantityMin));

    public TovanPurchasePayload GetCustomPayload() => new(GetItems(), reference, TovanPurchasePayload.Ordinary);

    /// <summary>
    /// Buys the item for money. Drawn rewards travel only in an item payload, as a reward group's name would lose
    /// them; the draw is renewed once they are paid.
    /// </summary>
    public void PurchaseForMoney(TovanPaymentProvider.PurchaseFinished? finished)
    {
        if (dynamicRewardGroupReference.Length == 0)
        {
            game.m_paymentProvider.BingoLegacyPurchase(vendorProductId, GetRewardGroupReference(), finished);
            return;
        }
        game.m_paymentProvider.Purchase(
            vendorProductId,
            GetCustomPayload(),
            (result, product, rewards) =>
            {
                if (result == TovanPurchaseResult.Success)
                    OnPurchaseComplete();
                finished?.Invoke(result, product, rewards);
            }
        );
    }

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
        Expiries?.SetExpiration(reference, expiry);
        return expiry;
    }

    public void OnPurchaseComplete()
    {
        if (dynamicRewardGroupReference.Length > 0)
            ResetExpiryTime();
    }

    private IEnumerable<Reward> AwardableAndScaled(IEnumerable<Reward> lines) =>
        lines.Where(line => game.CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeAll)).Select(Scaled);

    private Reward Scaled(Reward line) =>
        new(
            line.ItemName,
            line.IsScalable
                ? (int)MathF.Round(line.QuantityMin * game.GetTotalPurchaseScale(line.ItemName ?? ""))
                : line.QuantityMin
        );
}
