/*
 * Builds the scoreboards of a league season, posts scores to them and keeps the latest answer for
 * each. The bucket board ranks the league's entities against each other; the member board ranks
 * users within a club and is used only when the league's entity type is Club. Board names are
 * joined from parts, and OnScoreboardResultsReceived splits the bucket name again to learn which
 * season, bucket and tier ended. The own-entity, top-list and promotion members read only what the
 * last successful QueryScoreboardService cached, so that query has to come first.
 */
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Leagues;

/// <summary>Names, posts to and reads a league's bucket board and the club's member board.</summary>
public sealed class LeagueScoreboard(League parentLeague, ScoreboardController scoreboards)
{
    public const string SCOREBOARD_SOURCE_USER = "leagues_v2_club";
    public const string SCOREBOARD_SOURCE_BUCKET = "leagues_v2_bucket";
    /// <summary>
    /// The bucket name is split on this again when results arrive, so a league reference must not
    /// contain it.
    /// </summary>
    public const string SCOREBOARD_DELIMITER = "|";

    private readonly League m_parentLeague = parentLeague;
    private readonly ScoreboardController m_scoreboards = scoreboards;
    /// <summary>
    /// Both boards are null until a query has filled them, and again after ResetData.
    /// </summary>
    private ScoreboardScoreData? m_bucketScoreboard;
    private ScoreboardScoreData? m_memberScoreboard;

    /// <summary>
    /// OnScoreboardResultsReceived relies on this order of parts: reference, bucket, tier,
    /// iteration. Reference "gold" with bucket 4, tier 2 and iteration 1000 gives "gold|4|2|1000".
    /// </summary>
    public ScoreboardDefinition GetBucketScoreboardDefinition(int bucketIndex, int tierIndex, int iteration) =>
        Definition(
            string.Join(SCOREBOARD_DELIMITER, m_parentLeague.m_reference, bucketIndex, tierIndex, iteration),
            SCOREBOARD_SOURCE_BUCKET
        );

    /// <summary>
    /// The league entity's ID is part of the name, so each club gets a member board of its own per
    /// iteration.
    /// </summary>
    public ScoreboardDefinition GetMemberScoreboardDefinition(int iteration) =>
        Definition(
            string.Join(
                SCOREBOARD_DELIMITER,
                m_parentLeague.m_reference,
                m_parentLeague.GetLeagueEntityID(),
                iteration
            ),
            SCOREBOARD_SOURCE_USER
        );

    public bool HasInternalScoreboard() => m_parentLeague.m_entityType == EntityType.Club;

    public List<ScoreboardDefinition> GetScoreboardDefinitions(
        int bucketIndex,
        int tierIndex,
        int iteration,
        out List<string> entityIDs
    )
    {
        // The two lists run in parallel: an entity ID belongs to the definition at the same index.
        // The bucket board must stay first, because the query's answer is read at index 0 for the
        // bucket and index 1 for the members.
        List<ScoreboardDefinition> definitions = [GetBucketScoreboardDefinition(bucketIndex, tierIndex, iteration)];
        entityIDs = [m_parentLeague.GetLeagueEntityID() ?? ""];
        if (HasInternalScoreboard())
        {
            definitions.Add(GetMemberScoreboardDefinition(iteration));
            entityIDs.Add(m_parentLeague.GetUserID() ?? "");
        }
        return definitions;
    }

    public void PostScore(int scoreDelta, string? eventName, int bucketIndex, int tierIndex, int iteration)
    {
        // A post for a season that is over would open a board nobody reads.
        if (iteration != m_parentLeague.Start() || m_parentLeague.GetLeagueEntityID() is not { Length: > 0 } entity)
            return;
        m_scoreboards.PostEvent(
            GetBucketScoreboardDefinition(bucketIndex, tierIndex, iteration),
            entity,
            m_parentLeague.GetLeagueEntityData(),
            scoreDelta
        );
        // In a club league the same delta counts twice: for the club in its bucket, and for the
        // user among the members.
        if (HasInternalScoreboard())
            m_scoreboards.PostEvent(
                GetMemberScoreboardDefinition(iteration),
                m_parentLeague.GetUserID() ?? "",
                m_parentLeague.GetUserEntityData(),
                scoreDelta
            );
    }

    public void QueryScoreboardService(int bucketIndex, int tierIndex, int iteration, Action<bool>? onRefreshComplete)
    {
        var definitions = GetScoreboardDefinitions(bucketIndex, tierIndex, iteration, out var entityIDs);
        m_scoreboards.QueryScoreboards(
            definitions,
            entityIDs,
            m_parentLeague.MaxBucketSize,
            0,
            0,
            (_, response) =>
            {
                // The answer is keyed by entity ID, with a list of boards for each. The league
                // entity's ID is read again here, so if it changed while the query ran, the lookup
                // uses the new one. When the callback gets false, the cached boards stay as they
                // were.
                var results = response?.entityResults;
                if (
                    results is null
                    || m_parentLeague.GetLeagueEntityID() is not { } entity
                    || !results.TryGetValue(entity, out var bucket)
                    || bucket is not { Count: > 0 }
                )
                {
                    onRefreshComplete?.Invoke(false);
                    return;
                }
                m_bucketScoreboard = bucket[0];
                // The member board is the second definition of the query.
                if (m_parentLeague.GetUserID() is { } user && results.TryGetValue(user, out var member))
                    if (member is { Count: >= 2 })
                        m_memberScoreboard = member[1];
                onRefreshComplete?.Invoke(true);
            }
        );
    }

