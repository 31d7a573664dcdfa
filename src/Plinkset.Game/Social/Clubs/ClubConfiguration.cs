/*
 * Wraps one club configuration record for reading. Missing text reads as "" and missing regions as
 * an empty list, while the league booster may still be null, so callers must test it.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubConfiguration(RDClubConfiguration record)
{
    public RDClubConfiguration data => record;
    public string Reference => record.reference ?? "";
    public string CreationCurrency => record.creationCurrency ?? "";
    public int CreationCost => record.creationCost;
    public IReadOnlyList<string> RegionNames => record.regions ?? [];
    public RDClubConfiguration.LeaguePointBoosterConfig? LeagueBooster => record.leagueBooster;
    public bool AllowBoosterPurchase => record.allowBoosterPurchase;
}
