namespace Plinkset.Game.Store.Purchase;

/// <summary>
/// Marks granted purchases in the running game's inventory, so that no transaction is granted twice. It keeps nothing
/// of its own: a logout rebuilds the game, and the marks belong to whoever is signed in.
/// </summary>
public sealed class PurchaseClaimProcessor
{
    public const string g_claimedPurchaseItemPrefix = "iapclaim_";

    // Long enough that the backend has forgotten the purchase by the time the mark goes.
    private const int MarkSeconds = 86_400 * 60;

    private static CasualGame Game => CasualGame.Get();

    public bool IsTransactionClaimed(string transactionID) =>
        Game.m_inventory.QuantityOfItem(g_claimedPurchaseItemPrefix + transactionID) > 0;

    public void MarkItemAsClaimed(string event_name, string source_sink, string transactionID)
    {
        var inventory = Game.m_inventory;
        var reference = g_claimedPurchaseItemPrefix + transactionID;
        if (inventory.GetItem<InventoryItem>(reference) is null || IsTransactionClaimed(transactionID))
            return;
        inventory.SetExpiration(reference, Game.GetTime() + MarkSeconds);
        inventory.Transaction(reference, 1, event_name, source_sink, transactionID, isIAP: true);
    }
}