    /// <summary>This league's finished season among the results, or null when there is none to apply.</summary>
    public LeagueResult? OnScoreboardResultsReceived(List<ScoreboardResult> results)
    {
        ScoreboardResult? bucket = null;
        ScoreboardResult? member = null;
        string? seasonRef = null;
        int bucketIndex = -1,
            tierIndex = 0;
        foreach (var result in results)
        {
            string? source = result.leaderboard.source;
            if (bucket is null && source == SCOREBOARD_SOURCE_BUCKET)
            {
                string name = result.leaderboard.name ?? "";
                var parts = name.Split(SCOREBOARD_DELIMITER);
                // A usable name has at least four parts: "gold|4|2" has three and is skipped, and
                // the scan goes on with the next result.
                if (parts.Length <= 3)
                {
                    Log.Error("Error invalid league scoreboard results: " + name);
                    continue;
                }
                seasonRef = parts[0];
                // A bucket part that is not a number becomes -1 and such a tier part becomes 0;
                // the result itself is still used.
                bucketIndex = int.TryParse(parts[1], out var b) ? b : -1;
                tierIndex = int.TryParse(parts[2], out var t) ? t : 0;
                bucket = result;
            }
            else if (member is null && source == SCOREBOARD_SOURCE_USER)
                member = result;
        }
        // A result list without any of this league's boards is the usual case, not missing data.
        if (bucket is not null && HasInternalScoreboard() && member is null)
        {
            Log.Error("Error league season results missing user data, can't process");
            return null;
        }
        if (bucket is null || seasonRef != m_parentLeague.m_reference)
            return null;
        // Without a member board the user's rank and score are 0. The board's start time serves as
        // the season iteration, the same value that PostScore compares with the league's Start.
        return new(
            seasonRef,
            bucket.selfEntity.rank,
            bucket.selfEntity.score,
            member?.selfEntity.rank ?? 0,
            member?.selfEntity.score ?? 0,
            bucket.leaderboard.startTime,
            tierIndex,
            bucketIndex
        );
    }

    /// <summary>
    /// After this the entity getters log an error and AllowPromotion is false until a query
    /// succeeds again.
    /// </summary>
    public void ResetData()
    {
        m_bucketScoreboard = null;
        m_memberScoreboard = null;
    }

    /// <summary>
    /// Promotion needs a bucket filled to at least 80 percent: with a maximum of 50, 40 entities
    /// pass (0.8) and 39 do not (0.78). The cast avoids integer division, which would give 0 for
    /// any bucket that is not full, and the size check keeps zero out of the divisor.
    /// </summary>
    public bool AllowPromotion() =>
        m_bucketScoreboard is { } bucket
        && m_parentLeague.MaxBucketSize > 0
        && bucket.topEntities.Count / (float)m_parentLeague.MaxBucketSize >= 0.8f;

    public RankedEntity GetClubScoreboardEntity() => Own(m_bucketScoreboard, m_parentLeague.m_entityType);

    public RankedEntity GetUserScoreboardEntity() => Own(m_memberScoreboard, EntityType.User);

    public List<RankedEntity> GetTopClubScoreboardEntities() => Top(m_bucketScoreboard, m_parentLeague.m_entityType);

    public List<RankedEntity> GetTopUserScoreboardEntities() => Top(m_memberScoreboard, EntityType.User);

    private ScoreboardDefinition Definition(string name, string source) =>
        new()
        {
            name = name,
            startTime = m_parentLeague.Start(),
            endTime = m_parentLeague.End(),
            source = source,
        };

    /// <summary>
    /// Never returns null: without a cached own entity it logs an error and builds a substitute
    /// from -1 and 0, so callers can use the result directly.
    /// </summary>
    private RankedEntity Own(ScoreboardScoreData? data, EntityType type)
    {
        if (data?.selfEntity is { } self)
            return new(self, type);
        Log.Error("scoreboard not ready");
        return new(-1, 0, m_parentLeague.GetLeagueEntityID(), null, type);
    }

    private static List<RankedEntity> Top(ScoreboardScoreData? data, EntityType type)
    {
        if (data is null)
        {
            Log.Error("scoreboard not ready");
            return [];
        }
        return [.. data.topEntities.Select(entity => new RankedEntity(entity, type))];
    }
}
