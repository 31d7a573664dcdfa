namespace Plinkset.Game.Store.Purchase;

/// <summary>Marks granted purchases in the inventory, so that no transaction is granted twice.</summary>
public sealed class PurchaseClaimProcessor(InventoryController inventory, Func<int> unixTime)
{
    public const string g_claimedPurchaseItemPrefix = "iapclaim_";

    // Long enough that the backend has forgotten the purchase by the time the mark goes.
    private const int MarkSeconds = 86_400 * 60;

    public bool IsTransactionClaimed(string transactionID) =>
        inventory.QuantityOfItem(g_claimedPurchaseItemPrefix + transactionID) > 0;

    public void MarkItemAsClaimed(string event_name, string source_sink, string transactionID)
    {
        var reference = g_claimedPurchaseItemPrefix + transactionID;
        if (inventory.GetItem<InventoryItem>(reference) is null || IsTransactionClaimed(transactionID))
            return;
        inventory.SetExpiration(reference, unixTime() + MarkSeconds);
        inventory.Transaction(reference, 1, event_name, source_sink, transactionID, isIAP: true);
    }
}
