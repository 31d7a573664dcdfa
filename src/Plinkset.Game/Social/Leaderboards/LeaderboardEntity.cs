/*
 * Pairs a service row with the board it belongs to and reads its values straight from that row.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One row of a queried board.</summary>
public sealed class LeaderboardEntity(ScoreboardEntity scoreboardEntity, Leaderboard parentLeaderboard)
{
    public ScoreboardEntity m_scoreboardEntity { get; } = scoreboardEntity;
    public Leaderboard m_parentLeaderboard { get; } = parentLeaderboard;

    public string? EntityId => m_scoreboardEntity.entityId;
    public int Score => m_scoreboardEntity.score;
    public int Rank => m_scoreboardEntity.rank;
    public string? EntityData => m_scoreboardEntity.data;

    /// <summary>
    /// Asks the board at call time rather than copying its type, because rows are created inside
    /// the board's constructor, in one case before Type is set.
    /// </summary>
    public LeaderboardType GetEntityType() => m_parentLeaderboard.Type;

    public Leaderboard GetLeaderboard() => m_parentLeaderboard;
}
