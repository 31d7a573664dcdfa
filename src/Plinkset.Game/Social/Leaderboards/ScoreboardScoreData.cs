/*
 * Holds the entities at the top of a board and those above and below one entity, together with
 * that entity itself. A null leaderboard marks a slot without data: the controller builds such
 * placeholders and does not cache answers of that kind.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One queried board around one entity.</summary>
public sealed class ScoreboardScoreData
{
    public ScoreboardDefinition? leaderboard = new();
    public List<ScoreboardEntity> topEntities = [];
    public List<ScoreboardEntity> aboveEntities = [];
    public List<ScoreboardEntity> belowEntities = [];
    public ScoreboardEntity? selfEntity = new();

    public ScoreboardScoreData() { }

    public ScoreboardScoreData(
        ScoreboardDefinition? leaderboard,
        List<ScoreboardEntity> topEntities,
        List<ScoreboardEntity> aboveEntities,
        List<ScoreboardEntity> belowEntities,
        ScoreboardEntity? selfEntity
    )
    {
        this.leaderboard = leaderboard;
        this.topEntities = topEntities;
        this.aboveEntities = aboveEntities;
        this.belowEntities = belowEntities;
        this.selfEntity = selfEntity;
    }
}
