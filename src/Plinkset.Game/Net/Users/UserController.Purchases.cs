namespace Plinkset.Game.Net.Users;

public sealed partial class UserController
{
    /// <summary>The purchases that were granted here but have not reached the server yet, each followed by a comma.</summary>
    private string ClaimedPurchases
    {
        get => PurchaseMetaData?.GetTraitString(ItemConstants.ClaimedPurchases) ?? "";
        set => PurchaseMetaData?.SetItemTrait(ItemConstants.ClaimedPurchases, value);
    }

    private MetadataItem? PurchaseMetaData => Inventory.GetItem<MetadataItem>(ItemConstants.PurchaseMetaData);

    public bool IsPurchaseClaimed(string? transactionID) =>
        !string.IsNullOrEmpty(transactionID) && Entries(ClaimedPurchases).Contains(transactionID);

    private bool IsMarkedClaimed(string? transactionID) =>
        !string.IsNullOrEmpty(transactionID) && game.m_paymentProvider.IsTransactionClaimed(transactionID);

    public bool ArePurchasesClaimed<T>(IReadOnlyDictionary<string, T> purchases) =>
        purchases.Keys.All(IsPurchaseClaimed);

    public void ClearPurchaseMetaData(string oldTransactions) =>
        ClaimedPurchases = string.Concat(
            Entries(ClaimedPurchases).Except(Entries(oldTransactions)).Select(id => id + ",")
        );

    /// <summary>The payment provider's grant hook.</summary>
    /// <returns>Null when nothing could be granted, so that the purchase stays unclaimed.</returns>
    public List<FinalizedReward>? IAPGrantTransaction(TovanPaymentTransaction? transaction)
    {
        if (transaction is null)
        {
            Log.Error("Cant grant a null transaction!");
            return null;
        }
        if (transaction.m_customPayload is not { } payload)
        {
            Log.Error("Cant grant a null customPayload transaction!");
            return null;
        }
        return GiveUserPurchaseProducts(
            transaction.m_product,
            payload,
            transaction.m_eventName,
            transaction.m_sourceSink,
            transaction.m_price,
            null,
            transaction.m_transactionID
        );
    }

