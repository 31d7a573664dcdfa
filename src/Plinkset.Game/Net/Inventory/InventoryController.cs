/*
 * Keeps the player's items in one dictionary keyed by reference, and hands features typed views of
 * them. Calls that name an item by reference go through GetBaseItemFromReference, which creates
 * and stores a missing item, and then to the internal overload that changes the item itself.
 * IsReadyForUse gates this path: until it is true, the lookup returns null and the change returns
 * false. HasItem and StoredQuantity look at the dictionary alone, so they create nothing and need
 * no readiness. Expired items leave through DeleteItems, which also corrects the sets that track
 * changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plinkset.Game.Net.Inventory;

/// <summary>Everything the player owns and every feature's saved state, kept in step with the inventory service.</summary>
public sealed partial class InventoryController(
    string softCurrencyName,
    string hardCurrencyName,
    GetUserIDFunc userIDFunc,
    GetCurrentTimeFuc currentTime,
    Action<WebRequest> webInterface,
    MetricsController? metricsController
) : TovanController
{
    internal const string NotInitializedMessage = "Inventory not intialized";
    internal const string NotReadyMessage = "Inventory not ready for use - Must try a query first!";

    private readonly GetUserIDFunc m_GetUserID = userIDFunc;
    private readonly GetCurrentTimeFuc m_GetCurrentTime = currentTime;
    private readonly Action<WebRequest> m_webInterface = webInterface;
    private readonly MetricsController? m_metricsController = metricsController;
    private readonly Dictionary<string, BaseInventoryItem> m_InventoryData = [];
    private bool m_bLoaded;
    private bool m_bHasPerformedQuery;

    /// <summary>An item's quantity changed; the wallets listen instead of comparing every frame.</summary>
    public event Action<string>? QuantityChanged;

    /// <summary>Every quantity may have changed at once, as when the saved or the server's inventory arrives.</summary>
    public event Action? Reloaded;

    public string m_softCurrencyName => softCurrencyName;
    public string m_hardCurrencyName => hardCurrencyName;

    /// <summary>
    /// The user ID is asked for on every call, so readiness ends as soon as the ID becomes null or
    /// empty, even after a successful query.
    /// </summary>
    public bool IsReadyForUse() =>
        m_bInitialized && m_bLoaded && m_bHasPerformedQuery && !string.IsNullOrEmpty(m_GetUserID());

    public bool HasItem(string? reference) => reference is not null && m_InventoryData.ContainsKey(reference);

    /// <summary>
    /// Zero can mean "not ready" as well as "none owned". Unlike GetItem, this never creates the
    /// item.
    /// </summary>
    public int QuantityOfItem(string? reference) => IsReadyForUse() ? StoredQuantity(reference) : 0;

    /// <summary>A typed view of the item, which is created empty when the player has none. Null until the inventory is ready.</summary>
    public T? GetItem<T>(string? reference)
        where T : InventoryItem, new()
    {
        // IsReadyForUse covers this case too; the separate test only gives it its own message,
        // logged as an error rather than a warning.
        if (!m_bInitialized)
        {
            Log.Error(NotInitializedMessage);
            return null;
        }
        if (!IsReadyForUse())
        {
            Log.Warning(NotReadyMessage);
            return null;
        }
        if (GetBaseItemFromReference(reference) is not { } item)
            return null;

        // The view's fields are null until SetItemReference has run, so a constructor of T must
        // not read traits or the reference.
        var view = new T();
        view.SetItemReference(item, this);
        return view;
    }

    /// <summary>
    /// Type "quest" and reference "daily" give the item "quest_daily". A null reference gives
    /// "quest_", which is a usable key, so an item of that name is created.
    /// </summary>
    public T? GetMetaItem<T>(string type, string? reference)
        where T : InventoryItem, new() => GetItem<T>($"{type}_{reference}");

    /// <summary>
    /// Before the inventory is ready the lookup quietly returns null, and the overload below then
    /// logs the error. Once ready, a missing item is created first, so setting a trait can add an
    /// item.
    /// </summary>
    public bool SetItemTrait(string itemRef, string traitKey, int value) =>
        SetItemTrait(GetBaseItemFromReference(itemRef), traitKey, value);

    public bool SetItemTrait(string itemRef, string traitKey, float value) =>
        SetItemTrait(GetBaseItemFromReference(itemRef), traitKey, value);

    public bool SetItemTrait(string itemRef, string traitKey, bool value) =>
        SetItemTrait(GetBaseItemFromReference(itemRef), traitKey, value);

    public bool SetItemTrait(string itemRef, string traitKey, string? value) =>
        SetItemTrait(GetBaseItemFromReference(itemRef), traitKey, value);

    /// <summary>
    /// True means that the value was handed to the item, not that it differed from the old one.
    /// </summary>
    internal bool SetItemTrait(BaseInventoryItem? item, string traitKey, int value)
    {
        if (!CanChange(item))
            return false;
        item.InternalSetTrait(traitKey, value);
        return true;
    }

    internal bool SetItemTrait(BaseInventoryItem? item, string traitKey, float value)
    {
        if (!CanChange(item))
            return false;
        item.InternalSetTrait(traitKey, value);
        return true;
    }

    internal bool SetItemTrait(BaseInventoryItem? item, string traitKey, bool value)
    {
        if (!CanChange(item))
            return false;
        item.InternalSetTrait(traitKey, value);
        return true;
    }

    internal bool SetItemTrait(BaseInventoryItem? item, string traitKey, string? value)
    {
        if (!CanChange(item))
            return false;
        item.InternalSetTrait(traitKey, value);
        return true;
    }

    public bool SetExpiration(string itemRef, int expirationUTCTime) =>
        SetExpiration(GetBaseItemFromReference(itemRef), expirationUTCTime);

    /// <summary>
    /// There is no readiness check here; calls by reference get theirs from the lookup, which
    /// returns null too early on.
    /// </summary>
    internal bool SetExpiration(BaseInventoryItem? item, int expirationUTCTime)
    {
        if (item is null)
            return false;
        item.SetItemExpiration(expirationUTCTime);
        MarkItemDirty(item);
        return true;
    }

    public void DeleteItems(IEnumerable<string> references)
    {
        // The filter does the removing: Remove returns true only for a reference that was present,
        // so unknown and repeated references skip the body.
        foreach (var reference in references.Where(m_InventoryData.Remove))
        {
            // A removed item is recorded as deleted and leaves the changed and in-flight sets, so
            // that it is not tracked as both. No post may be in flight, hence the null check.
            m_DeletedItems.Add(reference);
            m_Dirty.Remove(reference);
            m_InFlight?.Remove(reference);
        }
    }

    /// <summary>
    /// Readiness is tested first, so that a null item caused by an early call is still logged. A
    /// null item after that gives false without a message here.
    /// </summary>
    private bool CanChange([NotNullWhen(true)] BaseInventoryItem? item) => RequireReady() && item is not null;

    private bool RequireReady()
    {
        var ready = IsReadyForUse();
        if (!ready)
            Log.Error(NotReadyMessage);
        return ready;
    }

    private int StoredQuantity(string? reference) =>
        reference is not null && m_InventoryData.TryGetValue(reference, out var item) ? item.m_quantity : 0;

    /// <summary>
    /// Even a caller that only wants to read gets a new item here, and that item is marked dirty.
    /// Use HasItem or StoredQuantity to look without adding.
    /// </summary>
    private BaseInventoryItem? GetBaseItemFromReference(string? reference)
    {
        if (!IsReadyForUse())
            return null;
        // The dictionary throws on a null key, so null must be replaced before the lookup.
        reference ??= "";
        return m_InventoryData.GetValueOrDefault(reference) ?? CreateItem(reference, markAsDirty: true);
    }

    /// <returns>The new item, which replaces any of that reference; null when the reference is empty.</returns>
    private BaseInventoryItem? CreateItem(string reference, bool markAsDirty)
    {
        var item = new BaseInventoryItem(new InventoryData(reference), this);
        return StoreInventoryItem(item, markAsDirty) ? item : null;
    }

    internal bool StoreInventoryItem(BaseInventoryItem item, bool markAsDirty)
    {
        if (string.IsNullOrEmpty(item.m_reference))
        {
            Log.Warning("Can't store with invalid accessor string");
            return false;
        }
        // An item already under this reference is replaced, not merged. Views made earlier still
        // read the old object.
        m_InventoryData[item.m_reference] = item;
        if (markAsDirty)
            MarkItemDirty(item);
        return true;
    }

    private void ProcessExpiredItems()
    {
        var now = m_GetCurrentTime();
        // The references are collected before the first removal, so the dictionary is not changed
        // while it is being searched. With now at 1000, an expiry of 1000 is deleted, 1001 stays,
        // and 0 is skipped as having no expiry.
        DeleteItems([
            .. m_InventoryData
                .Values.Where(item => item.m_expirationTime >= 1 && item.m_expirationTime <= now)
                .Select(item => item.m_reference),
        ]);
    }
}
