/*
 * Joins a finished board's parsed name with the service's result, reading rank, score and data
 * from the entity's own row and the rest from the definition.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>A finished board, handed to the features for payout.</summary>
public sealed class LeaderboardResult(LeaderboardDefinition leaderboardDefinition, ScoreboardResult scoreboardResult)
{
    public LeaderboardDefinition m_leaderboardDefinition { get; } = leaderboardDefinition;
    public ScoreboardResult m_scoreboardResult { get; } = scoreboardResult;

    /// <summary>
    /// A rank of 0 means that the result has no row for the entity; the score is then 0 too and the
    /// data null.
    /// </summary>
    public int m_rank => m_scoreboardResult.selfEntity?.rank ?? 0;
    public int m_score => m_scoreboardResult.selfEntity?.score ?? 0;
    public string? m_entityData => m_scoreboardResult.selfEntity?.data;
    public int m_startTime => m_leaderboardDefinition.m_startTimeInUnixSeconds;
    public string? m_source => m_leaderboardDefinition.m_leaderboardSource;
    public string m_parentReference => m_leaderboardDefinition.m_parentReference;
    public string m_leaderboardKey => m_leaderboardDefinition.m_leaderboardKey;
    public string m_leaderboardName => m_leaderboardDefinition.m_leaderboardName;
}
