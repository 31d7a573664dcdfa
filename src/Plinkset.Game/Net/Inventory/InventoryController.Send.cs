namespace Plinkset.Game.Net.Inventory;

public sealed partial class InventoryController
{
    private HashSet<string> m_Dirty = [];
    private HashSet<string>? m_InFlight;
    private List<string> m_DeletedItems = [];
    private List<string>? m_InFlightDeletedItems;
    private int m_iSyncDelay = 1;
    private int m_iMaxSyncDelay = 5;
    private float m_timeSinceLastChange;
    private float m_timeSinceFirstChange;
    private bool m_gameLoadComplete;
    private long m_postSequence;

    public override void Initialize()
    {
        m_timeSinceLastChange = m_timeSinceFirstChange = 0;
        base.Initialize();
    }

    public void SetSyncDelay(int delaySeconds)
    {
        if (delaySeconds < 1)
            return;
        m_iSyncDelay = delaySeconds;
        m_iMaxSyncDelay = Math.Max(m_iMaxSyncDelay, delaySeconds);
    }

    public void OnGameLoadComplete() => m_gameLoadComplete = true;

    /// <summary>Whether the item has changes that the server has not confirmed.</summary>
    public bool IsItemDirty(string itemRef) => m_Dirty.Contains(itemRef) || m_InFlight?.Contains(itemRef) == true;

    public void MarkAllDirty() => m_Dirty.UnionWith(m_InventoryData.Keys);

    public override void Update(float deltaTime)
    {
        if (m_Dirty.Count == 0 || !m_gameLoadComplete || !IsReadyForUse())
            return;
        m_timeSinceLastChange += deltaTime;
        m_timeSinceFirstChange += deltaTime;

        // Also while a post hangs: nothing goes out then, but the attempt saves the file.
        if (m_timeSinceLastChange >= m_iSyncDelay || m_timeSinceFirstChange >= m_iMaxSyncDelay)
            SendInventory();
    }

    /// <summary>Saves the file and posts the changed items now. The callback hears whether the server has them.</summary>
    public void SendInventory(Action<bool>? onInventorySent = null, bool forceRebase = false)
    {
        if (m_Dirty.Count == 0 && m_DeletedItems.Count == 0)
        {
            onInventorySent?.Invoke(true);
            return;
        }
        if (!IsReadyForUse())
        {
            onInventorySent?.Invoke(false);
            return;
        }

        var isSendable = !IsInventoryOutOfDate() && m_InFlight is null && m_GetUserID() == m_queryUserID;
        // The clock keeps the numbers rising even when a file with the last one was never written.
        if (isSendable)
            m_postSequence = Math.Max(m_postSequence + 1, m_GetCurrentTime() * 1000L);
        Save();
        m_timeSinceLastChange = m_timeSinceFirstChange = 0;
        if (!isSendable)
        {
            onInventorySent?.Invoke(false);
            return;
        }

        (m_InFlight, m_Dirty) = (m_Dirty, []);
        (m_InFlightDeletedItems, m_DeletedItems) = (m_DeletedItems, []);
        var items = m_InFlight.Select(reference => m_InventoryData[reference].ViewModelForStorage()).ToList();
        m_webInterface(
            new PostInventoryRequest(
                items,
                forceRebase,
                m_inventoryToken,
                m_postSequence,
                answer => OnSendComplete(answer, forceRebase, onInventorySent)
            )
        );
    }

    internal void MarkItemDirty(BaseInventoryItem item) => m_Dirty.Add(item.m_reference);

    private void OnSendComplete(PostInventoryResponse? answer, bool wasRebase, Action<bool>? onComplete)
    {
        switch (answer?.GetStatusCode())
        {
            case InventoryStatusCode.OK:
                m_InFlight = null;
                m_InFlightDeletedItems = null;
                onComplete?.Invoke(true);
                break;
            // The rebaseline carries every item, so what was in flight needs no merging; a second refusal is a failure,
            // or the two would ask each other forever.
            case InventoryStatusCode.REBASELINE_REQUIRED when !wasRebase:
                m_InFlight = null;
                m_InFlightDeletedItems = null;
                MarkAllDirty();
                SendInventory(onComplete, forceRebase: true);
                break;
            default:
                MergeInFlightToDirty();
                m_metricsController?.IncrementCounter("inventory_dispatch_failure", 1);
                onComplete?.Invoke(false);
                break;
        }
    }

    private void MergeInFlightToDirty()
    {
        m_Dirty.UnionWith((m_InFlight ?? []).Where(HasItem));
        m_DeletedItems.AddRange(m_InFlightDeletedItems ?? []);
        m_InFlight = null;
        m_InFlightDeletedItems = null;
    }
}
