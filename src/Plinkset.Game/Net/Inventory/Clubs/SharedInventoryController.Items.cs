namespace Plinkset.Game.Net.Inventory.Clubs;

public sealed partial class SharedInventoryController
{
    /// <summary>A view of the item as it is known here, without asking the server. Null for an empty reference.</summary>
    public T? GetLocalItem<T>(string reference)
        where T : SharedItem, new()
    {
        if (string.IsNullOrEmpty(reference))
        {
            Log.Error("Can't store with invalid accessor string");
            return null;
        }
        var view = new T();
        view.SetItemReference(FindOrCreate(reference), this);
        return view;
    }

    /// <summary>Refreshes a known item first; an unknown one starts empty. An expired item fails.</summary>
    public void GetItem<T>(string reference, Action<bool, T?> onComplete)
        where T : SharedItem, new()
    {
        if (!RequireReady())
            onComplete(false, null);
        else if (m_InventoryData.ContainsKey(reference))
            SyncRemoteItem(reference, _ => Deliver());
        else
            Deliver();

        void Deliver()
        {
            var item = GetUnexpiredItem<T>(reference);
            onComplete(item is not null, item);
        }
    }

    /// <summary>Refreshes the items in one request. The list has an entry for each reference, null where it expired.</summary>
    public void GetItems<T>(IReadOnlyList<string> references, Action<bool, List<T?>?> onComplete)
        where T : SharedItem, new()
    {
        if (RequireReady())
            SyncRemoteItems(
                references,
                _ => onComplete(references.Count > 0, [.. references.Select(GetUnexpiredItem<T>)])
            );
        else
            onComplete(false, null);
    }

    /// <summary>Adds to the quantity without sending it. Null when the change is refused.</summary>
    /// <remarks>The names go with the commit that sends the change.</remarks>
    public T? Transaction<T>(string reference, int delta, string event_name, string source_sink, string? tx_seq)
        where T : SharedItem, new() => Transaction<T>(reference, delta);

    private T? Transaction<T>(string reference, int delta)
        where T : SharedItem, new()
    {
        if (delta == 0 || !IsReadyForUse() || GetLocalItem<T>(reference) is not { } item)
            return null;
        var quantity = item.GetQuantity();
        item.AddQuantity(InventoryController.ClampQuantity((long)quantity + delta) - quantity);
        return item;
    }

    public void Transaction<T>(
        string reference,
        int delta,
        string event_name,
        string source_sink,
        string? tx_seq,
        Action<bool, T?>? onComplete
    )
        where T : SharedItem, new() =>
        CommitChanges(Transaction<T>(reference, delta), event_name, source_sink, tx_seq, onComplete);

    public void Transaction<T>(
        string reference,
        int delta,
        string event_name,
        string source_sink,
        Action<bool, T?>? onComplete
    )
        where T : SharedItem, new() => Transaction(reference, delta, event_name, source_sink, null, onComplete);

    /// <summary>An item that nothing here knows yet, around a record that holds only its reference.</summary>
    internal BaseSharedInventoryItem? CreateItem(string reference)
    {
        if (string.IsNullOrEmpty(reference))
        {
            Log.Error("Can't store with invalid accessor string");
            return null;
        }
        if (m_InventoryData.ContainsKey(reference))
        {
            Log.Error("Can't create item, already exists: " + reference);
            return null;
        }
        return FindOrCreate(reference);
    }

    private T? GetUnexpiredItem<T>(string reference)
        where T : SharedItem, new() =>
        GetLocalItem<T>(reference) is { } item
        && (item.GetExpiration() <= 0 || item.GetExpiration() >= m_GetCurrentTime())
            ? item
            : null;

    private bool RequireReady()
    {
        var ready = IsReadyForUse();
        if (!ready)
            Log.Warning(
                m_bInitialized ? InventoryController.NotReadyMessage : InventoryController.NotInitializedMessage
            );
        return ready;
    }
}
