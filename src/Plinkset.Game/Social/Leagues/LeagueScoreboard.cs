using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Leagues;

/// <summary>Names, posts to and reads a league's bucket board and the club's member board.</summary>
public sealed class LeagueScoreboard(League parentLeague, ScoreboardController scoreboards)
{
    public const string SCOREBOARD_SOURCE_USER = "leagues_v2_club";
    public const string SCOREBOARD_SOURCE_BUCKET = "leagues_v2_bucket";
    public const string SCOREBOARD_DELIMITER = "|";

    private readonly League m_parentLeague = parentLeague;
    private readonly ScoreboardController m_scoreboards = scoreboards;
    private ScoreboardScoreData? m_bucketScoreboard;
    private ScoreboardScoreData? m_memberScoreboard;

    public ScoreboardDefinition GetBucketScoreboardDefinition(int bucketIndex, int tierIndex, int iteration) =>
        Definition(
            string.Join(SCOREBOARD_DELIMITER, m_parentLeague.m_reference, bucketIndex, tierIndex, iteration),
            SCOREBOARD_SOURCE_BUCKET
        );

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

    public void ResetData()
    {
        m_bucketScoreboard = null;
        m_memberScoreboard = null;
    }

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
