namespace Plinkset.Game.Events.Collection;

/// <summary>A race for star points, which come with the cherries won in rounds.</summary>
public sealed class Headline(RDHeadline record, CasualGame game)
{
    /// <summary>The source of the headline's boards, by which their results are told from other features'.</summary>
    public const string LEADERBOARD_SOURCE = "headline";

    public string m_reference => record.reference ?? "";

    /// <summary>The headline comes up after every so many rounds; -1 after each, 0 never.</summary>
    public int NumRoundsForPopup => record.numRoundsForPopup;

    public EventSchedule Schedule => game.m_schedules.Get(record.schedule) ?? game.m_schedules.Never;

    /// <summary>The player's entry on the running board, from the last answer; null until one came.</summary>
    public Leaderboard? m_leaderboard { get; private set; }

    public int GetStarPointsEarned(int cherriesEarned) =>
        (int)
            MathF.Floor(
                game.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.Headline)
                    * cherriesEarned
                    * record.pointsPerCherryEarned
            );

    /// <summary>Each run of the schedule races on a board of its own.</summary>
    public LeaderboardDefinition GetLeaderboard() =>
        new(m_reference, Headlines.STAR_POINTS_ITEM, Schedule.Start(), LEADERBOARD_SOURCE, Schedule);

    public void PostScore(int delta)
    {
        var boards = game.m_leaderboardController;
        if (delta != 0 && boards.CanPostToLeaderboards())
            boards.PostEvent(GetLeaderboard(), game.GetUserID(), game.GetScoreboardUserData(), delta);
    }

    public void QueryLeaderboard()
    {
        var userID = game.GetUserID();
        game.m_leaderboardController.QueryEntriesForLeaderboards(
            [GetLeaderboard()],
            [userID],
            boards =>
            {
                if (boards.TryGetValue(userID, out var mine) && mine.Count > 0)
                    m_leaderboard = mine[0];
            }
        );
    }

    /// <summary>Pays a finished board by the narrowest bucket that the player's rank falls in.</summary>
    public void GrantRankRewards(int rank, int boardStart)
    {
        var bucket = (record.leaderboardRankBuckets ?? [])
            .Where(bucket => rank > 0 && rank <= bucket.rankThreshold)
            .MinBy(bucket => bucket.rankThreshold);
        if (game.m_rewardGroups.Get(bucket?.rewardGroup) is { } rewards)
            game.Transaction(
                rewards,
                "leaderboard_rewards",
                LEADERBOARD_SOURCE,
                m_reference + boardStart.AsString(),
                out _
            );
    }
}
