/*
 * Works out what one step of an ordered sale grants and carries out its purchase. The constructor
 * resolves the product and the price-set, fixed and dynamic rewards once; GetAllRewards then
 * combines, filters and scales them on each call. Purchase sends money items to the payment
 * provider and the rest through a game transaction, and both include one tracking item, which
 * moves the sale on to its next step. Both paths end in OnPurchaseComplete, which logs a success
 * and calls back.
 */
using static Plinkset.Game.RefData.Records.Store.RDOrderedSaleItem;

namespace Plinkset.Game.Store.Sales;

/// <summary>One step of an ordered sale: free, paid in a currency of the game, or bought for money.</summary>
public sealed class OrderedSaleItem
{
    private readonly List<Reward> m_priceSetRewards = [];
    private readonly RewardGroup m_fixedRewards = new();
    /// <summary>
    /// Null when the item names no dynamic reward group or the group isn't found.
    /// </summary>
    private readonly RewardGroup? m_dynamicRewards;

    public OrderedSaleItem(RDOrderedSaleItem data, OrderedSale parent, int index, RDIAPProduct.CurrencyCost cost)
    {
        m_data = data;
        m_parent = parent;
        m_index = index;
        var game = Plinkset.Get();
        // The cost picks both this product and the line taken from each price set, so the two
        // follow the same price.
        m_iapProduct = game.m_IAPProducts.Get(cost, RDIAPProduct.ProductSeries.Special);
        foreach (var product in (data.fixedProducts ?? []).OfType<RDOrderedSaleItem.FixedProduct>())
            m_fixedRewards.AddReward(product.itemName ?? "", product.quantity);
        foreach (var entry in (data.priceSets ?? []).OfType<RDOrderedSaleItem.Product>())
        {
            if (game.m_priceSets.Get(entry.priceSet)?.GetItem(cost) is not { } line)
                continue;
            // A share of the line's quantity, rounded down but at least 1: 0.25 of 10 gives 2, and
            // 0.05 of 10 gives 1 rather than 0.
            m_priceSetRewards.Add(
                new(line.m_itemName, Math.Max(1, (int)MathF.Floor(entry.m_percentage * line.m_quantity)))
            );
        }
        if (!string.IsNullOrEmpty(data.dynamicRewardGroup))
        {
            // Drawn once for the run and kept until it ends, so reopening the sale shows the same.
            var key =
                $"{OrderedSale.TypeName}_{data.reference}_{parent.GetIteration().AsString()}_{data.dynamicRewardGroup}_{index.AsString()}";
            m_dynamicRewards = game
                .m_dynamicRewardGroups.Get(data.dynamicRewardGroup)
                ?.GetRewardGroup(key, parent.End(), 1);
        }
    }

    public RDOrderedSaleItem m_data { get; }
    public OrderedSale m_parent { get; }
    public int m_index { get; }
    public IAPProduct? m_iapProduct { get; }

    public PurchaseType PurchaseType => m_data.purchaseType;
    public string CurrencyItem => m_data.currencyItem ?? "";
    public int CurrencyPrice => m_data.currencyPrice;
    public bool AllowStoreEvents => m_parent.AllowStoreEvents;

    /// <summary>
    /// Compares the item's position with the sale's progress: at progress 2, item 1 is Purchased,
    /// item 2 Available and item 3 Unavailable.
    /// </summary>
    public PurchaseState GetState()
    {
        var current = m_parent.GetCurrentSaleIndex();
        return m_index < current ? PurchaseState.Purchased
            : m_index == current ? PurchaseState.Available
            : PurchaseState.Unavailable;
    }

    /// <summary>What the item grants, as the screens show it.</summary>
    public List<Reward> GetAllRewards()
    {
        // Purchases grant from this list as well, so a change here alters what the player receives
        // and not only what is shown.
        var game = Plinkset.Get();
        List<Reward> rewards = [.. m_priceSetRewards.Select(reward => reward.Clone())];
        rewards.AddRange(m_fixedRewards.GetRewards());
        if (m_dynamicRewards is not null)
            rewards.AddRange(m_dynamicRewards.GetRewards());
        if (AllowStoreEvents && PurchaseType == PurchaseType.IAP && m_iapProduct is { } product)
        {
            // Taken at their purchase-scaled quantity; the pass below scales them once more, with every line.
            foreach (var storeEvent in game.m_storeEvents.GetActiveEvents())
            {
                foreach (var extra in storeEvent.GetExtraRewards((RDIAPProduct.CurrencyCost)product.Cost))
                {
                    var name = extra.m_itemName;
                    if (game.CanAwardItem(name, CanAwardItemFilter.ExcludeAll))
                        rewards.Add(new(name, extra.GetPurchaseScaledQuantity()));
                }
            }
        }
        // Runs backwards so that RemoveAt doesn't shift entries still to be visited.
        for (var i = rewards.Count - 1; i >= 0; i--)
        {
            // Scaling a clone keeps stored rewards unchanged between calls; scaled in place at 2,
            // a stored 5 would be 10 after one call and 20 after the next.
            var copy = rewards[i].Clone();
            if (!game.CanAwardItem(copy.ItemName ?? "", CanAwardItemFilter.ExcludeAll))
            {
                rewards.RemoveAt(i);
                continue;
            }
            copy.QuantityMin = Sale.Round(game.GetTotalPurchaseScale(copy.ItemName ?? "") * copy.QuantityMin);
            rewards[i] = copy;
        }
        return rewards;
    }

