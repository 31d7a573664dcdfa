/*
 * Runs the store window from opening to closing. ShowStore creates the window, has Setup read the
 * main store and fill the tabs and panels, and records it in game.storeWindows, which keeps a
 * second window from being built while one is open. When the window has appeared, OnShowComplete
 * brings in the header and calls OnTabChanged, which maps a tab reference to a panel and swaps it
 * with the previous one. Hide plays the closing animations one after another and clears the
 * recorded window at the end. The game instance must be stored before Setup does its work, and the
 * tabs must be loaded before one is selected.
 */
using static Plinkset.Game.RefData.Records.Store.RDCasualStore;

namespace Plinkset.Game.Store.Screens;

/// <summary>The store window: a tab bar over one panel for each tab of the main store layout.</summary>
public sealed partial class UpdatedStoreView : TabbedStoreView
{
    public const string m_StorePrefab = "Prefabs/Store/TabbedStoreView";

    private readonly Dictionary<StorePanelType, BaseStorePanelView> m_storePanels = [];
    private Plinkset m_game = null!;
    /// <summary>
    /// Starts on a real panel because the first OnTabChanged reads ActivePanel as the previous
    /// panel before any tab has been chosen.
    /// </summary>
    private StorePanelType m_activeStorePanelType = StorePanelType.HardCurrency;
    /// <summary>
    /// Set by ShowStore and by each tab change; OnShowComplete reads it to log the opening and to
    /// load the first tab.
    /// </summary>
    private string m_currentLegacyStoreReference = "";
    /// <summary>
    /// Still null after Setup when there is no main store, which is how ShowStore learns that the
    /// window cannot be used.
    /// </summary>
    private CasualStore? m_casualStore;
    /// <summary>
    /// Null when the feature gate is off or there is no card; tab changes and Hide test it before
    /// they animate the loyalty strip.
    /// </summary>
    private LoyaltyCard? m_loyaltyCard;
    private StoreSceneController? m_storeSceneController;

    /// <summary>
    /// HardCurrency is the cherry tab and SoftCurrency the coin tab, as the mappings in
    /// OnTabChanged and LoadTabs show.
    /// </summary>
    public enum StorePanelType
    {
        HardCurrency = 0,
        SoftCurrency = 1,
        FeaturedItems = 2,
        BoosterItems = 3,
        DynamicOffers = 5,
    }

    /// <summary>
    /// Throws KeyNotFoundException until SetUpLayout has filled the dictionary, which does not
    /// happen when the main store is missing.
    /// </summary>
    public BaseStorePanelView ActivePanel => m_storePanels[m_activeStorePanelType];

    /// <summary>The open window when there is one, unchanged; otherwise a new window on that tab.</summary>
    public static TabbedStoreView? ShowStore(
        Plinkset game,
        string defaultStore,
        Action? onHidden,
        StoreSceneController? storeSceneController
    )
    {
        // The tab, callback and controller passed by this caller are dropped here, and the open
        // window keeps those it already has.
        if (game.storeWindows.m_ActiveStore is { } open)
            return open;
        var window = InstantiateWindowController<UpdatedStoreView>(m_StorePrefab);
        if (window is null)
            return null;
        window.Setup(game, storeSceneController);
        // Setup reports a missing store only through the log and this null field. Leaving before
        // m_ActiveStore is set lets a later call try again.
        if (window.m_casualStore is null)
        {
            window.Node.Destroy();
            return null;
        }
        window.Show();
        window.SetOnHidden(onHidden);
        // Works only after Setup, because LoadTabs is what gives the tab bar its tabs.
        window.m_StoreTabView.SetSelectedTab(defaultStore);
        window.m_currentLegacyStoreReference = defaultStore;
        game.storeWindows.m_ActiveStore = window;
        // RemoveTab returns to this tab when another one is taken away.
        game.storeWindows.m_defaultStore = defaultStore;
        return window;
    }

    /// <summary>
    /// Stores both values before calling the parameterless Setup, which reads the game at once and
    /// passes the controller on to the panels through LoadTabs.
    /// </summary>
    public void Setup(Plinkset game, StoreSceneController? storeSceneController)
    {
        (m_game, m_storeSceneController) = (game, storeSceneController);
        Setup();
    }

    public override void Setup()
    {
        // Reached when the parameterless Setup is called directly: the global game instance stands
        // in, and the scene controller stays null.
        if (m_game is null)
        {
            m_game = Plinkset.Get();
            Log.Error("ERROR STORE WASN'T SETUP PROPERLY! Provide a game instance!");
        }
        base.Setup();
        SetUpLayout();
    }

