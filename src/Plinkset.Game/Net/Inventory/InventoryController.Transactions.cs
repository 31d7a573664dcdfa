namespace Plinkset.Game.Net.Inventory;

public sealed partial class InventoryController
{
    /// <summary>Adds to one quantity, which may go below zero. The names only reach analytics.</summary>
    /// <returns>Whether the quantity changed, or the delta went to a scoreboard.</returns>
    public bool Transaction(
        string reference,
        int delta,
        string? event_name,
        string? source_sink,
        string? tx_seq = "",
        bool isIAP = false,
        Guid? transactionID = null
    )
    {
        return int_Transaction(reference, delta, event_name, source_sink, tx_seq);
    }

    public void Transaction(
        IReadOnlyDictionary<string, int> deltas,
        string? event_name,
        string? source_sink,
        string? tx_seq = "",
        bool isIAP = false,
        Guid? transactionID = null
    )
    {
        foreach (var (reference, delta) in deltas)
            int_Transaction(reference, delta, event_name, source_sink, tx_seq);
    }

    public bool ClearItem(string itemRef, string? event_name, string? source_sink)
    {
        if (!RequireReady() || !HasItem(itemRef))
            return false;
        SetItem(itemRef, 0);
        return true;
    }

    /// <returns>Whether an existing item's quantity changed.</returns>
    public bool SetItem(string reference, int quantity)
    {
        if (!m_bInitialized || !m_InventoryData.TryGetValue(reference, out var item) || item.m_quantity == quantity)
            return false;
        item.SetQuantity(quantity);
        m_timeSinceLastChange = 0;
        return true;
    }

    internal static int ClampQuantity(long quantity)
    {
        if (quantity > int.MaxValue)
            Log.Warning("Transaction causes integer overflow");
        else if (quantity < int.MinValue)
            Log.Warning("Transaction causes integer underflow");
        return int.CreateSaturating(quantity);
    }

    private bool int_Transaction(string reference, int delta, string? event_name, string? source_sink, string? tx_seq)
    {
        if (delta == 0 || !m_bInitialized || !RequireReady())
            return false;
        return GetBaseItemFromReference(reference) is { } item
            && SetItem(reference, ClampQuantity((long)item.m_quantity + delta));
    }
}
