/*
 * Receives the parsed answer to a tier query: the entity itself, its neighbours and the top.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetTierResponse
{
    public List<LeagueServiceEntity>? topEntities;
    public List<LeagueServiceEntity>? aboveEntities;
    public List<LeagueServiceEntity>? belowEntities;
    public LeagueServiceEntity? selfEntity;
    public int tierIndex;
}
