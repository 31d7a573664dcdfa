/*
 * Runs the lobby screen: a carousel of rooms with bars that slide in and out round it. Setup must
 * come first, as it stores the game, the scene and the lobby; OnInitialized then makes the
 * carousel, fills the HUD and calls ShowUI. A change of lobby goes through SetupCarousel, which
 * replaces the carousel, can send the bars out and back, and has the scene fade to the new
 * background. The lobby controller's lobbyIsTransitioning flag is raised during these moves and
 * lowered by EndTransition.
 */
using Plinkset.Game.Economy.Daily.Screens;
using Plinkset.Game.Lobby.Screens.Hub;
using Plinkset.Game.Lobby.Screens.Menu;
using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Lobby.Screens;

/// <summary>The lobby's screen: the rooms of the current lobby, and the bars round them.</summary>
public sealed partial class LobbyView : CasualView
{
    public const float SlideSeconds = 0.25f;

    private Plinkset m_game = null!;
    private LobbySceneController m_lobbySceneController = null!;
    private CasualViewItem m_viewContainer = null!;
    public const string NEW_STORE_ICON_FEATURE_REFERENCE = "wallet_update";

    private StoreIconView m_walletFlapView = null!;
    private StoreIconView m_cherryBagStoreView = null!;
    private bool m_useNewStoreIcon;
    private LobbyProfileView m_lobbyProfileView = null!;
    private ActiveCarouselControls m_carouselControls = null!;
    private Node m_StageControllerParent = null!;
    private Node m_facebookConnect = null!;
    /// <summary>
    /// Null when there is no current lobby: the key then falls back to CommonLobby, the background
    /// to the default sprite, and the rooms outside the first-time lobby to an empty list.
    /// </summary>
    private Catalog.Lobby? m_lobbyData;
    private LobbyTheme? m_customLobbyTheme;
    /// <summary>
    /// True from the start of the slide in to the start of the slide out, not just while the bars
    /// stand still.
    /// </summary>
    private bool m_isUIVisible;
    /// <summary>
    /// Kept because SetupDrawer runs after the first carousel was told to show. If that has already
    /// finished, the tab must be built visible, as no later callback would reveal it.
    /// </summary>
    private bool m_isCarouselShown;

    public LobbyCarouselView m_currentCarouselView { get; private set; } = null!;

    /// <summary>The store icon in use: the cherry bag or the wallet flap.</summary>
    public StoreIconView Wallet => m_useNewStoreIcon ? m_cherryBagStoreView : m_walletFlapView;

    private LobbyController Controller => m_game.lobbyController;
    private CustomLobbyFTUE FirstTime => m_game.m_customLobbyFTUE;

    public void Setup(Plinkset game, LobbySceneController lobbySceneController)
    {
        (m_game, m_lobbySceneController) = (game, lobbySceneController);
        m_lobbyData = lobbySceneController.GetLobbyData();
        m_customLobbyTheme = lobbySceneController.GetCustomLobbyTheme();
        m_carouselControls.Setup(this);
        m_lobbyProfileView.Setup();
        // The first-time lobby only hides this place; the dailies button or bonus pot is still
        // built and set up in it.
        m_dailyParent.Active = !IsFTUELobbyActive();
        if (game.m_features.GetValue(DailiesWindowView.COMBINED_DAILIES_FEATURE_REFERENCE))
        {
            m_dailyParent.AddChild(DailiesButton.Build().Into(out DailiesButton dailies));
            dailies.Setup(lobbySceneController);
        }
        else
        {
            m_dailyParent.AddChild(DailyBonusView.Build().Into(out DailyBonusView pot));
            pot.Setup(lobbySceneController);
        }

        var particles = game.m_themeEvents.GetActiveTheme()?.lobbyParticles;
        // A theme's particles are used only if a template of that name exists, and go behind the
        // view's other children.
        if (Host.Current.Scenes.Templates.Has(particles))
            Templates.Create(particles!, Node)?.SendToBack();

        // Decides which icon Wallet returns from here on. A store callback registered earlier
        // would go to the wallet flap even with the cherry bag in use.
        m_useNewStoreIcon = game.m_features.GetValue(NEW_STORE_ICON_FEATURE_REFERENCE);
    }

    public RDStage.LobbyKey GetCurrentLobbyKey() => m_lobbyData?.m_key ?? RDStage.LobbyKey.CommonLobby;

    /// <summary>
    /// Without a lobby the default wins even if a theme is active. Otherwise a theme's non-empty
    /// background goes before the lobby's own image.
    /// </summary>
    public string GetCurrentBackgroundPath() =>
        m_lobbyData is null ? StackableViewController.DefaultBackgroundSprite
        : m_customLobbyTheme?.m_bg is { Length: > 0 } themed ? themed
        : m_lobbyData.m_bgImage;

