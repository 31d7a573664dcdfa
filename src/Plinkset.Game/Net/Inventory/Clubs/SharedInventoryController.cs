/*
 * Keeps one item per reference for the current club and brings them up to date from the server. A
 * caller starts with QueryInventory, which replaces the set; from then on SyncRemoteItems
 * refreshes chosen items. Both put the received records into m_InventoryData through
 * UpdateBaseInventory, then pass the status to OnQueryResponse, which decides m_bIsOnline. While
 * that is false, Update repeats the full query at the pace set by m_onlineBackoff.
 */
using static Plinkset.Game.Net.Inventory.Clubs.SharedInventoryResponse;

namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>The items of the player's club. After an error it is offline, and refuses work until a new query succeeds.</summary>
public sealed partial class SharedInventoryController(
    GetEntityIDFunc getEntityID,
    GetCurrentTimeFuc currentTime,
    Action<WebRequest> webInterface,
    MetricsController? metricsController = null
) : TovanController
{
    internal const string m_baseURL = "/shared-inventory/api";

    private readonly GetEntityIDFunc m_GetEntityID = getEntityID;
    private readonly GetCurrentTimeFuc m_GetCurrentTime = currentTime;
    private readonly Action<WebRequest> m_webInterface = webInterface;

    /// <summary>The metrics of the player's inventory, which the club's items share.</summary>
    public MetricsController? m_metricsController { get; } = metricsController;
    private readonly Dictionary<string, BaseSharedInventoryItem> m_InventoryData = [];
    private readonly SharedInventoryCache m_cache = new();
    private readonly SharedInventoryBackoff m_onlineBackoff = new();
    /// <summary>
    /// The club that the last answered full query asked for. Unsent changes survive a new query
    /// only if it asks for the same club.
    /// </summary>
    private string? m_queriedEntityID;
    private bool m_bHasPerformedQuery;
    private bool m_bIsQueryInFlight;

    public bool m_bIsOnline { get; private set; }

    /// <summary>
    /// Read from the settings at each use, with 3 as the fallback.
    /// </summary>
    private static int RetryLimit => CasualGame.Get().m_gameSettings.GetInt("shared_inv_retry", 3);

    public static string GetEntityType() => nameof(SharedInventoryData.EntityType.CLUB);

    /// <summary>
    /// Holds while offline too, which lets Update retry; IsReadyForUse also demands a connection.
    /// </summary>
    public bool IsReadyForInternalUse() =>
        m_bInitialized && m_bHasPerformedQuery && !string.IsNullOrEmpty(m_GetEntityID());

    public bool IsReadyForUse() => IsReadyForInternalUse() && m_bIsOnline;

    /// <summary>
    /// Only retries: until a first query has been answered, IsReadyForInternalUse is false and
    /// nothing is sent from here.
    /// </summary>
    public override void Update(float deltaTime)
    {
        if (m_bIsOnline || m_bIsQueryInFlight || !IsReadyForInternalUse())
            return;
        if (!CasualGame.Get().IsGameReady() || !CasualGame.Get().IsOnlineAndTimeValid())
            return;
        // The delay advances only past the checks above, so time spent with the game not ready
        // does not count towards it.
        m_onlineBackoff.Update(deltaTime);
        if (!m_onlineBackoff.IsDelayed())
            QueryInventory(null);
    }

    /// <summary>Completes with true whatever the answer; <see cref="m_bIsOnline"/> tells how it went.</summary>
    public void QueryInventory(Action<bool>? onComplete)
    {
        if (m_bIsQueryInFlight)
        {
            // The refused caller hears false at once; the query already under way still completes
            // with true for its own caller.
            onComplete?.Invoke(false);
            return;
        }
        m_onlineBackoff.Pause(true);
        m_bIsQueryInFlight = true;
        var entityID = m_GetEntityID();
        m_webInterface(new SharedInventoryFetch(entityID, OnAnswer));

        void OnAnswer(SharedInventoryResponse answer)
        {
            // Must come before UpdateBaseInventory, or it would remove the records just received.
            // The id is the one captured at sending, since the player's club may change before the
            // answer.
            DropLocalItems(keepUnconfirmed: entityID == m_queriedEntityID);
            m_queriedEntityID = entityID;
            UpdateBaseInventory(answer.items);
            OnQueryResponse(answer.GetStatus());
            // Set after a failed answer as well, or Update could never retry. The in-flight flag
            // falls before the callback runs, so the callback may start another query.
            m_bHasPerformedQuery = true;
            m_bIsQueryInFlight = false;
            onComplete?.Invoke(true);
        }
    }

    public void SyncRemoteItem(string reference, Action<bool>? onComplete) => SyncRemoteItems([reference], onComplete);

    /// <summary>Fetches those of the items that were not received a short while ago.</summary>
    public void SyncRemoteItems(IEnumerable<string> references, Action<bool>? onComplete)
    {
        if (!IsReadyForUse())
        {
            onComplete?.Invoke(false);
            return;
        }
        var stale = references.Where(reference => !m_cache.IsCached(reference, m_GetCurrentTime())).ToList();
        m_webInterface(new SharedInventoryPartialFetch(m_GetEntityID(), stale, OnAnswer));

        void OnAnswer(SharedInventoryResponse answer)
        {
            UpdateBaseInventory(answer.items);
            OnQueryResponse(answer.GetStatus());
            // Only ERROR counts as failure: SERVER_BUSY (1001) still reports true here and leaves
            // the controller online.
            onComplete?.Invoke(answer.GetStatus() != Code.ERROR);
        }
    }

    private void DropLocalItems(bool keepUnconfirmed)
    {
        // ToList takes a snapshot, so that the removals do not touch the collection being walked.
        foreach (var item in m_InventoryData.Values.Where(item => !keepUnconfirmed || item.Pending.Count == 0).ToList())
            m_InventoryData.Remove(item.m_reference);
        m_cache.Clear();
    }

    /// <returns>The references received.</returns>
    private HashSet<string> UpdateBaseInventory(List<SharedInventoryData?>? items)
    {
        var received = new HashSet<string>();
        foreach (var record in items ?? [])
        {
            // Skips a null record as well as one without a reference, since neither has a key to
            // be stored under.
            if (string.IsNullOrEmpty(record?.reference))
                continue;
            FindOrCreate(record.reference).SetBase(record);
            m_cache.CacheItem(record.reference, m_GetCurrentTime());
            received.Add(record.reference);
        }
        return received;
    }

    private void OnQueryResponse(Code responseCode)
    {
        m_bIsOnline = responseCode != Code.ERROR;
        m_onlineBackoff.Pause(m_bIsOnline);
        if (m_bIsOnline)
        {
            m_onlineBackoff.Reset();
            return;
        }
        // The server may have applied what an unanswered commit carried, so a resend could count it twice.
        foreach (var item in m_InventoryData.Values)
            item.Remove(item.Pending);
        m_onlineBackoff.Increment();
    }

    /// <summary>
    /// Never returns null: an unknown reference is stored with an otherwise empty record, so even a
    /// lookup can add an item.
    /// </summary>
    internal BaseSharedInventoryItem FindOrCreate(string reference) =>
        m_InventoryData.GetValueOrDefault(reference)
        ?? (m_InventoryData[reference] = new(new() { reference = reference }));
}
