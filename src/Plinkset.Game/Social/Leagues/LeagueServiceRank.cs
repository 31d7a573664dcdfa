/*
 * Groups the ranking of one tier: the entity itself, its neighbours, the top and the total number
 * of entities.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceRank
{
    public int tierIndex;
    public LeagueServiceEntity? selfEntity;
    public List<LeagueServiceEntity>? aboveEntities;
    public List<LeagueServiceEntity>? belowEntities;
    public List<LeagueServiceEntity>? topEntities;
    public int totalEntityNumber;
}
