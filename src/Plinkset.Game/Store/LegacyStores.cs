namespace Plinkset.Game.Store;

/// <summary>The classic stores, and their purchases for cherries or coins.</summary>
public sealed class LegacyStores(Plinkset game, DataStoreController dataStore)
    : DepotController<RDLegacyStore, LegacyStore>(dataStore)
{
    private const string RealMoney = "USD";

    public RDLegacyStore? GetStore(string reference)
    {
        var record = GetDepot().Get(reference);
        if (record is null)
            Log.Error("Error couldn't find store for: " + reference);
        return record;
    }

    /// <summary>The store of highest priority that the player may see; the first in the depot on a tie.</summary>
    public LegacyStore? GetAvailableStoreByType(RDLegacyStore.StoreType storeType) =>
        GetAll()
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
        var rewardGroup = string.IsNullOrEmpty(customPayload) ? item.GetRewardGroupReference() : customPayload;
        if (item.currency == RealMoney)
        {
            // The purchase flow turns the reward group into what it grants.
            game.m_paymentProvider.BingoLegacyPurchase(
                item.vendorProductId,
                rewardGroup,
                (result, _, _) => onComplete?.Invoke(result == TovanPurchaseResult.Success)
            );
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

    protected override LegacyStore? Create(string reference) => GetStore(reference) is { } record ? new(record) : null;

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
