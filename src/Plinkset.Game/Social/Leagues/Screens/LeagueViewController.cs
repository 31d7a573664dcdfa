namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The league scene's states: loading, ready or failed; a failure says so and leaves.</summary>
public sealed partial class LeagueViewController : Behaviour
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
    private Node m_viewContainer = null!;
    private PXText m_tierTabText = null!;
    private Node m_tierTab = null!;
    private Node m_clubTab = null!;
    private Node m_tierRanks = null!;
    private Node m_tierRewards = null!;
    private Node m_clubRanks = null!;
    private Node m_clubRewards = null!;
    private LeagueTierRanksPanelView m_tierRanksPanel = null!;
    private LeagueTierRewardsPanelView m_tierRewardsPanel = null!;
    private LeagueClubRanksPanelView m_clubRanksPanel = null!;
    private LeagueClubRewardsPanelView m_clubRewardsPanel = null!;
    private SceneState m_sceneState = SceneState.Setup;
    private float m_leagueRefreshTimeRemaining = DEFAULT_LEAGUE_REFRESH_INTERVAL;
    private LeagueSceneController? m_leagueSceneController;
    private bool m_parentDelayHackBoolComplete;

    public SceneState State => m_sceneState;

    public void Initialize(LeagueSceneController parent)
    {
        m_leagueSceneController = parent;
        m_tierRanksPanel.Setup();
        m_clubRanksPanel.Setup();
        OnTab(0);
        OnInnerTab(m_tierRanks, m_tierRewards, 0);
        OnInnerTab(m_clubRanks, m_clubRewards, 0);
        SetState(SceneState.Setup);
    }

    protected override void OnUpdate()
    {
        if (m_leagueSceneController is not { } scene)
            return;
        if (!m_parentDelayHackBoolComplete && scene.bIsLoaded && scene.m_leagueSceneLoadComplete)
            OnParentSceneReady();
        if (m_leagueRefreshTimeRemaining > 0)
            m_leagueRefreshTimeRemaining -= Clock.Delta;
        else
            RefreshLeague(null);
    }

    private void OnParentSceneReady()
    {
        m_parentDelayHackBoolComplete = true;
        RefreshLeague(() => m_headerText.SetText(m_headerText.GetTextComponent().Text, false, true));
    }

    /// <summary>Reads the league once a visit; later calls only answer.</summary>
    public void RefreshLeague(Action? onComplete)
    {
        if (m_sceneState != SceneState.Setup || m_leagueSceneController is not { } scene)
        {
            onComplete?.Invoke();
            return;
        }
        m_leagueRefreshTimeRemaining = DEFAULT_LEAGUE_REFRESH_INTERVAL;
        SetState(SceneState.QueryingData);
        scene.Refresh(success =>
        {
            if (!Exists)
                return;
            if (success && scene.GetCurrentLeague() is { } league)
            {
                var tier = scene.GetCurrentTier();
                SetHeader(tier);
                Refresh(
                    league,
                    tier,
                    scene.GetLeagueClubScoreboardEntity(),
                    scene.GetTopLeagueClubScoreboardEntities()
                );
                SetState(SceneState.QueryingDataComplete);
            }
            else
                SetState(SceneState.Error);
            onComplete?.Invoke();
        });
    }

    private void Refresh(League league, LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities)
    {
        m_clubRewardsPanel.Refresh(league);
        m_clubRanksPanel.Refresh(league);
        m_tierRanksPanel.Refresh(league, tier, selfEntity, topEntities);
        m_tierRewardsPanel.Refresh(tier?.RewardScaleSet);
        m_tierTabText.SetText(tier?.GetDisplayName() ?? "Tier", false);
    }

    public void SetState(SceneState state)
    {
        m_sceneState = state;
        m_loadingSpinner.Active = state == SceneState.QueryingData;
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

    private void OnTab(int index)
    {
        m_tierTab.Active = index == 0;
        m_clubTab.Active = index == 1;
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    private static void OnInnerTab(Node ranks, Node rewards, int index)
    {
        ranks.Active = index == 0;
        rewards.Active = index == 1;
    }

    public void OnDivisionButtonClicked()
    {
        if (m_leagueSceneController?.GetCurrentLeague() is not { } league)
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
