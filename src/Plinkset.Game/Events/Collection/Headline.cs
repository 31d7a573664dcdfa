namespace Plinkset.Game.Events.Collection;

/// <summary>A race for star points, which come with the cherries won in rounds.</summary>
public sealed class Headline(RDHeadline record, CasualGame game)
{
    /// <summary>The source of the headline's boards, by which their results are told from other features'.</summary>
    /// <remarks>A board of players, as the backend reads its name, so that its computer players race too.</remarks>
    public const string LEADERBOARD_SOURCE = "headline_user";

    /// <summary>The players shown above and below the player, beside the top of the board.</summary>
    public const int Neighbours = 3;

    public string m_reference => record.reference ?? "";

    /// <summary>The headline comes up after every so many rounds; -1 after each, 0 never.</summary>
    public int NumRoundsForPopup => record.numRoundsForPopup;

    /// <summary>The prizes of a finished board: each bucket pays the places down to its threshold.</summary>
    public IReadOnlyList<RDHeadline.LeaderboardRankBucket> RankBuckets => record.leaderboardRankBuckets ?? [];

    public EventSchedule Schedule => game.m_schedules.Get(record.schedule) ?? game.m_schedules.Never;

    /// <summary>The player's entry on the running board, from the last answer; null until one came.</summary>
    public Leaderboard? m_leaderboard { get; private set; }

    private Leaderboard? m_postRoundLeaderboard;

    public Leaderboard? GetLeaderboard() => m_leaderboard;

    /// <summary>The last answer with the points posted since added to the player's entry; null before an answer.</summary>
    public Leaderboard? GetPostRoundLeaderboard() => m_postRoundLeaderboard;

    public int GetStarPointsEarned(int cherriesEarned) =>
        (int)
            MathF.Floor(
                game.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.Headline)
                    * cherriesEarned
                    * record.pointsPerCherryEarned
            );

    /// <summary>Each run of the schedule races on a board of its own.</summary>
    public LeaderboardDefinition GetLeaderboardDefinition() =>
        new(m_reference, Headlines.STAR_POINTS_ITEM, Schedule.Start(), LEADERBOARD_SOURCE, Schedule);

    public void PostScore(int delta)
    {
        var boards = game.m_leaderboardController;
        if (delta == 0 || !boards.CanPostToLeaderboards())
            return;
        // Once the backend has counted the points, the board shows them with the places that they moved.
        game.m_scoreboards.PostEvent(
            boards.CreateScoreboardDefinition(GetLeaderboardDefinition()),
            game.GetUserID(),
            game.GetScoreboardUserData(),
            delta,
            (posted, _) =>
            {
                if (posted)
                    QueryLeaderboard();
            }
        );
        // The round's popup shows the place that the points reach before the backend has counted them; a board of
        // an earlier week says nothing of this one's.
        var known = m_postRoundLeaderboard ?? m_leaderboard;
        m_postRoundLeaderboard = known?.Start == Schedule.Start() ? new Leaderboard(known, delta) : null;
    }

    /// <param name="onComplete">Given the cached board, which a failed query leaves as it was.</param>
    public void QueryLeaderboard(Action<Leaderboard?>? onComplete = null)
    {
        var userID = game.GetUserID();
        game.m_leaderboardController.QueryEntriesForLeaderboards(
            [GetLeaderboardDefinition()],
            [userID],
            boards =>
            {
                if (boards.TryGetValue(userID, out var mine) && mine.Count > 0)
                    m_leaderboard = m_postRoundLeaderboard = mine[0];
                onComplete?.Invoke(m_leaderboard);
            },
            above: Neighbours,
            below: Neighbours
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