    public bool IsFTUELobbyActive() => FirstTime.IsInTutorial();

    public bool AreChallengesActive() => FirstTime.AreChallengesActive();

    /// <summary>
    /// Finished yet still in the tutorial is the state in which OnShowFinished opens the completion
    /// window and the HUD leaves out the challenge banner.
    /// </summary>
    public bool CanShowFTUELobbyCompletePopup() => FirstTime.IsTutorialFinished() && FirstTime.IsInTutorial();

    /// <summary>
    /// Called by the scene on every update once it is initialised. The toggle is null in the
    /// first-time lobby, which has none.
    /// </summary>
    public void UpdateTick()
    {
        m_lobbyProfileView.UpdateFacebookID();
        m_lobbyToggle?.UpdateLobbySwitchHudIcon();
        UpdateHudRail();
    }

    public void RefreshLobbyCarouselUI()
    {
        if (Controller.lobbyIsTransitioning)
            m_carouselControls.ToggleInteractive(false);
        else
            m_carouselControls.RefreshArrowVisibility();
    }

    /// <param name="hasPurchaseWaiting">A purchase or a loyalty card waits to be claimed.</param>
    public void RefreshCurrencyAndStoreHud(bool hasCoins, bool hasCherries)
    {
        // One icon stands for the whole store, so coins, cherries and a ready timed reward all set
        // the same mark. No active reward counts as not ready.
        Wallet.SetNotification(
            m_game.m_timedStoreRewards.GetActiveReward()?.IsAvailable() == true || hasCoins || hasCherries
        );
        Wallet.Refresh(m_game.IsOnlineAndTimeValid(), IsCherryStoreOpen());
        m_facebookConnect.Active = !m_game.IsFacebookConnected();
    }

    public void SetupStoreHiddenCallback(Action onStoreHidden) => Wallet.SetStoreHiddenCallback(onStoreHidden);

    /// <summary>
    /// The scene gives this count as a float, and the cast drops any fraction: 12.7 becomes 12.
    /// </summary>
    public int GetUserCherryCount() => (int)m_lobbySceneController.GetUserCherryCount();

    public int GetUserCoinCount() => m_lobbySceneController.GetUserCoinCount();

    public Coupon? GetActiveCoupon() => m_game.m_coupons.GetActiveCoupon(false);

    /// <summary>
    /// The feature's name starts with the platform, so the cherry store can be open on one platform
    /// and closed on another.
    /// </summary>
    public bool IsCherryStoreOpen() => m_game.m_features.GetValue(TovanSettings.Platform + "_store_tokens");

    // The pointer goes to the icon in use: one on the hidden wallet flap would point at nothing.
    public void AddStoreTutorialPointer() => Wallet.ShowTutorialArrow();

    public void RemoveStoreTutorialPointer() => Wallet.CleanUpTutorialArrow();

    public void ShowUI()
    {
        // A second call while the bars are in or sliding in must not raise the transition flag or
        // start another slide.
        if (m_isUIVisible)
            return;

        Controller.lobbyIsTransitioning = m_isUIVisible = true;
        m_featureIconController?.UpdateLockedStates();
        m_lobbyToggle?.OnShowStart();
        // The container itself is there at once; its bars are still sliding in.
        m_viewContainer.Show(() => Invoke(EndTransition, SlideSeconds));
        Wallet.Setup(this);
    }

    public void HideUI(Action? completion = null)
    {
        Controller.lobbyIsTransitioning = true;
        var wasVisible = m_isUIVisible;
        // Cleared before the slide out, so that a completion which calls ShowUI, as
        // SetupCarousel's does, gets past the check there.
        m_isUIVisible = false;
        // The dock comes back with only its first row up.
        if (wasVisible)
            m_featureIconController?.Node.Get<Hud.FeatureIconLayoutView>()?.Retract();
        // Bars that are already out have nothing to play, so the completion runs at once instead
        // of being lost.
        if (wasVisible)
            m_viewContainer.Hide(Finish);
        else
            Finish();

        void Finish()
        {
            completion?.Invoke();
            EndTransition();
        }
    }

    /// <summary>
    /// The bars and the rooms leave at the same time, but onComplete waits for the carousel alone.
    /// A carousel must exist by now.
    /// </summary>
    public void HideLobbyUIForSceneTransition(Action? onComplete)
    {
        HideUI();
        m_currentCarouselView.Hide(onComplete);
    }

    public void ConnectToFacebook()
    {
        // The button goes when the connection succeeds and stays for another try when it fails.
        if (!m_game.IsFacebookConnected())
            m_game.ConnectToFacebook(success => m_facebookConnect.Active = !success);
    }

