/*
 * Turns a scoreboard answer into rows that point back to their board, or falls back to the
 * definition when the answer holds no board. A second constructor projects a finished board
 * forward by a score gain, without asking the service. Both leave the source data unchanged and
 * wrap the rows anew, so that each row's parent is the board it sits in.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>A queried board as the game shows it: the top rows and the querying entity with its neighbours.</summary>
public sealed class Leaderboard
{
    public Leaderboard(ScoreboardScoreData? score, ScoreboardDefinition backup)
    {
        if (score?.leaderboard is { } board)
        {
            LeaderboardName = board.name ?? "";
            Start = board.startTime;
            End = board.endTime;
            Type = TypeOf(board.source);
            // Self must be set before the top rows are walked, because the loop compares each row
            // with it to find out whether the entity is in the top.
            if (score.selfEntity is not null)
                Self = new(score.selfEntity, this);
            foreach (var entity in score.topEntities ?? [])
            {
                Top.Add(new(entity, this));
                IsSelfTopRanked |= Self is not null && entity.entityId == Self.EntityId;
            }
            Above.AddRange((score.aboveEntities ?? []).Select(entity => new LeaderboardEntity(entity, this)));
            Below.AddRange((score.belowEntities ?? []).Select(entity => new LeaderboardEntity(entity, this)));
            return;
        }
        // Without an answer the board keeps its name, type and times but has no rows and a null
        // Self.
        LeaderboardName = backup.name ?? "";
        Type = TypeOf(backup.source);
        Start = backup.startTime;
        End = backup.endTime;
    }

    /// <summary>The board that a gain of <paramref name="scoreDelta"/> would give the querying entity.</summary>
    public Leaderboard(Leaderboard other, int scoreDelta)
    {
        var own = other.Self;
        var id = own?.EntityId ?? "";
        var data = own?.EntityData ?? "";
        var oldRank = own?.Rank ?? 0;
        var newScore = (own?.Score ?? 0) + scoreDelta;

        // Takes the rank of the first row above that the new score beats, so Above must run from
        // the best rank down. A tie does not overtake. With own rank 5 and score 80, rows above at
        // rank 3 (100) and 4 (90), and a gain of 15, the score of 95 gives rank 4.
        var newRank = other.Above.FirstOrDefault(entry => entry.Score < newScore)?.Rank ?? oldRank;
        foreach (var entry in other.Above.Concat(other.Below))
        {
            if (entry.Rank < newRank)
                Above.Add(new(entry.m_scoreboardEntity, this));
            else if (entry.Rank < oldRank)
                Below.Add(
                    new(new ScoreboardEntity(entry.EntityId, entry.Rank + 1, entry.Score, entry.EntityData), this)
                );
            else
                Below.Add(new(entry.m_scoreboardEntity, this));
        }

        // The entity's old row is taken out first, so that it cannot appear twice after being
        // inserted at its new position.
        var others = other.Top.Where(entry => entry.EntityId != id).ToList();
        for (var position = 0; position < other.Top.Count; position++)
        {
            ScoreboardEntity row;
            // Once the entity has been inserted, the other rows are read one position behind. With
            // a top of 100, 90 and 70 and a new score of 80, the entity takes position 3 and the
            // 70 drops out, so the length stays the same.
            var remaining = position - (IsSelfTopRanked ? 1 : 0);
            if (!IsSelfTopRanked && (remaining >= others.Count || others[remaining].Score < newScore))
            {
                IsSelfTopRanked = true;
                // The position in the top replaces the rank worked out from the neighbours, which
                // may not have been queried at all.
                newRank = position + 1;
                row = new ScoreboardEntity(id, position + 1, newScore, data);
            }
            else
            {
                var source = others[remaining];
                row = new ScoreboardEntity(source.EntityId, position + 1, source.Score, source.EntityData);
            }
            Top.Add(new(row, this));
        }

        // Built after the top rows, because that loop may still change newRank. Self stays null if
        // the source board had none.
        if (id.Length > 0)
            Self = new(new ScoreboardEntity(id, newRank, newScore, data), this);
        Start = other.Start;
        End = other.End;
        LeaderboardName = other.LeaderboardName;
        Type = other.Type;
    }

    public LeaderboardEntity? Self { get; }
    public List<LeaderboardEntity> Top { get; } = [];
    public List<LeaderboardEntity> Above { get; } = [];
    public List<LeaderboardEntity> Below { get; } = [];
    public bool IsSelfTopRanked { get; }
    public int Start { get; }
    public int End { get; }
    public string LeaderboardName { get; }
    public LeaderboardType Type { get; }

    /// <summary>
    /// Start and End count seconds from the epoch; these properties turn them into dates.
    /// </summary>
    public DateTime StartTime => TovanTimeController.Epoch.AddSeconds(Start);
    public DateTime EndTime => TovanTimeController.Epoch.AddSeconds(End);

    public double GetTimeIntervalInSeconds() => (EndTime - StartTime).TotalSeconds;

    public int GetTotalDuration() => End - Start;

    // The order matters: "leaderboard_event_user" names a user board.
    private static LeaderboardType TypeOf(string? source) =>
        source is null ? LeaderboardType.User
        : source.Contains("user", StringComparison.Ordinal) ? LeaderboardType.User
        : source.Contains("team", StringComparison.Ordinal) ? LeaderboardType.Team
        : source.Contains("club", StringComparison.Ordinal) ? LeaderboardType.Club
        : LeaderboardType.User;
}
