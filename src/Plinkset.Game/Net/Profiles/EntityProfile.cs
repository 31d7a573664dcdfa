/*
 * Gives profiles a common base: an expiry time, the service's record and a local cache of values
 * set on this device. UpdateRemote stores a value in the cache and then queues it, so a reader
 * that asks GetCache first sees it before the service answers. Merging a new record is left to
 * subclasses, as UpdateProfile here only moves the expiry.
 */
namespace Plinkset.Game.Net.Profiles;

public class EntityProfile(EntityProfileData? data, int expiresAt, bool isLocalUser, InventoryController? inventory)
{
    public const int MAX_STAT_VALUE = 999_999_999;

    private const int DaysBeforeLapse = 13;

    private readonly InventoryController? m_inventory = inventory;
    private readonly Dictionary<string, object> m_localCache = [];
    private InventoryItem? m_item;

    public bool m_isLocalUser => isLocalUser;
    public int m_expiresAt { get; private set; } = expiresAt;

    protected EntityProfileData? m_profileData { get; set; } = data;

    public static bool CanPost<T>(T newValue, T oldValue) => !EqualityComparer<T>.Default.Equals(newValue, oldValue);

    /// <summary>
    /// Caps only the top: 1,200,000,000 becomes 999,999,999, while a negative value passes
    /// unchanged.
    /// </summary>
    public static int MaxCap(int newValue) => Math.Min(newValue, MAX_STAT_VALUE);

    /// <summary>
    /// A negative login time never counts as lapsed. A gap of 13 days is not yet a lapse, one of 14
    /// days is.
    /// </summary>
    public static bool IsLapsedLogin(int currentTime, int loginTime) =>
        loginTime >= 0 && (currentTime - loginTime) / TovanTimeController.secondsInDay > DaysBeforeLapse;

    public virtual void UpdateProfile(EntityProfileData? data, int expiresAt) => m_expiresAt = expiresAt;

    /// <summary>
    /// The expiry second itself still counts as fresh.
    /// </summary>
    public bool IsExpired(int currentTime) => m_expiresAt < currentTime;

    public T? GetProfileData<T>()
        where T : EntityProfileData => m_profileData as T;

    /// <summary>The inventory item that holds the local player's statistics, once the inventory is ready.</summary>
    public T? GetLocalData<T>()
        where T : InventoryItem, new()
    {
        // The item is fetched once and kept, so a later call that asks for a type it does not have
        // gets null.
        if (isLocalUser && m_inventory?.IsReadyForUse() == true)
            m_item ??= m_inventory.GetItem<T>("user_profile_data");
        return m_item as T;
    }

    public object? GetCache(string key) => m_localCache.GetValueOrDefault(key);

    public T SetCache<T>(string key, T value)
        where T : notnull
    {
        m_localCache[key] = value;
        return value;
    }

    /// <summary>Caches a number, flag or text, and queues it for the profile service.</summary>
    public void UpdateRemote(string key, bool value) => UpdateRemoteValue(key, value);

    public void UpdateRemote(string key, int value) => UpdateRemoteValue(key, value);

    public void UpdateRemote(string key, float value) => UpdateRemoteValue(key, value);

    public void UpdateRemote(string key, string value) => UpdateRemoteValue(key, value);

    protected void UpdateRemoteValue(string key, object value) =>
        CasualGame.Get().m_userAnalytics.InternalUpdateUserProfile(key, SetCache(key, value));
}
