/*
 * Carries the texts, board data and reward scales of one leaderboard tab, fixed once it is built.
 * The nullable values are optional, so a reader must handle their absence.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>What one tab of the leaderboard window shows; the feature that opens the window builds it.</summary>
public sealed class LeaderboardViewConfig(
    string m_title,
    string? m_objectiveName,
    string? m_description,
    string m_entityTypeName,
    Leaderboard m_leaderboardData,
    RewardScaleSet? m_leaderboardRewards,
    ScaleSet? m_relationalPayoutScaleSet,
    string? m_relationalPayoutButtonText,
    bool m_canUserPost
)
{
    /// <summary>
    /// Parameter and property share a name; the initializer on the right reads the constructor
    /// parameter. The same holds for the properties below.
    /// </summary>
    public string m_title { get; } = m_title;
    public string? m_objectiveName { get; } = m_objectiveName;
    public string? m_description { get; } = m_description;
    public string m_entityTypeName { get; } = m_entityTypeName;
    public Leaderboard m_leaderboardData { get; } = m_leaderboardData;
    public RewardScaleSet? m_leaderboardRewards { get; } = m_leaderboardRewards;
    public ScaleSet? m_relationalPayoutScaleSet { get; } = m_relationalPayoutScaleSet;
    public string? m_relationalPayoutButtonText { get; } = m_relationalPayoutButtonText;
    public bool m_canUserPost { get; } = m_canUserPost;
}
