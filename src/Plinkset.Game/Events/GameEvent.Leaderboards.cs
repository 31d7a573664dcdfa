namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    /// <summary>Whether the event ranks its players on a board of its own.</summary>
    public virtual bool HasUserLeaderboard() => false;

    public virtual LeaderboardDefinition? GetUserLeaderboard() => null;

    /// <summary>The prizes of the event's board, by rank.</summary>
    public virtual RewardScaleSet? GetLeaderboardRewards() => null;

    /// <summary>The source under which the board's prizes are granted.</summary>
    protected virtual string LeaderboardRewardSource => GetUniqueEventReference();

    /// <summary>Adds to the player's score on the event's board, while the event ranks its players at all.</summary>
    public void PostLeaderboardData(int amountAdded)
    {
        var leaderboards = m_game.m_leaderboardController;
        if (HasUserLeaderboard() && GetUserLeaderboard() is { } board && leaderboards.CanPostToLeaderboards())
            leaderboards.PostEvent(board, m_game.GetUserID(), m_game.GetScoreboardUserData(), amountAdded);
    }

    /// <summary>The player's entry of the event's board, or none when the answer holds none.</summary>
    public void QueryUserLeaderboard(Action<Leaderboard?> onComplete)
    {
        if (GetUserLeaderboard() is not { } board)
        {
            onComplete(null);
            return;
        }
        var userID = m_game.GetUserID();
        m_game.m_leaderboardController.QueryEntriesForLeaderboards(
            [board],
            [userID],
            boards => onComplete(boards.TryGetValue(userID, out var mine) && mine.Count > 0 ? mine[0] : null)
        );
    }

    /// <summary>Pays a finished board of this event by the player's rank.</summary>
    public void GrantLeaderboardRewards(int rank)
    {
        if (GetLeaderboardRewards()?.GetForBoundsValue(rank) is { } rewards)
            m_game.Transaction(
                rewards,
                "leaderboard_rewards",
                LeaderboardRewardSource,
                m_reference + GetIteration().AsString(),
                out _
            );
    }
}