    public string GetFormattedIAPPrice() =>
        m_iapProduct is null ? "" : Plinkset.Get().m_paymentProvider.GetFormattedPrice(m_iapProduct.VendorID);

    /// <summary>
    /// The source, event name and sequence reach only the virtual path; a money purchase carries a
    /// reference in its payload instead.
    /// </summary>
    public void Purchase(
        string source,
        string eventName,
        string txSeq,
        Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete
    )
    {
        if (PurchaseType == PurchaseType.IAP)
            PurchaseIAP(onComplete);
        else
            PurchaseVirtual(source, eventName, txSeq, onComplete);
    }

    private void PurchaseIAP(Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete)
    {
        if (m_iapProduct is not { } product)
        {
            Log.Error("OrderedSaleItem: " + m_data.reference + " PurchaseType == IAP but no IAP found");
            OnPurchaseComplete(TovanPurchaseResult.Failed, [], onComplete);
            return;
        }
        Dictionary<string, int> items = [];
        // Adds up repeated items, since the payload holds one quantity per name: 100 and 50 of the
        // same item become 150.
        foreach (var reward in GetAllRewards())
            items[reward.ItemName ?? ""] = items.GetValueOrDefault(reward.ItemName ?? "") + reward.QuantityMin;
        // The tracker travels in the payload, so progress is part of what the purchase grants.
        items[m_parent.GetIndexTrackingItem()] = 1;
        var payload = new TovanPurchasePayload(
            items,
            m_parent.m_reference + "_" + m_data.reference + "_" + product.Reference
        );
        Plinkset
            .Get()
            .m_paymentProvider.Purchase(
                product.VendorID,
                payload,
                (result, _, rewards) => OnPurchaseComplete(result, WithoutTracker(rewards), onComplete)
            );
    }

    private void PurchaseVirtual(
        string source,
        string eventName,
        string txSeq,
        Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete
    )
    {
        var game = Plinkset.Get();
        var group = new RewardGroup();
        if (PurchaseType == PurchaseType.Currency)
        {
            // Checked before the group is filled, so a short balance fails with no rewards and no
            // transaction.
            if (game.m_inventory.QuantityOfItem(CurrencyItem) < CurrencyPrice)
            {
                OnPurchaseComplete(TovanPurchaseResult.Failed, [], onComplete);
                return;
            }
            // The price is a negative reward: 30 becomes -30 and goes into the same transaction as
            // the goods and the tracker. Free items add no such line.
            group.AddReward(CurrencyItem, -CurrencyPrice);
        }
        group.AddRewards(GetAllRewards());
        group.AddReward(m_parent.GetIndexTrackingItem(), 1);
        game.Transaction(group, eventName, source, txSeq, out var rewards);
        OnPurchaseComplete(TovanPurchaseResult.Success, WithoutTracker(rewards), onComplete);
    }

    /// <summary>
    /// Keeps the progress item out of what callers receive. It edits the list it is given, removing
    /// at most the last match, and returns that same list.
    /// </summary>
    private List<FinalizedReward> WithoutTracker(List<FinalizedReward> rewards)
    {
        var tracker = m_parent.GetIndexTrackingItem();
        var index = rewards.FindLastIndex(reward => reward.sourceItem?.GetReference() == tracker);
        if (index >= 0)
            rewards.RemoveAt(index);
        return rewards;
    }

    private void OnPurchaseComplete(
        TovanPurchaseResult result,
        List<FinalizedReward> rewards,
        Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete
    )
    {
        // Other results skip the analytics but still reach the callback.
        if (result == TovanPurchaseResult.Success)
        {
            var cherries = rewards
                .SelectMany(reward => reward.finalRewards)
                .SelectMany(source => source.m_reward.GetRewards())
                .Where(reward => reward.ItemName == ItemConstants.Tokens)
                .Sum(reward => reward.QuantityMin);
            Plinkset
                .Get()
                .m_analyticsAV2.LogOrderedSalePurchase(
                    m_data.reference,
                    PurchaseType.ToString(),
                    m_parent.GetCurrentSaleIndex(),
                    cherries
                );
        }
        Log.Guard(() => onComplete?.Invoke(result, rewards));
    }

    public enum PurchaseState
    {
        Purchased = 0,
        Available = 1,
        Unavailable = 2,
    }
}
