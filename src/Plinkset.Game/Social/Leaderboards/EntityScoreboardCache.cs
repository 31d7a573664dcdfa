/*
 * Holds at most one entry for each board name, together with the counts it was asked with and its
 * expiry. ScoreboardCache keeps one of these per entity and supplies the time.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One entity's cached boards, by board name.</summary>
public sealed class EntityScoreboardCache
{
    private readonly Dictionary<string, ScoreboardCacheData> m_cache = [];

    /// <summary>A stale entry, or one asked with other counts, is dropped.</summary>
    public ScoreboardScoreData? Get(int currentTime, string scoreboardName, int top, int above, int below)
    {
        if (!m_cache.TryGetValue(scoreboardName, out var entry))
            return null;
        if (!entry.IsExpired(currentTime) && entry.IsValid(top, above, below))
            return entry.m_scoreData;
        m_cache.Remove(scoreboardName);
        return null;
    }

    /// <summary>
    /// Takes the key from the score data itself and skips data without a board name. The expiration
    /// is a point in time, not a duration, and a newer answer replaces the older one.
    /// </summary>
    public void Cache(ScoreboardScoreData scoreData, int cacheExpiration, int top, int above, int below)
    {
        if (scoreData.leaderboard?.name is { } name)
            m_cache[name] = new(scoreData, top, above, below, cacheExpiration);
    }

    public void DeleteCache(string scoreboardName) => m_cache.Remove(scoreboardName);
}
