/*
 * Describes one tier of a service league: its bucket capacity, its bounds, and the promotion and
 * demotion settings for runtime and season end.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceTier
{
    public int index;
    public long bucketCapacity;
    public long lowerBound;
    public long upperBound;
    public string? name;
    public string? runtimeDemote;
    public string? runtimePromote;
    public string? seasonEndDemote;
    public string? seasonEndPromote;
    public Dictionary<string, string>? strategyOptions;
}
