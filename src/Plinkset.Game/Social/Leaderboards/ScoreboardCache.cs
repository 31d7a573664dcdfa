/*
 * Sorts cached answers by entity and leaves the boards to one EntityScoreboardCache each, adding
 * the current time to every read and write. An answer is found again only with the same entity,
 * board and counts, and before it expires.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>Query answers, per entity and board, for two minutes.</summary>
public sealed class ScoreboardCache(ScoreboardCache.GetTime getTime)
{
    public delegate int GetTime();

    /// <summary>
    /// Added to the clock's value when an answer is stored: one cached at 1000 gets the expiration
    /// 1120.
    /// </summary>
    private const int m_cacheDuration = 120;

    private readonly Dictionary<string, EntityScoreboardCache> m_entityCaches = [];
    private readonly GetTime m_getTime = getTime;

    public ScoreboardScoreData? Get(string entityID, string scoreboardName, int top, int above, int below) =>
        m_entityCaches.TryGetValue(entityID, out var cache)
            ? cache.Get(m_getTime(), scoreboardName, top, above, below)
            : null;

    public void CacheData(string entityID, ScoreboardScoreData scoreData, int top, int above, int below)
    {
        if (!m_entityCaches.TryGetValue(entityID, out var cache))
            m_entityCaches[entityID] = cache = new EntityScoreboardCache();
        cache.Cache(scoreData, m_getTime() + m_cacheDuration, top, above, below);
    }

    /// <summary>
    /// Drops one board for one entity, and does nothing if that entity has no cache. Other entities
    /// keep their copies of the board.
    /// </summary>
    public void DeleteCache(string entityID, string scoreboardName)
    {
        if (m_entityCaches.TryGetValue(entityID, out var cache))
            cache.DeleteCache(scoreboardName);
    }
}
