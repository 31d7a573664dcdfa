namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>When each item was last received, so that a fresh one is not asked for again.</summary>
internal sealed class SharedInventoryCache
{
    private readonly Dictionary<string, int> m_inventoryCacheTimes = [];

    private static int m_cacheTime => CasualGame.Get().m_gameSettings.GetInt("shared_inventory_cache_time", 0);

    public void CacheItem(string reference, int currentTime) => m_inventoryCacheTimes[reference] = currentTime;

    public bool IsCached(string reference, int currentTime) =>
        m_inventoryCacheTimes.TryGetValue(reference, out var received) && currentTime - received <= m_cacheTime;

    public void Clear() => m_inventoryCacheTimes.Clear();
}
