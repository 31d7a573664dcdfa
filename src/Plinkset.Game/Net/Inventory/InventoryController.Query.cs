namespace Plinkset.Game.Net.Inventory;

public sealed partial class InventoryController
{
    private string? m_queryUserID;
    private string? m_inventoryToken;
    private string? m_serverToken;

    /// <summary>Whether the server has yet to confirm that the local items continue its copy.</summary>
    public bool IsInventoryOutOfDate() => m_serverToken is null || m_inventoryToken != m_serverToken;

    /// <summary>Completes with true even without a server: the player goes on with the local items.</summary>
    public void QueryInventory(Action<bool>? onComplete)
    {
        if (!m_bInitialized)
        {
            Log.Warning("Error inventory not initialized!");
            ProcessExpiredItems();
            onComplete?.Invoke(false);
            return;
        }
        m_webInterface(new CheckInventoryTokenRequest(m_inventoryToken, answer => OnTokenChecked(answer, onComplete)));
    }

    private void OnTokenChecked(CheckInventoryTokenResponse? answer, Action<bool>? onComplete)
    {
        // A fetch overwrites unsent progress, so it takes a real refusal, not a request that merely failed.
        if (answer is not null && answer.GetStatusCode() != InventoryStatusCode.OK)
        {
            m_serverToken = null;
            m_webInterface(new GetInventoryRequest(fetched => OnFetched(fetched, onComplete)));
            return;
        }
        ProcessExpiredItems();
        OnQueryComplete(answer is not null, m_inventoryToken, onComplete);
    }

    private void OnFetched(GetInventoryResponse? answer, Action<bool>? onComplete)
    {
        // The fetch answers with the items themselves; its status code is not consulted.
        var success = answer is not null;
        if (success)
            UpdateInventoryData(answer!.items ?? [], [], fromServer: true);
        else
            ProcessExpiredItems();
        OnQueryComplete(success, answer?.token, onComplete);
    }

    private void OnQueryComplete(bool success, string? token, Action<bool>? onComplete)
    {
        m_queryUserID = m_GetUserID();
        m_bHasPerformedQuery = true;
        if (success)
        {
            m_inventoryToken = m_serverToken = token;
            Save();
        }
        onComplete?.Invoke(true);
    }

    private void UpdateInventoryData(List<InventoryData?> parsedItems, List<string> dirtyItems, bool fromServer)
    {
        try
        {
            MergeInventoryData(parsedItems, dirtyItems, fromServer);
        }
        finally
        {
            Log.Guard(Reloaded);
        }
    }

    private void MergeInventoryData(List<InventoryData?> parsedItems, List<string> dirtyItems, bool fromServer)
    {
        m_Dirty.Clear();
        var localOnly = m_InventoryData.Keys.ToHashSet();
        foreach (var record in parsedItems)
        {
            if (string.IsNullOrEmpty(record?.reference))
            {
                Log.Error("Error invalid item in inventory json");
                continue;
            }
            // The item object is reused, because features hold on to their views of it.
            var item =
                m_InventoryData.GetValueOrDefault(record.reference)
                ?? CreateItem(record.reference, markAsDirty: false)!;
            // A damaged item stays empty and is not sent, so that it overwrites nothing the server holds.
            if (record.ParseError is not null)
                Log.Error($"Error parsing item: {record.reference} {record.ParseError}");
            item.PopulateViewModel(record, record.ParseError is null && dirtyItems.Contains(record.reference));
            localOnly.Remove(record.reference);
        }
        if (!fromServer)
            return;

        var keepLocalItems = parsedItems.Count == 0 || CasualGame.Get().m_features.GetValue("undo_inventory_mutex_fix");
        // A kept item that the server lacks goes out again, or the next fetch would drop it.
        foreach (var reference in localOnly)
        {
            if (keepLocalItems)
                m_Dirty.Add(reference);
            else
                m_InventoryData.Remove(reference);
        }
    }
}
