namespace Plinkset.Game.Store.Purchase;

/// <summary>What an initialised store offers.</summary>
public interface IStoreController
{
    StoreProduct? GetProduct(string id);

    /// <param name="grants">Names what the purchase will grant, for the store's own confirmation.</param>
    void InitiatePurchase(StoreProduct product, string grants);

    /// <summary>The purchase has been granted; the store forgets it.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
