/*
 * Finds the headline that is running now and pays out finished leaderboards. Results are matched
 * to a headline by source and reference, and the headline itself picks the prize for the rank.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class Headlines(DataStoreController dataStore, CasualGame game)
    : StableDepotController<RDHeadline, Headline>(dataStore)
{
    public const string STAR_POINTS_ITEM = "star_points";

    /// <summary>
    /// Takes the first headline with an active schedule, and gives null while the player's level
    /// gate for headlines is locked.
    /// </summary>
    public Headline? GetActiveHeadline() =>
        Models.Find(headline => headline.Schedule.IsActive()) is { } active
        && game.m_levelGates.IsUnlocked(GetResourceType())
            ? active
            : null;

    /// <summary>Pays each finished headline board; a board of a headline that has ended since is paid too.</summary>
    public void LeaderboardResultsReceived(List<LeaderboardResult> results)
    {
        if (!game.m_leaderboardController.CanPostToLeaderboards())
            return;
        foreach (var result in results)
        {
            // The source check comes first because results of other features' boards arrive in the
            // same list. The search covers all models, not just the active one.
            if (
                result.m_source == Headline.LEADERBOARD_SOURCE
                && Models.Find(headline => headline.m_reference == result.m_parentReference) is { } headline
            )
                headline.GrantRankRewards(result.m_rank, result.m_startTime);
        }
    }

    protected override Headline Build(RDHeadline record) => new(record, game);
}
