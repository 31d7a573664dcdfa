/*
 * Runs the league scene for the club: it holds the current league and tier, loads them and decides
 * when the player must leave. Initialize takes the league, sets up the view and starts Refresh,
 * whose callbacks join the season, query the scoreboard and fetch the tier in turn. The getters
 * read the cached league and tier and fall back to null, zero, false or an empty list while these
 * are missing.
 */
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The club's league: its bucket and its own members, read once a visit; it closes when the season turns.</summary>
public sealed partial class LeagueSceneController : EventSceneController
{
    public const string sceneName = "LeagueScene";

    /// <summary>
    /// The iteration of the season found on loading. While it is 0, MustLeave makes no season
    /// check.
    /// </summary>
    private int m_startLeagueIteration;
    private float m_timeUntilIterationCheck = 2;
    private LeagueViewCache m_currentLeague = new(null);
    private Leagues m_leaguesController = null!;
    private LeagueViewController m_viewController = null!;

    /// <summary>
    /// Set when the scene itself has loaded; bIsLoaded instead follows the first Refresh, so
    /// neither stands for the other.
    /// </summary>
    public bool m_leagueSceneLoadComplete { get; private set; }
    public bool bIsLoaded { get; private set; }

    protected override GameEvent? ActiveEvent => m_currentLeague.m_league;

    public override bool CanShowToasterNotifications() => !IsExiting;

    public override void Initialize()
    {
        m_leaguesController = Game.m_leagues;
        // Taken before base.Initialize so that ActiveEvent can already answer with the league.
        m_currentLeague = new(m_leaguesController.GetCurrentLeague(EntityType.Club));
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Leagues/divisionsBackground"), 0.3f);
        m_viewController.Initialize(this);
        // The result is ignored: loading also counts as complete when there is no league or the
        // query fails.
        Refresh(_ =>
        {
            bIsLoaded = true;
            OnLoadedComplete();
        });
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        m_leagueSceneLoadComplete = true;
    }

    protected override void Leave() => GoToScene(GetPrevSceneName(), GetActiveBackground());

    public void Refresh(Action<bool>? onComplete)
    {
        // A new cache drops the old tier, so GetCurrentTier returns null until the last callback
        // below has run.
        m_currentLeague = new(m_leaguesController.GetCurrentLeague(EntityType.Club));
        if (m_currentLeague.m_league is not { } league)
        {
            // Without a league the callback runs at once, before Refresh returns.
            onComplete?.Invoke(false);
            return;
        }
        // Each step starts from the callback of the one before. The result of joining is not
        // looked at, and the value passed on is that of the scoreboard query, so true does not
        // promise a tier.
        league.EnsureSeasonJoined(_ =>
            league.QueryScoreboardService(success =>
                league.GetCurrentDivision(tier =>
                {
                    m_currentLeague.m_currentTier = tier;
                    onComplete?.Invoke(success);
                })
            )
        );
    }

    private void OnLoadedComplete()
    {
        // With no active event the start iteration stays 0.
        if (m_leaguesController.GetActiveEvents().FirstOrDefault() is { } active)
            m_startLeagueIteration = active.GetIteration();
    }

    /// <summary>
    /// A new season that starts under the player, checked every 2 s, or a lost connection leads back; between two
    /// seasons the scene stays with what it shows.
    /// </summary>
    protected override bool MustLeave()
    {
        // The timer runs down only once a start iteration is known, because the left side is
        // tested first. At 0.5 s a frame, the fourth call brings it from 2 to 0 and triggers the
        // check.
        if (m_startLeagueIteration > 0 && (m_timeUntilIterationCheck -= Clock.Delta) <= 0)
        {
            m_timeUntilIterationCheck = 2;
            // With no active event Any returns false, which is what keeps the scene open between
            // seasons.
            if (m_leaguesController.GetActiveEvents().Any(active => active.GetIteration() != m_startLeagueIteration))
                return true;
        }
        // Unlike the season, connection and clock are tested on each call that gets this far.
        return !Game.IsOnlineAndTimeValid();
    }

    public League? GetCurrentLeague() => m_currentLeague.m_league;

    public LeagueTier? GetCurrentTier() => m_currentLeague.m_currentTier;

    public LeagueDivision? GetDivision() => m_currentLeague.m_currentTier?.Division;

    public int GetLeaguePromotionCutoff() => m_currentLeague.m_league?.GetPromotionCutoff() ?? 0;

    public int GetLeagueDemotionCutoff() => m_currentLeague.m_league?.GetDemotionCutoff() ?? 0;

    public int LeagueMaxBucketSize() => m_currentLeague.m_league?.MaxBucketSize ?? 0;

    public int GetLeagueSeasonEnd() => m_currentLeague.m_league?.End() ?? 0;

    public int GetLeagueTierCount() => m_currentLeague.m_league?.GetTierCount() ?? 0;

    public bool AllowLeaguePromotion() => m_currentLeague.m_league?.AllowPromotion() ?? false;

    public RankedEntity? GetLeagueClubScoreboardEntity() => m_currentLeague.m_league?.GetClubScoreboardEntity();

    public List<RankedEntity> GetTopLeagueClubScoreboardEntities() =>
        m_currentLeague.m_league?.GetTopClubScoreboardEntities() ?? [];

    public List<RankedEntity> GetTopLeagueUserScoreboardEntities() =>
        m_currentLeague.m_league?.GetTopUserScoreboardEntities() ?? [];

    public List<ScaleSetEntry> GetLeaguePayoutTable() =>
        m_currentLeague.m_league?.GetInternalScaleSet()?.GetOrderedEntries() ?? [];

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(LeagueSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            LeagueViewController.Build(scene.HandleBackButtonPress).Into(out scene.m_viewController)
        );
}
