using UUID = Corvane.AnalyticsSdk.Records.UUID;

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
        UUID? transactionID = null
    )
    {
        var previous = StoredQuantity(reference);
        var changed = int_Transaction(reference, delta, event_name, source_sink, tx_seq, isIAP);
        CasualGame
            .Find()
            ?.m_cvAnalytics.LogItemAction(
                reference,
                previous,
                delta,
                source_sink,
                tx_seq,
                event_name,
                isIAP,
                transactionID
            );
        return changed;
    }

    public void Transaction(
        IReadOnlyDictionary<string, int> deltas,
        string? event_name,
        string? source_sink,
        string? tx_seq = "",
        bool isIAP = false,
        UUID? transactionID = null
    )
    {
        var previous = deltas.Keys.Where(HasItem).ToDictionary(reference => reference, StoredQuantity);
        foreach (var (reference, delta) in deltas)
            int_Transaction(reference, delta, event_name, source_sink, tx_seq, isIAP);
        // Analytics drops what it does not report from the map it is given, and callers go on to use theirs.
        CasualGame
            .Find()
            ?.m_cvAnalytics.LogItemAction(
                previous,
                new Dictionary<string, int>(deltas),
                source_sink,
                tx_seq,
                event_name,
                isIAP,
                transactionID
            );
    }

    public bool ClearItem(string itemRef, string? event_name, string? source_sink)
    {
        if (!RequireReady() || !HasItem(itemRef))
            return false;
        var previous = StoredQuantity(itemRef);
        SetItem(itemRef, 0);
        CasualGame.Find()?.m_cvAnalytics.LogItemAction(itemRef, previous, -previous, source_sink, "", event_name);
        return true;
    }

    /// <returns>Whether an existing item's quantity changed.</returns>
    public bool SetItem(string reference, int quantity) =>
        m_bInitialized
        && m_InventoryData.TryGetValue(reference, out var item)
        && UpdateBaseInventoryItem(item, quantity);

    // Only a change of quantity restarts the quiet time before a send.
    private bool UpdateBaseInventoryItem(BaseInventoryItem item, int quantity)
    {
        if (item.m_quantity == quantity)
            return false;
        item.SetQuantity(quantity);
        m_timeSinceLastChange = 0;
        Log.Guard(QuantityChanged, item.m_reference);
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

    // League and headline points live on scoreboards, never in the inventory; the root posts them.
    public static bool ProcessForScoreboard(
        string reference,
        int delta,
        string? event_name,
        string? source_sink,
        string? tx_seq,
        out string? entityID
    )
    {
        entityID = null;
        return CasualGame.Find() is { } game
            && game.ProcessForScoreboard(reference, delta, event_name, source_sink, tx_seq, out entityID);
    }

    /// <param name="isIAP">Whether the change comes from a purchase; only the reports of the callers tell it on.</param>
    /// <returns>Whether the quantity changed, or the delta went to a scoreboard instead.</returns>
    public bool int_Transaction(
        string reference,
        int delta,
        string? event_name,
        string? source_sink,
        string? tx_seq,
        bool isIAP = false
    )
    {
        if (delta == 0 || !m_bInitialized || !RequireReady())
            return false;
        if (ProcessForScoreboard(reference, delta, event_name, source_sink, tx_seq, out var entityID))
        {
            // Analytics still hears of each change.
            CasualGame
                .Get()
                .m_cvAnalytics.LogScoreboardItemTransaction(
                    event_name,
                    reference,
                    delta,
                    source_sink,
                    tx_seq,
                    entityID
                );
            return true;
        }
        return GetBaseItemFromReference(reference) is { } item
            && SetItem(reference, ClampQuantity((long)item.m_quantity + delta));
    }
}
