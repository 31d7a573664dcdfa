/*
 * Runs the store window from opening to closing and switches between its cherry, coin and booster
 * panels. ShowStore creates the window, and Setup binds panels to offers, builds the tabs and
 * starts the show. When the window has finished showing, OnShowComplete loads the first panel
 * through OnTabChanged, the same path that a tapped tab takes later. The store reference names the
 * tab and the panel type selects the panel, so both must change together. Closing runs the other
 * way: the active panel hides first, then the window.
 */
using Plinkset.Game.Progression.Vip.Screens;
using static Plinkset.Game.RefData.Records.Store.RDCasualStore;

namespace Plinkset.Game.Store.Screens;

/// <summary>The upgraded store: its own art, picture tabs, and panels whose packs slide in when it opens.</summary>
public sealed partial class UpgradedStoreView : TabbedStoreView
{
    public const string prefabPath = "Prefabs/Store/UpgradedStoreView/UpgradedStoreView";

    private readonly Dictionary<StorePanelType, UpgradedStorePanelView> m_storePanels = [];
    private Plinkset m_game = null!;
    /// <summary>
    /// Also names the panel that the first OnTabChanged hides, even when the store opens on another
    /// tab.
    /// </summary>
    private StorePanelType m_activeStorePanelType = StorePanelType.HardCurrency;
    private string m_currentLegacyStoreReference = "";
    /// <summary>
    /// True from Setup until the first panel is loaded, so only that one slides its cards in.
    /// </summary>
    private bool m_animateEntry;
    private LoyaltyCard? m_loyaltyCard;
    private CasualStore? m_casualStore;
    private StoreSceneController? m_storeSceneController;
    private TovanImageCacher? m_bannerCacher;
    /// <summary>
    /// Covers the time between the call to Hide and the base Hide, which waits for the panel to
    /// finish.
    /// </summary>
    private bool m_closing;

    public enum StorePanelType
    {
        HardCurrency = 0,
        SoftCurrency = 1,
        BoosterItems = 2,
    }

    /// <summary>
    /// Valid only after Setup has filled the dictionary; before that the lookup throws.
    /// </summary>
    public UpgradedStorePanelView ActivePanel => m_storePanels[m_activeStorePanelType];

    public StorePanelType ActivePanelType => m_activeStorePanelType;

    public bool ShowsBanner => m_banner.Node.Active && m_banner.GetSpriteFromRenderer() is not null;

    /// <summary>
    /// Returns the store already open if there is one, in which case the other arguments are
    /// ignored. Returns null when the window cannot be created or there is no main store.
    /// </summary>
    public static TabbedStoreView? ShowStore(
        Plinkset game,
        string defaultStore,
        Action? onHidden,
        StoreSceneController? storeSceneController
    )
    {
        if (game.storeWindows.m_activeStore is { } open)
            return open;
        var window = InstantiateWindowController<UpgradedStoreView>(prefabPath);
        if (window is null)
            return null;
        // Has to be set before Setup, which ends by showing the window; OnShowComplete then reads
        // it to choose the first panel.
        window.m_currentLegacyStoreReference = defaultStore;
        window.Setup(game, storeSceneController);
        // Setup reports a missing store only by leaving this field null, so the half-built window
        // is destroyed here.
        if (window.m_casualStore is null)
        {
            window.Node.Destroy();
            return null;
        }
        window.SetOnHidden(onHidden);
        // Only lights the tab; its panel is loaded when the window has finished showing.
        window.m_storeTabView.SetSelectedTab(defaultStore);
        game.storeWindows.m_activeStore = window;
        return window;
    }

    public void Setup(Plinkset game, StoreSceneController? storeSceneController)
    {
        (m_game, m_storeSceneController) = (game, storeSceneController);
        Setup();
    }