    public void GoToLobbyMenu() =>
        m_lobbySceneController.GoToScene(
            LobbyMenuSceneController.SCENE_NAME,
            m_lobbySceneController.GetActiveBackground()
        );

    public void OnEventHubButtonClick() =>
        m_lobbySceneController.GoToScene(
            EventHubSceneController.SCENE_NAME,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = Controller.GetLastLobbyScene() }
        );

    /// <summary>
    /// SetupCarousel is given the lobby that Setup already stored, and goes ahead only because no
    /// carousel exists yet. SetupHud must precede ShowUI, which updates the feature icons and the
    /// lobby toggle made there.
    /// </summary>
    protected override void OnInitialized()
    {
        // Which lobby a report came from.
        Log.Info($"Lobby key: {GetCurrentLobbyKey()}");
        m_viewContainer.Initialize(this);
        // The bars come in below, once the HUD that they hold is made.
        SetupCarousel(m_lobbyData, animateUI: false);
        m_facebookConnect.Active = !m_game.IsFacebookConnected();
        Controller.SnapToStage(m_game.GameFlow.m_lastStage?.reference);
        SetupHud();
        // The icon in use comes back as it is set up.
        m_walletFlapView.Node.Active = m_cherryBagStoreView.Node.Active = false;
        ShowUI();
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (Exists && CanShowFTUELobbyCompletePopup())
            FTUECompleteView.Create(this).Show();
    }

    /// <summary>
    /// The base hide, and with it onHideComplete, is held back until the carousel has gone.
    /// </summary>
    protected override void OnHide(Action? onHideComplete) =>
        HideLobbyUIForSceneTransition(() => base.OnHide(onHideComplete));

    /// <summary>Shows a lobby's rooms in a new carousel, over that lobby's background. The lobby shown already stays.</summary>
    public void SetupCarousel(Catalog.Lobby? lobbyData, bool animateUI)
    {
        if (lobbyData == m_lobbyData && m_currentCarouselView is not null)
            return;

        // Stored first, since the key, the rooms and the background below are all read from this
        // field.
        m_lobbyData = lobbyData;
        var key = Controller.previousSceneLobbyKey = GetCurrentLobbyKey();
        if (key == RDStage.LobbyKey.HighRollerLobby)
            m_game.m_analyticsAV2.LogMoreLobbiesOpen();
        // ShowUI follows as soon as the bars are out, while the carousel is exchanged below
        // without waiting for them.
        if (animateUI)
            HideUI(ShowUI);
        // Hidden until OnShowCarouselComplete. On the first call the tab has not been built, and
        // this does nothing.
        SetDrawerTabShown(false);
        TransitionToLobby();
        m_lobbySceneController.ChangeBackgroundSprite(GetCurrentBackgroundPath());
    }

    public LobbyCarouselView? GetCurrentLobbyCarouselView() => m_currentCarouselView;

    public bool AreChallengesCompleted() => FirstTime.AreChallengesCompleted();

    public void TransitionToLobby()
    {
        Controller.lobbyIsTransitioning = true;
        // Null only for the first carousel. An old one is destroyed without playing its hide.
        if (m_currentCarouselView is not null)
            DestroyCurrentLobby();
        m_currentCarouselView = InstantiateController(GetCurrentLobbyKey());
        m_currentCarouselView.Show(OnShowCarouselComplete);
    }

    public LobbyCarouselView InstantiateController(RDStage.LobbyKey key)
    {
        // The first-time lobby offers the common lobby's stages whatever lobby is current, though
        // the carousel still gets the current lobby's key.
        var rooms = IsFTUELobbyActive()
            ? m_game.stages.AllStages(RDStage.LobbyKey.CommonLobby)
            : m_lobbyData?.GetStages() ?? [];
        var carousel = Templates.Create<LobbyCarouselView>(LobbyCarouselView.Prefab, m_StageControllerParent)!;
        carousel.Initialize(this);
        carousel.Setup(m_lobbySceneController, key, rooms);
        return carousel;
    }

    /// <summary>
    /// The property keeps pointing at the destroyed carousel, so a caller must assign a new one
    /// straight after, as TransitionToLobby does.
    /// </summary>
    public void DestroyCurrentLobby()
    {
        Log.Info("destroying current lobby");
        m_currentCarouselView.Node.Destroy();
    }

    // The rooms take taps, and the drawer's tab comes in, once the carousel stands.
    private void OnShowCarouselComplete()
    {
        m_isCarouselShown = true;
        EndTransition();
        SetDrawerTabShown(true);
    }

    /// <summary>
    /// Reached from the end of the bars' slide in, the end of their slide out, and the end of the
    /// carousel's show.
    /// </summary>
    private void EndTransition() => Controller.lobbyIsTransitioning = false;
}
