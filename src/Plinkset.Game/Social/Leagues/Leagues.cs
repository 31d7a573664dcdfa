using Plinkset.Game.Net.Inventory.Clubs;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Leagues;

/// <summary>The league seasons; hands each round's league points to the running ones.</summary>
public sealed class Leagues(
    EventKit kit,
    ScoreboardController scoreboards,
    TeamsController teams,
    RewardScaleSets rewardScaleSets,
    ScaleSets scaleSets,
    Alerts alerts
) : EventDepotController<RDLeagueSeason, League>(kit)
{
    public const string LEAGUE_POINTS_ITEM = "league_points";

    public ScoreboardController m_scoreboards { get; } = scoreboards;
    public TeamsController m_teams { get; } = teams;
    public RewardScaleSets m_rewardScaleSets { get; } = rewardScaleSets;
    public ScaleSets m_scaleSets { get; } = scaleSets;
    public Alerts m_alerts { get; } = alerts;

    private RolloverPopupData? m_rolloverPopupData;
    private bool m_rolloverPopupPending;
    private List<Action>? m_sharedQueryWaiters;

    public League? GetCurrentLeague(EntityType entityType) =>
        Models.Find(league => league.IsActive() && league.GetLeagueData()?.entityType == entityType);

    public void PostScore(int scoreDelta, string? eventName)
    {
        foreach (var league in GetActiveEvents())
            league.PostScore(scoreDelta, eventName);
    }

    public void OnScoreboardResultsReceived(List<ScoreboardResult> results)
    {
        foreach (var league in Models)
            league.OnScoreboardResultsReceived(results);
    }

    /// <summary>Runs once the club's shared inventory has been asked for; a club joined during play has none loaded.</summary>
    /// <param name="refresh">Asks again even when the items are loaded, as a fresh data load does.</param>
    public void WithSharedInventory(SharedInventoryController shared, Action then, bool refresh = false)
    {
        if (!refresh && shared.IsReadyForUse())
        {
            then();
            return;
        }
        if (m_sharedQueryWaiters is not null)
        {
            m_sharedQueryWaiters.Add(then);
            return;
        }
        m_sharedQueryWaiters = [then];
        shared.QueryInventory(_ =>
        {
            var waiters = m_sharedQueryWaiters ?? [];
            m_sharedQueryWaiters = null;
            waiters.ForEach(waiter => waiter());
        });
    }

    public void SetRolloverPopup(RolloverPopupData data)
    {
        m_rolloverPopupData = data;
        m_rolloverPopupPending = true;
    }

    public RolloverPopupData? GetPendingRolloverPopup() => m_rolloverPopupPending ? m_rolloverPopupData : null;

    public void SetRolloverPopupPending(bool flag) => m_rolloverPopupPending = flag;

    public DepotEntity<RDLeagueSeason> m_leagueSeasons => GetDepot();
    public DepotEntity<RDLeague> m_leagues => GetDepot<RDLeague>();
    public DepotEntity<RDLeagueTier> m_leagueTiers => GetDepot<RDLeagueTier>();
    public DepotEntity<RDLeagueDivision> m_leagueDivisions => GetDepot<RDLeagueDivision>();

    protected override League Build(RDLeagueSeason record) =>
        new(this, record, m_leagues.Get(record.leagueData), m_leagueDivisions.Get, m_leagueTiers.Get);

    protected override void RegisterEventItems() => RegisterEventItem(LEAGUE_POINTS_ITEM);

    /// <summary>What the lobby shows once after a season: the tier played and the tier now, null off the ladder.</summary>
    public sealed record RolloverPopupData(LeagueTier? previousTier, LeagueTier? newTier);
}
