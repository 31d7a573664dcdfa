/*
 * Pairs one board's score data with the top, above and below counts it was asked with and an
 * absolute expiry time, so that an entry can be refused once it is stale or when other counts are
 * wanted.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One cached answer, good only for the counts it was asked with.</summary>
public sealed class ScoreboardCacheData(ScoreboardScoreData scoreData, int top, int above, int below, int expiration)
{
    public ScoreboardScoreData m_scoreData { get; } = scoreData;
    public int m_top { get; } = top;
    public int m_above { get; } = above;
    public int m_below { get; } = below;
    public int m_cacheExpiration { get; } = expiration;

    /// <summary>
    /// The expiry time itself already counts as expired: with an expiry of 500, 499 is still good
    /// and 500 is not.
    /// </summary>
    public bool IsExpired(int now) => now >= m_cacheExpiration;

    public bool IsValid(int top, int above, int below) => top == m_top && above == m_above && below == m_below;
}