    public override void Setup()
    {
        // Reached when the parameterless Setup is called directly, so the shared game instance is
        // used instead.
        if (m_game is null)
        {
            m_game = Plinkset.Get();
            Log.Error("ERROR STORE WASN'T SETUP PROPERLY! Provide a game instance!");
        }
        base.Setup();
        m_casualStore = m_game.m_casualStores.GetMainStore();
        if (m_casualStore is null)
        {
            Log.Error("No main store data found!");
            return;
        }
        if (m_casualStore.m_backgroundImagePath.Length > 0)
            m_background.SetBaseSprite(m_casualStore.m_backgroundImagePath);
        if (m_casualStore.m_midgroundImagePath.Length > 0)
            m_midground.SetBaseSprite(m_casualStore.m_midgroundImagePath);
        m_notice.SetText(StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(StoreNotice);
        foreach (var item in m_childItems)
            item.Initialize(null);
        m_storePanels[StorePanelType.SoftCurrency] = m_coinPanel;
        m_storePanels[StorePanelType.HardCurrency] = m_cherryPanel;
        m_storePanels[StorePanelType.BoosterItems] = m_boosterPanel;
        // The panels lie over each other, so all start inactive and OnTabChanged brings up the one
        // needed.
        foreach (var panel in m_storePanels.Values)
        {
            panel.Node.Active = false;
            panel.Initialize(null);
        }
        m_animateEntry = true;
        // Needs the game and the store to be set, and must precede any tab selection, because it
        // creates the tabs.
        LoadTabs();
        RefreshVipLevel();
        SetUpLoyaltyCard();
        if (m_game.m_storeBanners.GetActiveBanner() is { UseURLBanner: true } banner)
        {
            // Releases the loader of an earlier Setup before replacing it; OnDestroy releases the
            // last one.
            m_bannerCacher?.Dispose();
            m_bannerCacher = new TovanImageCacher();
            m_bannerCacher.LoadImage(
                banner.URLPath,
                (loaded, sprite) =>
                {
                    // The download may end after the window is gone, so its nodes are touched only
                    // while it still exists.
                    if (!loaded || !Exists)
                        return;
                    m_banner.SetSprite(sprite);
                    m_banner.Node.Active = true;
                }
            );
        }
        Show();
    }

    public override void Show()
    {
        base.Show();
        foreach (var item in m_childItems)
            item.Show();
    }

    /// <summary>
    /// An unknown reference leaves the panel type as it was, so the current panel is refreshed and
    /// shown again.
    /// </summary>
    public override void OnTabChanged(string storeReference)
    {
        m_currentLegacyStoreReference = storeReference;
        // Must be read before the switch overwrites the type, or the old panel could not be
        // hidden.
        var previous = m_activeStorePanelType;
        var profiler = m_game.userProfiler;
        switch (storeReference)
        {
            case LEGACY_CHERRY_STORE_REFERENCE:
                profiler.UpdateUserLocation(UserLocationState.CherryStoreTabChange, replace: false, reset: false);
                m_activeStorePanelType = StorePanelType.HardCurrency;
                break;
            case LEGACY_COIN_STORE_REFERENCE:
                profiler.UpdateUserLocation(UserLocationState.CoinStoreTabChange, replace: false, reset: false);
                m_activeStorePanelType = StorePanelType.SoftCurrency;
                break;
            case LEGACY_BOOSTER_STORE_REFERENCE:
                m_activeStorePanelType = StorePanelType.BoosterItems;
                break;
        }
        var active = ActivePanel;
        // Comes before Show because the panel's show start reads the entry flag set here.
        active.RefreshStoreItems(m_animateEntry);
        m_animateEntry = false;
        // The steps are chained: the old panel hides, the new one shows, and only then do the tabs
        // accept taps again. On the first load both may be the same panel.
        m_storePanels[previous].Hide(() => active.Show(() => m_storeTabView.SetTabsInteractable(true)));
        m_loyaltyCardView.Node.Active = m_loyaltyCard is not null;
    }

    /// <summary>
    /// Checks the feature gate again, since it may have changed after Setup fetched the card.
    /// </summary>
    public void UpdateLoyaltyCard()
    {
        if (m_loyaltyCard is not null && m_game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE))
            m_loyaltyCardView.UpdateLoyaltyCard();
    }

    /// <summary>
    /// Called from Setup and again by each panel refresh. With no current tier the last text and
    /// badge stay as they are.
    /// </summary>
    public void RefreshVipLevel()
    {
        if (!m_game.m_vipController.IsEnabled())
        {
            m_vipButton.Node.Active = false;
            return;
        }
        if (m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is not { } tier)
            return;
        m_vipLevelText.SetText(tier.Tier.AsString(), false);
        m_vipBadgeImage.SetBaseSprite(tier.LargeIconPath);
    }

    public void OnVipButtonClicked() => VipSceneController.Open(m_game.lobbyController.GetLastLobbyScene());

    public override void Hide(float delay)
    {
        // A second call would hide the panel again and record the closing twice.
        if (isHiding || m_closing)
            return;
        m_closing = true;
        foreach (var item in m_childItems)
            item.Hide();
        ActivePanel.Hide(() =>
        {
            m_game.userProfiler.UpdateUserLocation(UserLocationState.StoreClose, replace: false, reset: false);
            // Cleared only after the panel has hidden; until then ShowStore still returns this
            // window.
            m_game.storeWindows.m_activeStore = null;
            base.Hide(delay);
        });
    }

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        // Only the three known stores are logged, but the panel is loaded in every case.
        if (
            m_currentLegacyStoreReference
            is LEGACY_CHERRY_STORE_REFERENCE
                or LEGACY_COIN_STORE_REFERENCE
                or LEGACY_BOOSTER_STORE_REFERENCE
        )
            m_game.m_analyticsAV2.LogStoreOpen(LogTitle(m_currentLegacyStoreReference), m_currentLegacyStoreReference);
        OnTabChanged(m_currentLegacyStoreReference);
    }

    protected override void OnDestroy() => m_bannerCacher?.Dispose();

    private void SetUpLoyaltyCard()
    {
        m_loyaltyCard = m_game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE)
            ? m_game.m_loyaltyCards.GetCard()
            : null;
        if (m_loyaltyCard is null)
            Log.Error("Loyalty Card View isn't set!");
        m_loyaltyCardView.Node.Active = m_loyaltyCard is not null;
        if (m_loyaltyCard is not null)
            m_loyaltyCardView.Setup(m_loyaltyCard);
    }

    /// <summary>
    /// Connects each offer set to its panel and collects the tabs. A store type without a panel
    /// here gets no tab.
    /// </summary>
    private void LoadTabs()
    {
        var tabs = new List<(int Order, TabData Tab)>();
        foreach (var tab in m_casualStore!.GetOfferSets())
        {
            var (reference, panel, order) = tab.m_storeType switch
            {
                CasualStoreType.HardCurrency => (LEGACY_CHERRY_STORE_REFERENCE, m_cherryPanel, 0),
                CasualStoreType.SoftCurrency => (LEGACY_COIN_STORE_REFERENCE, m_coinPanel, 1),
                CasualStoreType.BoosterItems => (LEGACY_BOOSTER_STORE_REFERENCE, m_boosterPanel, 2),
                _ => (null, null, 0),
            };
            if (reference is null || panel is null)
                continue;
            tabs.Add((order, new(reference, tab.m_iconPath, reference)));
            panel.Setup(m_game, tab, this, m_storeSceneController);
        }
        // Sorting by the fixed order puts cherries, coins and boosters in that sequence, however
        // the data lists them.
        m_storeTabView.Initialize(this, [.. tabs.OrderBy(entry => entry.Order).Select(entry => entry.Tab)]);
    }
}