    public override void OnTabChanged(string storeReference)
    {
        m_currentLegacyStoreReference = storeReference;
        // Must be read before the switch, since afterwards ActivePanel already means the new
        // panel.
        var previousPanel = ActivePanel;
        var profiler = m_game.userProfiler;
        // A reference that matches no case leaves the type as it was, so the same panel is
        // refreshed, hidden and shown again. Only the cherry and coin tabs report a user location.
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
            case LEGACY_FEATURED_STORE_REFERENCE:
                m_activeStorePanelType = StorePanelType.FeaturedItems;
                break;
            case LEGACY_BOOSTER_STORE_REFERENCE:
                m_activeStorePanelType = StorePanelType.BoosterItems;
                break;
            case LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE:
                m_activeStorePanelType = StorePanelType.DynamicOffers;
                break;
        }

        var active = ActivePanel;
        active.RefreshStoreItems(false);
        // The new panel starts to appear only when the old one has finished hiding, and the tabs
        // accept clicks again only when the new one has finished showing. Both can be the same
        // panel, as when the window opens on cherries.
        previousPanel.Hide(() => active.Show(() => m_StoreTabView.SetTabsInteractable(true)));
        // Hidden whichever tab follows; it is shown again below only if the new panel has a help
        // image.
        if (m_panelHelpButtonViewItem.Node.Active)
            m_panelHelpButtonViewItem.Hide();

