/*
 * Runs the league scene's page from loading to display. OnUpdate waits for the parent scene to
 * finish loading, then sets up and shows the views, while a countdown starts the read by itself if
 * the scene takes longer than a second. RefreshLeague is let through only in the Setup state, asks
 * the scene controller for data and ends in QueryingDataComplete or Error. SetState is the one
 * place that ties visibility to the state. The template's Build must have filled the node fields
 * before Initialize, which already calls SetState.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The league scene's states: loading, ready or failed; a failure says so and leaves.</summary>
public sealed partial class LeagueViewController : CasualViewController
{
    public const string DEFAULT_HEADER_TEXT = "Leagues";
    public const float DEFAULT_LEAGUE_REFRESH_INTERVAL = 1.0f;

    public enum SceneState
    {
        Error = 0,
        Setup = 1,
        QueryingData = 2,
        QueryingDataComplete = 3,
    }

    private PXText m_headerText = null!;
    private Node m_loadingSpinner = null!;
    private PXText m_loadingText = null!;
    private Node m_headerBackground = null!;
    private Node m_viewContainer = null!;
    private LeagueTabbedView m_leagueView = null!;
    private CasualView m_bannerView = null!;
    /// <summary>
    /// Declared new to hide the inherited member of the same name, so code in this class works with
    /// the enum above.
    /// </summary>
    private new SceneState m_sceneState = SceneState.Setup;
    private float m_leagueRefreshTimeRemaining = DEFAULT_LEAGUE_REFRESH_INTERVAL;
    private LeagueSceneController? m_leagueSceneController;
    private bool m_parentDelayHackBoolComplete;

    public SceneState State => m_sceneState;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // A parent of another type gives null here; OnUpdate then does nothing and RefreshLeague
        // only calls back.
        m_leagueSceneController = parentController as LeagueSceneController;
        SetState(SceneState.Setup);
    }

    protected override void OnUpdate()
    {
        if (m_leagueSceneController is not { } scene)
            return;
        // The flag makes this run once. Both load conditions are polled each frame until they
        // hold.
        if (!m_parentDelayHackBoolComplete && scene.bIsLoaded && scene.m_leagueSceneLoadComplete)
            OnParentSceneReady();
        // When the time is used up, RefreshLeague is called on every frame, but its state check
        // turns the call away once a read has begun. If the scene is slow to load, this is what
        // starts the first read.
        if (m_leagueRefreshTimeRemaining > 0)
            m_leagueRefreshTimeRemaining -= Clock.Delta;
        else
            RefreshLeague(null);
    }

    private void OnParentSceneReady()
    {
        SetUpViews();
        m_leagueView.Show();
        m_parentDelayHackBoolComplete = true;
        // If the countdown has already started the read, the state is no longer Setup and the
        // animation callback runs at once instead of waiting for data.
        RefreshLeague(PlayInitialAnimations);
    }

    // The refresh may answer before the scene is ready, and its rows go into views that are set up by then.
    private void SetUpViews()
    {
        // Reached both from the scene becoming ready and from the refresh answer, in either order;
        // whichever is first does the work, so the panels are not registered twice.
        if (m_leagueView.bInitialized)
            return;
        m_leagueView.Initialize(this);
        m_leagueView.Setup(m_leagueSceneController);
        m_bannerView.Initialize(this);
    }

    private void PlayInitialAnimations()
    {
        if (!Exists)
            return;
        // The header's text is read only when the banner has finished showing, so it sets again
        // whatever name SetHeader has put there by then.
        m_bannerView.Show(() => m_headerText.SetText(m_headerText.GetTextComponent().Text, false, true));
    }

    /// <summary>Reads the league once a visit; later calls only answer.</summary>
    public void RefreshLeague(Action? onComplete)
    {
        // The caller is answered even when nothing is read, so code waiting on onComplete is not
        // left hanging.
        if (m_sceneState != SceneState.Setup || m_leagueSceneController is not { } scene)
        {
            onComplete?.Invoke();
            return;
        }
        m_leagueRefreshTimeRemaining = DEFAULT_LEAGUE_REFRESH_INTERVAL;
        // Leaving Setup before the request goes out is what stops a second read from starting
        // while this one is pending.
        SetState(SceneState.QueryingData);
        scene.Refresh(success =>
        {
            // If the page is gone by the time the answer comes, nothing is touched and onComplete
            // is not called.
            if (!Exists)
                return;
            // An answer without a current league counts as a failure too, because there would be
            // nothing to show.
            if (success && scene.GetCurrentLeague() is not null)
            {
                var tier = scene.GetCurrentTier();
                SetHeader(tier);
                Refresh(tier, scene.GetLeagueClubScoreboardEntity(), scene.GetTopLeagueClubScoreboardEntities());
                // Set last, so the container becomes visible only after the header and rows have
                // been filled.
                SetState(SceneState.QueryingDataComplete);
            }
            else
                SetState(SceneState.Error);
            onComplete?.Invoke();
        });
    }

    private void Refresh(LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities)
    {
        SetUpViews();
        m_leagueView.Refresh(tier, selfEntity, topEntities);
    }

    public void SetState(SceneState state)
    {
        m_sceneState = state;
        // In Setup and Error all of these nodes are hidden: the spinner belongs to QueryingData
        // alone, the container and header text to QueryingDataComplete alone.
        m_loadingSpinner.Active = m_loadingText.Node.Active = state == SceneState.QueryingData;
        m_viewContainer.Active = state == SceneState.QueryingDataComplete;
        m_headerText.Node.Active = state == SceneState.QueryingDataComplete;
        if (state == SceneState.Error)
            ShowErrorMessage();
    }

    private void ShowErrorMessage()
    {
        var window = GenericWindowView.Create(
            "PX#Sorry, something went wrong,\nplease try again.",
            "Sprites/Dialogs/Modals/somethingWentWrong"
        );
        // Leaving is tied to the window being hidden, so the player can read the message before
        // the scene goes back.
        window.SetOnHidden(() => m_leagueSceneController?.HandleBackButtonPress());
        window.Show();
    }

    public void SetHeader(LeagueTier? tier) =>
        m_headerText.SetText(
            tier?.GetDisplayName()
                ?? CasualGame.Get().m_localization.TranslateString(DEFAULT_HEADER_TEXT, DEFAULT_HEADER_TEXT),
            false
        );

    public bool ShouldRefresh() => m_sceneState == SceneState.Setup;

    /// <summary>The backdrop stays the scene's; the tier shows in the header's badge.</summary>
    public void SetBackground(LeagueTier? tier) { }

    public void OnDivisionButtonClicked()
    {
        // Takes the league from the game and not from the scene's last read; with no club league
        // running, the tap does nothing.
        if (CasualGame.Get().m_leagues.GetCurrentLeague(Leaderboards.EntityType.Club) is not { } league)
            return;
        LeagueDivisionWindowView.Open(
            this,
            league.DivisionViewBackgroundPath,
            league.GetHelpAlert(),
            league.GetTiers(),
            league.GetClubScoreboardEntity(),
            league.GetTopClubScoreboardEntities()
        );
    }
}