    /// <summary>
    /// Grants a real-money purchase, once for each transaction id. The claim marks are written only once the grant
    /// has gone through, so that a failed grant leaves the purchase to be granted again.
    /// </summary>
    /// <param name="price">In the catalogue's US dollars, which every spending figure counts in.</param>
    /// <returns>What was granted; empty for a purchase granted before; null when the grant failed.</returns>
    public List<FinalizedReward>? GiveUserPurchaseProducts(
        TovanPaymentProduct? product,
        TovanPurchasePayload payload,
        string event_name,
        string source_sink,
        float price,
        string? currency,
        string? transactionID
    )
    {
        if (IsPurchaseClaimed(transactionID) || IsMarkedClaimed(transactionID))
            return [];

        try
        {
            var rewards = RewardGroup.Of(payload.items.Select(item => new Reward(item.Key, item.Value)));
            var analyticsID = product is not null
                ? game.m_cvAnalytics.LogTransaction(product, transactionID ?? "")
                : null;
            game.Transaction(rewards, event_name, source_sink, transactionID, out var granted, true, analyticsID);

            var claimed = ClaimedPurchases += transactionID + ",";
            if (!string.IsNullOrEmpty(transactionID))
                game.m_paymentProvider.MarkItemsAsClaimed(event_name, source_sink, transactionID);
            if (product is not null)
                ReportRevenue(product, price);
            ActivateNewDauber(payload.items.Keys);
            if (game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE))
                game.m_loyaltyCards.TrackLoyaltyPurchase(payload.items, price);
            if (game.m_userProfiler.IAPTotal() == 0)
                game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.FirstPurchase, 0, 0);
            if (!string.IsNullOrEmpty(transactionID) && game.m_userProfiler.m_bInitialized)
                game.m_userProfiler.RecordIAP(payload.reference, CurrencyIn(payload), price);
            // A purchase recorded before payloads named their coupon uses up the one that is active.
            if (payload is { type: TovanPurchasePayload.WithCoupon, coupon: { } used })
                game.m_coupons.ConsumeCoupon(used.reference, used.expiry);
            else if (payload.type == TovanPurchasePayload.WithCoupon)
                game.m_coupons.ConsumeActiveCoupon();
            Inventory.SendInventory(sent =>
            {
                if (sent)
                    ClearPurchaseMetaData(claimed);
            });
            ReportImpossibleTotal();
            return granted;
        }
        catch (Exception error)
        {
            Log.Error("GiveUserPurchaseProducts threw an exception!");
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>
    /// Grants the purchases that were paid but not granted, as a store window does each time it has shown. One whose
    /// grant fails stays unclaimed for the next window.
    /// </summary>
    /// <returns>What each purchase granted, for the reward screens.</returns>
    public List<List<FinalizedReward>> GrantUnclaimedPurchases()
    {
        var provider = game.m_paymentProvider;
        var unclaimed = provider.GetUnclaimedPurchases();
        List<List<FinalizedReward>> granted = [];
        foreach (var (transactionID, product) in unclaimed.ToList())
        {
            // A listed purchase may carry no price; spending is counted at the catalogue's.
            var price =
                product.m_currencyCost >= 0
                    ? product.m_currencyCost
                    : provider.GetProduct(product.m_vendorID)?.m_currencyCost ?? 0;
            var rewards = product.m_customPayload is { } payload
                ? GiveUserPurchaseProducts(
                    product,
                    payload,
                    "unclaimed_purchase",
                    "store_open",
                    price,
                    product.m_currencyCode,
                    transactionID
                )
                : null;
            if (rewards is null)
                unclaimed.Remove(transactionID);
            else if (rewards.Count > 0)
                granted.Add(rewards);
        }
        provider.ClaimPurchases(unclaimed);
        return granted;
    }

    public bool GiveUserRewardGroup(
        string rewardGroupName,
        string event_name,
        string source_sink,
        bool bAllowPurchaseScaling
    )
    {
        if (game.m_rewardGroups.Get(rewardGroupName) is not { } group)
        {
            Log.Error($"There is no reward group '{rewardGroupName}' to grant.");
            return false;
        }

        List<Reward> lines = [.. group.GetRewards().Select(line => new Reward(line.ItemName, QuantityOf(line)))];
        game.Transaction(RewardGroup.OfDrawn(lines), event_name, source_sink);
        ActivateNewDauber(lines.Select(line => line.ItemName ?? ""));
        return true;

        int QuantityOf(Reward line) =>
            bAllowPurchaseScaling && line.IsScalable
                ? (int)MathF.Round(game.GetTotalPurchaseScale(line.ItemName ?? "") * line.QuantityMin)
                : line.QuantityMin;
    }

    public bool PurchaseItemWithVirtualCurrency(
        string item,
        int quantity,
        string currency,
        int cost,
        string event_name,
        string source_sink
    )
    {
        if (Inventory.QuantityOfItem(currency) < cost)
        {
            Log.Info($"Not enough currency of: {currency}");
            return false;
        }

        Dictionary<string, int> deltas = new() { [currency] = -cost };
        deltas[item] = deltas.GetValueOrDefault(item) + quantity;
        Inventory.Transaction(deltas, event_name, source_sink);
        return true;
    }

    /// <summary>Puts the first dauber among items that were just granted into use.</summary>
    public void ActivateNewDauber(IEnumerable<string> items)
    {
        var daubers = game.m_dauberItems;
        if (
            items.FirstOrDefault(name =>
                daubers.GetDepot().Get(name) is not null && Inventory.QuantityOfItem(name) > 0
            ) is
            { } bought
        )
            daubers.ActivateDauber(bought);
    }

    // A purchase listed by the backend may carry no price or currency; the catalogue's stand in.
    private void ReportRevenue(TovanPaymentProduct product, float price)
    {
        var listed = game.m_paymentProvider.GetProduct(product.m_vendorID);
        var code = product.m_currencyCode is { Length: > 0 } own ? own : listed?.m_currencyCode;
        var cost = product.m_currencyCost >= 0 ? product.m_currencyCost : price;
        game.m_adjust?.SendAdjustRevenueEvent(product.m_transactionID, cost, code);
    }

    private static string[] Entries(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private void ReportImpossibleTotal()
    {
        var profiler = game.m_userProfiler;
        if (
            !game.m_features.GetValue("disable_iap_total_corrupt_log")
            && (decimal)profiler.IAPTotal() > (decimal)profiler.IAPMaximum() * profiler.IAPCount()
        )
            game.m_cvAnalytics.LogIAPTotalCorrupt(profiler.IAPTotal(), game.GetUserRegion(), profiler.UserCreatedAt());
    }

    private string? CurrencyIn(TovanPurchasePayload payload) =>
        Array.Find([game.HardCurrencyName(), game.SoftCurrencyName()], payload.items.ContainsKey);
}