        if (m_loyaltyCard is not null)
            m_loyaltyCardView.Show();
        if (active.GetHelpImagePath().Length > 0)
            m_panelHelpButtonViewItem.Show();
        m_freeTimedReward.Refresh();
    }

    public void UpdateLoyaltyCard()
    {
        if (m_game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE))
            m_loyaltyCardView.UpdateLoyaltyCard();
    }

    /// <summary>
    /// Passes itself as the callback, so the coupon view can have the active coupon looked up
    /// again.
    /// </summary>
    public void RefreshCoupon() => m_CouponView.Setup(m_game.m_coupons.GetActiveCoupon(false), RefreshCoupon);

    public void HideCoupon() => m_CouponView.HideCoupon();

    /// <summary>
    /// Returns without touching the badge when VIP is off or no tier is current, so a badge not yet
    /// shown stays hidden.
    /// </summary>
    public void RefreshVipLevel()
    {
        if (!m_game.m_vipController.IsEnabled())
            return;
        if (m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is not { } tier)
            return;
        m_VipLevelText.SetText(tier.Tier.AsString(), false);
        m_VipBadgeImage.SetBaseSprite(tier.SmallIconPath);
        m_vipBadge.Active = true;
    }

    /// <summary>Leaves the tab behind once it has nothing left to sell.</summary>
    public void RemoveTab(string storeReference)
    {
        var opening = m_game.storeWindows.m_defaultStore;
        if (opening == storeReference)
            opening = LEGACY_CHERRY_STORE_REFERENCE;
        // Moves to another tab before the old one is taken out. In a window opened on coins,
        // removing boosters goes back to coins, while removing coins goes to cherries.
        m_StoreTabView.SetSelectedTab(opening);
        OnTabChanged(opening);
        m_StoreTabView.RemoveTab(storeReference);
    }

    public void OnStorePanelHelpButtonClick()
    {
        // Repeats the test that decides whether the button shows, because this method is public
        // and can be called without the button.
        var path = ActivePanel.GetHelpImagePath();
        if (path.Length == 0)
            return;
        var popup = InstantiateWindowController<StorePanelHelpPopup>(StorePanelHelpPopup.PrefabPath);
        popup?.Setup(path);
        popup?.Show();
    }

    public override void Hide(float delay)
    {
        // isHiding alone is not enough: base.Hide runs only after two animations, and m_closing
        // covers the time until then, so a second call cannot start the sequence again.
        if (isHiding || m_closing)
            return;
        m_closing = true;
        if (m_loyaltyCard is not null)
            m_loyaltyCardView.Hide();
        // The panel leaves first, then the header, and only then does the window itself hide.
        // m_ActiveStore is cleared in the innermost callback, so ShowStore returns this window
        // while the animations run.
        ActivePanel.Hide(() =>
            m_TopViewContainer.Hide(() =>
            {
                m_game.userProfiler.UpdateUserLocation(UserLocationState.StoreClose, replace: false, reset: false);
                m_game.storeWindows.m_ActiveStore = null;
                base.Hide(delay);
            })
        );
    }

    protected override void OnShowComplete()
    {
        // A reference without a title is not logged, but its tab still opens.
        if (LogTitle(m_currentLegacyStoreReference) is { } title)
            m_game.m_analyticsAV2.LogStoreOpen(title, m_currentLegacyStoreReference);
        // The first tab loads only after the header's entrance, and the base class hears of
        // completion after the tab change has begun.
        m_TopViewContainer.Show(() =>
        {
            OnTabChanged(m_currentLegacyStoreReference);
            base.OnShowComplete();
        });
    }

    private bool m_closing;

    private void SetUpLayout()
    {
        m_casualStore = m_game.m_casualStores.GetMainStore();
        // Stops before any panel is registered, so nothing that uses ActivePanel may run on this
        // window afterwards.
        if (m_casualStore is null)
        {
            Log.Error("No main store data found!");
            return;
        }
        m_shopHudItem.SetStoreOpen(m_game.lobbyController.IsStoreSwitchedOn(StoreType.General));
        m_notice.SetText(StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(StoreNotice);
        m_TopViewContainer.Initialize(null);
        m_panelHelpButtonViewItem.Initialize(null);
        m_freeTimedReward.Initialize(null);
        m_freeTimedReward.Setup(m_game.m_timedStoreRewards.GetActiveReward());
        m_CouponView.Initialize(null);
        m_storePanels[StorePanelType.SoftCurrency] = m_CoinPanel;
        m_storePanels[StorePanelType.HardCurrency] = m_CherryPanel;
        m_storePanels[StorePanelType.FeaturedItems] = m_FeaturedPanel;
        m_storePanels[StorePanelType.BoosterItems] = m_BoosterPanel;
        m_storePanels[StorePanelType.DynamicOffers] = m_DynamicOffersPanel;
        // Has to come before LoadTabs, which calls Setup on these same panels.
        foreach (var panel in m_storePanels.Values)
            panel.Initialize(null);
        LoadTabs();
        RefreshVipLevel();
        // Switches off the whole stack, including panels that got no tab, so nothing shows until
        // OnTabChanged picks one.
        foreach (var panel in m_storePanels.Values)
            panel.Node.Active = false;
        // The banner area stays off unless something can fill it. A URL banner takes precedence; a
        // prefab banner needs both a text and a path, and with either one empty the area remains
        // hidden.
        m_bannerArea.SetBannerActive(false);
        SetUpLoyaltyCard();
        if (m_game.m_storeBanners.GetActiveBanner() is { } banner)
        {
            if (banner.UseURLBanner)
            {
                m_bannerArea.SetupURLBanner(banner.URLPath);
                m_bannerArea.SetBannerActive(true);
            }
            else if (banner.DisplayText.Length > 0 && banner.PrefabPath.Length > 0)
            {
                m_bannerArea.SetupPrefabBanner(banner.PrefabPath, banner.DisplayText);
                m_bannerArea.SetBannerActive(true);
            }
        }
    }

    private void SetUpLoyaltyCard()
    {
        m_loyaltyCard = m_game.m_features.GetValue(LoyaltyCards.LOYALTY_CARD_FEATURE_GATE)
            ? m_game.m_loyaltyCards.GetCard()
            : null;
        if (m_loyaltyCard is null)
            Log.Error("Loyalty Card View isn't set!");
        if (m_loyaltyCard is null)
        {
            m_loyaltyCardView.Node.Active = false;
            return;
        }
        m_loyaltyCardView.Initialize(null);
        m_loyaltyCardView.Setup(this, m_loyaltyCard);
    }

    private void LoadTabs()
    {
        // Keeps a rank beside each tab because the catalogue's order is not the display order.
        // Boosters, Coins, Sales, Cherries get ranks 3, 1, 3, 0 and come out as Cherries, Coins,
        // Boosters, Sales.
        var tabs = new List<(int Order, TabData Tab)>();
        foreach (var tab in m_casualStore!.GetOfferSets())
        {
            // A store type without a case here, or the sales type with no offer sets, falls to the
            // last arm and is skipped below: it gets neither a tab nor a panel setup.
            var (reference, caption, panel) = tab.m_storeType switch
            {
                CasualStoreType.HardCurrency => (LEGACY_CHERRY_STORE_REFERENCE, "Cherries", m_CherryPanel),
                CasualStoreType.SoftCurrency => (LEGACY_COIN_STORE_REFERENCE, "Coins", m_CoinPanel),
                CasualStoreType.FeaturedItems => (LEGACY_FEATURED_STORE_REFERENCE, "Featured Items", m_FeaturedPanel),
                CasualStoreType.BoosterItems => (LEGACY_BOOSTER_STORE_REFERENCE, "Boosters", m_BoosterPanel),
                // The sales tab shows only while some offer set is for sale in the store.
                CasualStoreType.DynamicOffers when m_game.m_offerSets.GetOfferSetsForStore().Count > 0 => (
                    LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE,
                    "Sales",
                    m_DynamicOffersPanel
                ),
                _ => (null, "", (BaseStorePanelView?)null),
            };
            if (reference is null || panel is null)
                continue;
            // The sort is stable, so the tabs after these three keep the catalogue's order.
            var order = reference switch
            {
                LEGACY_CHERRY_STORE_REFERENCE => 0,
                LEGACY_COIN_STORE_REFERENCE => 1,
                LEGACY_FEATURED_STORE_REFERENCE => 2,
                _ => 3,
            };
            tabs.Add((order, new(reference, tab.m_iconPath, caption)));
            // The sales panel receives null in place of this offer set, whereas the other panels
            // are tied to the one that produced their tab.
            panel.Setup(
                m_game,
                reference == LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE ? null : tab,
                this,
                m_storeSceneController
            );
        }
        m_StoreTabView.Initialize(this, [.. tabs.OrderBy(entry => entry.Order).Select(entry => entry.Tab)]);
    }
}
