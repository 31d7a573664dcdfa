namespace Plinkset.Game.Store.Purchase;

/// <summary>
/// The platform store's purchasing service. It answers through its listener on the main thread, and keeps every
/// delivered purchase until it is confirmed, delivering it again at each start until then.
/// </summary>
public interface IStorePurchasing
{
    /// <summary>A line that every store window shows, or null for a store that charges.</summary>
    string? Notice { get; }

    /// <summary>Shown beside each price, or null.</summary>
    string? PriceLabel { get; }

    /// <summary>Registers the catalogue; the listener hears <see cref="IListener.OnInitialized"/> or a failure.</summary>
    void Initialize(IReadOnlyList<StoreProductDefinition> products, IListener listener);

    public interface IListener
    {
        void OnInitialized(IStoreController controller, IStoreExtensions extensions);

        void OnInitializeFailed(StoreInitializationFailure reason);

        void OnInitializeFailed(StoreInitializationFailure reason, string? message);

        /// <summary>A purchase was paid, now or in an earlier run.</summary>
        StorePurchaseProcessing ProcessPurchase(StoreProduct product);

        void OnPurchaseFailed(StoreProduct? product, StorePurchaseFailure reason);
    }
}
