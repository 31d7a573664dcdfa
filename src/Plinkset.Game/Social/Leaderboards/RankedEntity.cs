/*
 * Gives scoreboard rows and league rows one common shape, so that code showing them need not know
 * the source.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One ranked row of the league screens.</summary>
public sealed class RankedEntity
{
    public RankedEntity(int rank, int score, string? id, string? data, EntityType type)
    {
        Rank = rank;
        Score = score;
        Id = id;
        Data = data;
        Type = type;
    }

    public RankedEntity(ScoreboardEntity entity, EntityType type)
        : this(entity.rank, entity.score, entity.entityId, entity.data, type) { }

    /// <summary>
    /// League rows name their values differently: point becomes the score and entityData the data.
    /// </summary>
    public RankedEntity(Leagues.LeagueServiceEntity entity, EntityType type)
        : this(entity.rank, entity.point, entity.entityId, entity.entityData, type) { }

    public int Rank { get; }
    public int Score { get; }
    public string? Id { get; }
    public string? Data { get; }
    public EntityType Type { get; }
}
