/*
 * Holds a season's initial time, its duration and whether it repeats.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceSeason
{
    public long duration;
    public long initTime;
    public bool repeat;
}
