/*
 * Carries one entity's ID, data, points and rank within a ranking.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceEntity
{
    public string? entityId;
    public string? entityData;
    public int point;
    public int rank;
}
