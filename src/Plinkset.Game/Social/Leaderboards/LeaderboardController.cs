/*
 * Translates the features' board definitions into the scoreboard service's form and turns its
 * answers back into Leaderboard objects. Queries check the feature switch first and answer at once
 * with an empty dictionary when it is off. Finished boards take the opposite way: their names are
 * parsed back into definitions, and the valid ones go to the game together.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>The features' face of the scoreboard service: names boards, posts to them and reads them back.</summary>
public sealed class LeaderboardController(ScoreboardController scoreboardController) : TovanController
{
    public const int DEFAULT_TOP_USERS_TO_GET = 20;
    public const int DEFAULT_ABOVE_USERS_TO_GET = 0;
    public const int DEFAULT_BELOW_USERS_TO_GET = 0;
    public const string FeatureSwitch = "Leaderboards";

    private readonly ScoreboardController m_scoreboardController = scoreboardController;

    public bool CanPostToLeaderboards() => CasualGame.Get().m_features.GetValue(FeatureSwitch);

    /// <summary>Posts points just gained; callers test <see cref="CanPostToLeaderboards"/> first.</summary>
    public void PostEvent(LeaderboardDefinition definition, string entityID, string? entityData, int value) =>
        m_scoreboardController.PostEvent(CreateScoreboardDefinition(definition), entityID, entityData, value);

    /// <summary>
    /// Gives each entity id its list of boards. A failed query yields an empty dictionary, just as
    /// the switched-off feature does, so the callback cannot tell the two apart.
    /// </summary>
    public void QueryEntriesForLeaderboards(
        List<LeaderboardDefinition> leaderboards,
        List<string> entityIDs,
        Action<Dictionary<string, List<Leaderboard>>>? onComplete,
        int top = DEFAULT_TOP_USERS_TO_GET,
        int above = DEFAULT_ABOVE_USERS_TO_GET,
        int below = DEFAULT_BELOW_USERS_TO_GET
    )
    {
        if (!CanPostToLeaderboards())
        {
            onComplete?.Invoke([]);
            return;
        }
        // Created once and captured by the callback, so the fallback definitions are the very ones
        // that were sent, even if a schedule's time slot changes meanwhile.
        var definitions = CreateScoreboardDefinitions(leaderboards);
        m_scoreboardController.QueryScoreboards(
            definitions,
            entityIDs,
            top,
            above,
            below,
            (success, response) =>
            {
                if (!success || response?.entityResults is null)
                {
                    onComplete?.Invoke([]);
                    return;
                }
                // Answers are paired with definitions by position, so they must come in the order
                // of the request. Take keeps a longer answer from indexing past the definitions.
                var boards = response.entityResults.ToDictionary(
                    entry => entry.Key,
                    entry =>
                        entry
                            .Value.Take(definitions.Count)
                            .Select((data, index) => new Leaderboard(data, definitions[index]))
                            .ToList()
                );
                onComplete?.Invoke(boards);
            }
        );
    }

    /// <summary>
    /// Unlike the entries query, a failure is reported as null, while a switched-off feature gives
    /// an empty dictionary.
    /// </summary>
    public void QueryTotalEntitiesForLeaderboards(
        List<LeaderboardDefinition> leaderboards,
        Action<Dictionary<string, int>?>? onComplete
    )
    {
        if (!CanPostToLeaderboards())
        {
            onComplete?.Invoke([]);
            return;
        }
        m_scoreboardController.QueryTotalEntities(
            CreateScoreboardDefinitions(leaderboards),
            (success, response) => onComplete?.Invoke(success ? response.scoreboardEntityTotals : null)
        );
    }

    public void OnScoreboardResultsReceived(List<ScoreboardResult>? results)
    {
        var finished = new List<LeaderboardResult>();
        foreach (var result in results ?? [])
        {
            // The schedule is null here, which this constructor accepts; only the form of the name
            // decides whether the result is kept.
            var definition = new LeaderboardDefinition(result.leaderboard?.name, result.leaderboard?.source, null);
            if (definition.m_isValid)
                finished.Add(new(definition, result));
        }
        // Called even when no result was valid, with an empty list.
        CasualGame.Get().OnLeaderboardResultsReceived(finished);
    }

    public List<ScoreboardDefinition> CreateScoreboardDefinitions(List<LeaderboardDefinition> leaderboards) =>
        [.. leaderboards.Select(CreateScoreboardDefinition)];

    public ScoreboardDefinition CreateScoreboardDefinition(LeaderboardDefinition definition)
    {
        // Without a schedule or a current slot, both times become 0.
        var slot = definition.m_leaderboardSchedule?.GetCurrentTimeSlot();
        var start = slot?.Start ?? 0;
        var end = slot?.End ?? 0;
        return new(
            definition.m_leaderboardName,
            start,
            end,
            GetLeaderboardExpiry(start, end),
            definition.m_leaderboardSource
        );
    }

    /// <summary>Keeps a board a day past its end, longer for long boards, so that late results still arrive.</summary>
    public static int GetLeaderboardExpiry(int startTime, int endTime)
    {
        // An end of int.MinValue marks a board that does not expire, so it gets the largest
        // possible expiry.
        if (endTime == int.MinValue)
            return int.MaxValue;
        var hours = (float)(endTime - startTime) / 60 / 60;
        // A board whose end lies before its start gets no margin; this also keeps negative numbers
        // out of the logarithm.
        if (hours < 0)
            return endTime;
        // The margin is in hours and grows with the logarithm of the length. One hour gives 24,
        // ten hours give 149 and a hundred give 274. For boards under an hour the logarithm is
        // negative, so the lower bound of 24 applies; that covers a length of zero too.
        var margin = Math.Max(24, 125 * Math.Log10(hours) + 24);
        return endTime + (int)(margin * 3600);
    }
}
