namespace Plinkset.Game.Store.Purchase;

/// <summary>A product as the store knows it; a delivered one carries its transaction.</summary>
public sealed record StoreProduct(string Id, bool AvailableToPurchase, StoreProductMetadata Metadata)
{
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }
    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}
