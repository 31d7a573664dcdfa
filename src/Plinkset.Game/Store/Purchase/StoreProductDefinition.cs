namespace Plinkset.Game.Store.Purchase;

/// <param name="CatalogPrice">The catalogue's price, which a store without prices of its own may show.</param>
public sealed record StoreProductDefinition(string Id, TovanPurchaseType Type, decimal CatalogPrice);
