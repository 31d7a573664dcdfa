/*
 * Sells products through dialogs and keeps each paid purchase in a JSON file until it is
 * confirmed. Initialize must come first, as it sets the listener and the catalogue. From there a
 * purchase goes from InitiatePurchase to Pay, which writes it, and to Deliver, which hands it to
 * the listener; ConfirmPendingPurchase finally takes it out of the file. Initialize sends whatever
 * is still in the file through Deliver again.
 */
using Plinkset.Game.Core.Util;
using Plinkset.Game.Store.Purchase;
using Plinkset.Game.UI;

namespace Plinkset.StandIns.Store;

/// <summary>
/// A store that takes no money: each purchase is a dialog that grants at once. Paid purchases stay in a file until the
/// game confirms them, and come again at the next start, as a phone's store would deliver them.
/// </summary>
public sealed class LocalStore(string folder) : IStorePurchasing, IStoreController, IStoreExtensions
{
    public const string Title = "Stand-in store: no money is taken";
    public const string CurrencyCode = "XTS";
    public const string FreeLabel = "test, free";

    private readonly string m_path = Path.Combine(folder, "store_purchases.json");
    /// <summary>
    /// The catalogue by product id. Its entries are templates: Deliver copies one and adds the
    /// transaction and the receipt.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> m_products = [];
    private IStorePurchasing.IListener? m_listener;

    /// <summary>Adds a button that makes the payment fail, so that tests reach that path.</summary>
    public bool OffersFailure { get; set; }

    /// <summary>Paid purchases that the game has yet to confirm.</summary>
    public int UnconfirmedCount => Read().Count;

    public string? Notice => Title;
    public string? PriceLabel => FreeLabel;
    public string Platform => "stand-in store";

    public void Initialize(IReadOnlyList<StoreProductDefinition> products, IStorePurchasing.IListener listener)
    {
        m_listener = listener;
        m_products.Clear();
        // If an id is listed twice, the first definition wins.
        foreach (var definition in products)
            m_products.TryAdd(definition.Id, Describe(definition));
        Later(() =>
        {
            // The listener must have the store before the first delivery, since it needs the
            // controller to confirm one. The file is read only after this call.
            listener.OnInitialized(this, this);
            foreach (var delivery in Read())
                Deliver(delivery);
        });
    }

    public StoreProduct? GetProduct(string id) => m_products.GetValueOrDefault(id);

    /// <summary>
    /// Nothing is written until the player chooses. The back key cancels, because Cancel is the
    /// declining choice.
    /// </summary>
    public void InitiatePurchase(StoreProduct product, string grants) =>
        Later(() =>
            StandInDialog.Show(
                Title,
                Ui.Column(
                    Space.Medium,
                    Kit.Icon("icon/shopping-bags", 96),
                    Kit.Body(grants.Length > 0 ? "You get " + grants + "." : product.Id),
                    Kit.Heading($"{product.Metadata.LocalizedPriceString} ({FreeLabel})")
                ),
                new StandInDialog.Choice("Get", () => Pay(product)),
                new StandInDialog.Choice(
                    "Cancel",
                    () => m_listener?.OnPurchaseFailed(product, StorePurchaseFailure.UserCancelled)
                ),
                other: OffersFailure
                    ? new StandInDialog.Choice(
                        "Fail",
                        () => m_listener?.OnPurchaseFailed(product, StorePurchaseFailure.PaymentDeclined)
                    )
                    : null
            )
        );

    /// <summary>
    /// Matches by transaction, not by product, so two purchases of one product are confirmed
    /// separately. The argument must be the copy that ProcessPurchase received; one from GetProduct
    /// lacks that transaction id.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product) =>
        Write([.. Read().Where(delivery => delivery.TransactionId != product.TransactionId)]);

    /// <summary>
    /// The id serves as both title and description. A price of 5 is shown with two decimals and the
    /// currency code.
    /// </summary>
    private static StoreProduct Describe(StoreProductDefinition definition) =>
        new(
            definition.Id,
            AvailableToPurchase: true,
            new StoreProductMetadata(
                definition.CatalogPrice,
                CurrencyCode,
                $"{definition.CatalogPrice:F2} {CurrencyCode}",
                definition.Id,
                definition.Id
            )
        );

    private static void Later(Action action) => Host.Current.Post(action);

    // Written before the game hears of it, so that a crash in between loses nothing.
    private void Pay(StoreProduct product)
    {
        var id = "standin." + Guid.NewGuid().ToString("N");
        var delivery = new Delivery(
            product.Id,
            id,
            JSONHelper.ToJson(
                new
                {
                    Store = "StandIn",
                    TransactionID = id,
                    Payload = "",
                }
            )
        );
        // Adds to the list in the file, so that earlier unconfirmed purchases are kept.
        Write([.. Read(), delivery]);
        Later(() => Deliver(delivery));
    }

    private void Deliver(Delivery delivery)
    {
        // A purchase whose product has left the catalogue is passed over but stays in the file,
        // and is delivered once a later catalogue lists it again.
        if (m_products.TryGetValue(delivery.ProductId, out var product))
            m_listener?.ProcessPurchase(
                product with
                {
                    TransactionId = delivery.TransactionId,
                    Receipt = delivery.Receipt,
                }
            );
    }

    /// <summary>
    /// The check turns down text that does not parse to a list, and a null result becomes an empty
    /// list, so callers never meet null.
    /// </summary>
    private List<Delivery> Read() =>
        JSONHelper.Parse<List<Delivery>>(
            VitalFile.Read(m_path, text => JSONHelper.Parse<List<Delivery>>(text) is not null)
        ) ?? [];

    private void Write(List<Delivery> deliveries) => VitalFile.Write(m_path, JSONHelper.ToJson(deliveries));

    /// <summary>
    /// This is the shape of the file's entries, so a change here also affects purchases that are
    /// already stored.
    /// </summary>
    private sealed record Delivery(string ProductId, string TransactionId, string Receipt);
}
