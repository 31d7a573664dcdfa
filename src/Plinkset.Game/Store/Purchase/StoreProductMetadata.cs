/*
 * The store's price and texts for a product, used for display and analytics.
 */
namespace Plinkset.Game.Store.Purchase;

public sealed record StoreProductMetadata(
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription
);
