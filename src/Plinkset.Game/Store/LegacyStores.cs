namespace Plinkset.Game.Store;

/// <summary>The classic stores, and their purchases for cherries or coins.</summary>
public sealed class LegacyStores(Plinkset game, DataStoreController dataStore)
    : DepotController<RDLegacyStore>(dataStore)
{
    private const string RealMoney = "USD";

    // Kept for the whole run: a content update mid-run does not reshuffle a store the player is looking at.
    private readonly Dictionary<string, LegacyStore> m_storeCache = [];

    public LegacyStore? Get(string? storeRef)
    {
        if (string.IsNullOrEmpty(storeRef))
            return null;
        if (m_storeCache.TryGetValue(storeRef, out var store))
            return store;
        if (GetStore(storeRef) is not { } record)
            return null;
        return m_storeCache[storeRef] = new(record);
    }

    public RDLegacyStore? GetStore(string reference)
    {
        var record = GetDepot().Get(reference);
        if (record is null)
            Log.Error("Error couldn't find store for: " + reference);
        return record;
    }

    /// <summary>The store of highest priority that the player may see; the first in the depot on a tie.</summary>
    public LegacyStore? GetAvailableStoreByType(RDLegacyStore.StoreType storeType) =>
        GetDepot()
            .GetDocuments()
            .Select(record => Get(record.reference))
            .OfType<LegacyStore>()
            .Where(store => store.storeType == storeType && store.CanShowUser(game.m_userSegments, game.m_userProfiler))
            .MaxBy(store => store.storePriority);

    /// <param name="customPayload">The reward group to grant in place of the item's own.</param>
    public void Purchase(
        LegacyStoreItem item,
        Action<bool>? onComplete,
        string eventName,
        string sourceSink,
        string? customPayload = null,
        string? tx_seq = null
    )
    {
        var ownRewards = string.IsNullOrEmpty(customPayload);
        var rewardGroup = ownRewards ? item.GetRewardGroupReference() : customPayload!;
        if (item.currency == RealMoney)
        {
            TovanPaymentProvider.PurchaseFinished finished = (result, _, _) =>
                onComplete?.Invoke(result == TovanPurchaseResult.Success);
            if (ownRewards)
                item.PurchaseForMoney(finished);
            else
                // The purchase flow turns the reward group into what it grants.
                game.m_paymentProvider.BingoLegacyPurchase(item.vendorProductId, rewardGroup, finished);
            return;
        }
        if (
            !CanSell(item, rewardGroup)
            || !Charge(item.currency, (int)MathF.Floor(item.cost), eventName, sourceSink, tx_seq)
        )
        {
            onComplete?.Invoke(false);
            return;
        }
        if (rewardGroup.Length > 0)
            game.userController.GiveUserRewardGroup(rewardGroup, eventName, sourceSink, bAllowPurchaseScaling: true);
        if (ownRewards && item.dynamicRewardGroupReference.Length > 0)
        {
            game.Transaction(item.GetDrawnRewards(), eventName, sourceSink);
            item.OnPurchaseComplete();
        }
        onComplete?.Invoke(true);
    }

    /// <summary>Takes a price from the player when they can pay it; the caller delivers the goods.</summary>
    public void Purchase(
        string currencyType,
        int cost,
        Action<bool>? onComplete,
        string eventName,
        string sourceSink,
        string? tx_seq = null
    )
    {
        var paid = Charge(currencyType, cost, eventName, sourceSink, tx_seq);
        onComplete?.Invoke(paid);
    }

    private bool CanSell(LegacyStoreItem item, string rewardGroup)
    {
        if (item.currency is not (ItemConstants.Tokens or ItemConstants.Cash))
        {
            Log.Info("Invalid currency type: " + item.currency);
            return false;
        }
        if (rewardGroup.Length == 0 || game.m_rewardGroups.Get(rewardGroup) is not null)
            return true;
        Log.Error($"The store item '{item.reference}' grants the unknown reward group '{rewardGroup}'");
        return false;
    }

    private bool Charge(string currency, int cost, string eventName, string sourceSink, string? tx_seq) =>
        cost >= 0
        && game.m_inventory.QuantityOfItem(currency) >= cost
        && (cost == 0 || game.m_inventory.Transaction(currency, -cost, eventName, sourceSink, tx_seq));
}
