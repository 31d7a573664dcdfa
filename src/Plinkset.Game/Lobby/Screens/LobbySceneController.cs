using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Lobby.Screens;

/// <summary>The scene that the player returns to between rounds.</summary>
public sealed partial class LobbySceneController : StackableViewController
{
    /// <summary>Set by the store's scene when it closed without a purchase.</summary>
    public const string PARAM_NO_STORE_PURCHASE = StoreSceneController.NO_STORE_PURCHASE_KEY;

    private const float NetworkCheckInterval = 0.5f;
    private const float BackgroundFadeSeconds = 1;

    private LobbyViewController m_lobbyViewController = null!;
    private float timeSinceLastNetworkCheck = 1;
    private bool lastOnlineStatus;
    private bool m_isReconnecting;

    public LobbyViewController lobbyViewController => m_lobbyViewController;

    private LobbyController Controller => Game.lobbyController;

    public override void Initialize()
    {
        Game.m_tutorialController.StartTutorial(TutorialController.TutorialStart.Lobby, Game.GetUserLevel());
        Controller.SetCurrentLobbyScene(LobbyController.defaultSceneName);
        Controller.lobbySceneController = this;
        Game.userController.SetScene(gameSceneID = GameSceneState.LobbyView);
        CurrentBackgroundSprite = DefaultBackgroundSprite;
        checkForUpdatesInTransitionIn = showSuggestedUpdatePopupOnLoad = true;
        m_lobbyViewController.Setup(Game, this);
        RefreshLeaguePointBooster();
        m_lobbyViewController.SetupStoreHiddenCallback(OnStoreHidden);
        Game.m_casualInbox.UnreadChanged += m_lobbyViewController.UpdateFeatureBadges;
        PreloadAds();
        PlayLobbyMusic();
        base.Initialize();
        // Once the view has been initialised with the scene, since the wallet it marks is made there.
        RefreshPurchaseHudIcons();
    }

    // A boost that a club mate started shows on this player's rounds from the next lobby on.
    private void RefreshLeaguePointBooster() => Game.m_casualClubs.GetLeaguePointBooster()?.Refresh(null);

    public override float OnSceneHide()
    {
        if (!m_lobbyViewController.IsShown)
            return 0;

        m_lobbyViewController.HideLobbyView();
        return LobbyView.SlideSeconds;
    }

    public override void HandleBackButtonPress()
    {
        if (!Controller.lobbyIsTransitioning && !m_lobbyViewController.CloseDrawer())
            ExitBackButton.AskToQuit();
    }

    public float GetUserCherryCount() => Game.m_inventory.QuantityOfItem(ItemConstants.Tokens);

    public int GetUserCoinCount() => Game.m_inventory.QuantityOfItem(ItemConstants.Cash);

    public Catalog.Lobby? GetLobbyData() => Game.m_lobbies.GetCurrent();

    public LobbyTheme? GetCustomLobbyTheme() =>
        Game.m_themeEvents.GetActiveTheme()?.GetLobbyTheme(GetLobbyData()?.m_reference);

    public void HideLobby(Action? onComplete) => m_lobbyViewController.HideLobbyView(onComplete);

    public void HideLobbyUIForSceneTransition(Action? onComplete) =>
        m_lobbyViewController.HideLobbyUIForSceneTransition(onComplete);

    public void RefreshLobbyCarouselUI() => m_lobbyViewController.RefreshLobbyCarouselUI();

    public void ChangeBackgroundSprite(string newSpritePath)
    {
        if (CurrentBackgroundSprite.Length == 0)
            CurrentBackgroundSprite = DefaultBackgroundSprite;
        FadeToBackground(newSpritePath, BackgroundFadeSeconds);
        SetBackgroundSpritePath();
    }

    /// <summary>Takes the view's background as the scene's, and keeps it for the game intro that the lobby leads to.</summary>
    public void SetBackgroundSpritePath() =>
        Controller.LobbyBackground = CurrentBackgroundSprite = m_lobbyViewController.GetCurrentBackgroundPath();

    public string GetBackgroundSpritePath() => CurrentBackgroundSprite;

    // The lobby's picture stays put while its rooms scroll.
    public override Vector3 BackgroundOffset
    {
        get => Vector3.Zero;
        set { }
    }

    protected override void TransitionOutComplete(Action? completion)
    {
        base.TransitionOutComplete(completion);
        DynamicLTOImages.clearCache();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_bInitialized)
            return;

        m_lobbyViewController.UpdateTick();
        // A link handed to the running game is answered where the player is.
        if (Game.m_deepLinks.HasNewResult)
            CheckForDeepLinkResults();
        if ((timeSinceLastNetworkCheck += Clock.Delta) <= NetworkCheckInterval)
            return;

        timeSinceLastNetworkCheck = 0;
        RefreshOnlineStatus();
        Game.m_paymentProvider.ProcessNewReceipts(null);
        // After the receipts, so that a purchase that has just come in is marked at once.
        RefreshPurchaseHudIcons();
    }

    protected override void OnDestroy()
    {
        if (m_bInitialized)
            Game.m_casualInbox.UnreadChanged -= m_lobbyViewController.UpdateFeatureBadges;
        if (m_bInitialized && Controller.lobbySceneController == this)
            Controller.lobbySceneController = null;
    }

    // Asking makes the provider fetch what it lacks, so that an ad is ready by the time one is offered.
    private void PreloadAds()
    {
        Game.m_adController.CanDisplayAds(AdsController.WatchType.Video);
        Game.m_adController.CanDisplayAds(AdsController.WatchType.Interstitial);
    }

    private void PlayLobbyMusic()
    {
        var music = Game.m_themeEvents.GetActiveTheme()?.lobbyMusic is { Length: > 0 } themed
            ? themed
            : SplashScreenController.menuMusic;
        Game.audioManager.SetBackgroundMusic(music, crossfade: true, SplashScreenController.MusicFadeSeconds);
    }

    private void RefreshOnlineStatus()
    {
        var isOnline = Game.IsOnlineAndTimeValid();
        if (isOnline != lastOnlineStatus)
            m_lobbyViewController.RefreshHUDControllers();
        lastOnlineStatus = isOnline;

        var startedOffline = !Game.m_time.IsTimeAccurate() && !Game.InForcedOfflineMode();
        if (startedOffline && !m_isReconnecting && Game.m_networkStatus.IsBackendReachable())
            Reconnect();
    }

    /// <summary>What waits for the player in the store: a paid purchase not yet claimed, or a full loyalty card.</summary>
    private void RefreshPurchaseHudIcons()
    {
        var (hasCoins, hasCherries) = (false, false);
        foreach (var (transaction, purchase) in Game.m_paymentProvider.GetUnclaimedPurchases())
        {
            if (Game.userController.IsPurchaseClaimed(transaction))
                continue;
            foreach (var item in purchase.m_customPayload?.items.Keys ?? [])
            {
                hasCherries |= item != ItemConstants.Cash;
                hasCoins |= item != ItemConstants.Tokens;
            }
            if (hasCoins && hasCherries)
                break;
        }
        var isCardFull =
            Game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE)
            && Game.m_loyaltyCards.GetCard()?.CanRedeem() == true;
        m_lobbyViewController.RefreshCurrencyAndStoreHud(hasCoins || isCardFull, hasCherries || isCardFull);
    }

    // Counted as a failed load, so that a backend which answers pings but no sign-in cannot keep the player out.
    private void Reconnect()
    {
        m_isReconnecting = true;
        Plinkset.nNetworkLoadingFailures++;
        Game.updatesController.ShowForcedLogout("LobbySceneController");
    }
}
