namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>When each item was last received, so that a fresh one is not asked for again.</summary>
internal sealed class SharedInventoryCache
{
    private readonly Dictionary<string, int> m_inventoryCacheTimes = [];

    // Read when an item is cached, until the setting gives a time: 0 is asked again each time.
    private int m_cacheTime;

    public void CacheItem(string reference, int currentTime)
    {
        if (m_cacheTime == 0)
            m_cacheTime = CasualGame.Get().m_gameSettings.GetInt("shared_inventory_cache_time", 0);
        m_inventoryCacheTimes[reference] = currentTime;
    }

    public bool IsCached(string reference, int currentTime)
    {
        if (!m_inventoryCacheTimes.TryGetValue(reference, out var received))
            return false;
        if ((long)received + m_cacheTime >= currentTime)
            return true;
        m_inventoryCacheTimes.Remove(reference);
        return false;
    }

    public void Clear() => m_inventoryCacheTimes.Clear();
}
