using Plinkset.Game.Lobby.Screens.Banners;
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Lobby.Screens.Options;

namespace Plinkset.Game.Lobby.Screens;

// The event icons, the dock and the drawer of banners.
public sealed partial class LobbyView
{
    private const string EVENT_HUB_FEATURE_REFERENCE = "event_hub";
    private const float HudRefreshSeconds = 1;

    /// <summary>What stands in the rail at the side: the event icons or the hub's button.</summary>
    private Node? m_topHudViewItem;
    private PXHudIconListController? m_topHudIconView;
    private FeatureIconController? m_featureIconController;
    private LobbyToggleHudIcon? m_lobbyToggle;
    private PullOutCarouselView? m_PullOutView;
    private Group? m_drawerButtonViewItem;
    private bool m_drawerLogSent;
    private float m_hudRailBottom;

    public void RefreshHUDControllers()
    {
        m_topHudIconView?.Refresh();
        m_featureIconController?.UpdateLockedStates();
    }

    public void UpdateFeatureBadges()
    {
        if (Exists)
            m_featureIconController?.UpdateNotificationCounts();
    }

    public void OnCarouselDrawerTabTapped()
    {
        if (!Controller.AllowsNavigation() || !OfflineWarningHelper.RequireOnline())
            return;
        if (!m_drawerLogSent)
            m_game.m_analyticsAV2.LogLobbyDrawerOpen();
        m_drawerLogSent = true;
        if (m_PullOutView is null)
            return;
        // The tab gives way to the drawer, and comes back when the drawer has closed.
        SetDrawerTabShown(false);
        m_PullOutView.Show();
    }

    public void OnPullOutDrawerCloseComplete()
    {
        if (Exists)
            SetDrawerTabShown(true);
    }

    // Faded rather than removed, so that the dock beside it stays where it is.
    private void SetDrawerTabShown(bool shown)
    {
        if (m_drawerButtonViewItem is { } tab)
            (tab.Alpha, tab.Interactable) = (shown ? 1 : 0, shown);
    }

    /// <returns>False when it was not open.</returns>
    public bool CloseDrawer()
    {
        if (m_PullOutView is not { IsOpen: true })
            return false;
        m_PullOutView.onCloseButtonClick();
        return true;
    }

    private void SetupHud()
    {
        var maxHudIcons = m_game.m_gameSettings.GetInt("max_hud_controller_icons", 20);
        if (IsFTUELobbyActive())
        {
            // Without the dock the options need a button of their own.
            m_optionsParent.AddChild(OptionsLobbyView.Build());
            InstantiateTopHud(maxHudIcons);
            return;
        }

        m_lobbyToggleParent.AddChild(LobbyToggleHudIcon.Build(this).Into(out m_lobbyToggle));
        m_bottomHudParent.AddChild(
            Ui.Row(Space.Medium, FeatureIconController.Build().Into(out m_featureIconController), SetupDrawer())
        );
        m_featureIconController!.SetupFeatures();
        InstantiateTopHud(maxHudIcons);
    }

    /// <summary>The event icons, the event hub's button, or in the first-time lobby the challenge banner.</summary>
    private void InstantiateTopHud(int maxHudIcons)
    {
        if (IsFTUELobbyActive())
        {
            // The first round starts the challenges; the last one leaves the banner's place to the window that ends them.
            if (!AreChallengesActive() || CanShowFTUELobbyCompletePopup())
                return;
            // The first-time lobby has no dock, so the banner takes its place at the foot.
            m_bottomHudParent.AddChild(LobbyFTUEBannerViewItem.Build(this));
            return;
        }
        if (m_game.m_features.GetValue(EVENT_HUB_FEATURE_REFERENCE))
        {
            m_topHudViewItem = m_topHudViewParent.AddChild(LobbyEventHubViewItem.Build(this));
            return;
        }
        m_topHudViewItem = m_topHudViewParent.AddChild(PXHudIconListController.Build().Into(out m_topHudIconView));
        m_topHudIconView!.Initialize(HudIconLocation.Top, maxHudIcons, HudRefreshSeconds);
    }

    // Rooms scroll away under the event icons or the hub's button, which need something plain behind them then.
    private void UpdateHudRail()
    {
        var isNeeded = m_topHudViewItem is not null && m_currentCarouselView.IsScrolled;
        var rail = m_hudRail.Group!;
        rail.BlocksPointer = isNeeded;
        rail.Alpha = Maths.MoveTowards(rail.Alpha, isNeeded ? 1 : 0, Clock.Delta / SlideSeconds);
        if (m_topHudViewItem?.Find<LobbyEventHubViewItem>() is { } hub)
            FitHudRailTo(hub.Node);
    }

    // The hub's one button would stand at the top of a rail the height of the screen, the rest of it empty.
    private void FitHudRailTo(Node button)
    {
        var bottom = MathF.Max(0, m_topHudViewParent.Rect.Size.Y - (Space.Large + button.Rect.Size.Y + Space.Medium));
        if (bottom != m_hudRailBottom)
            m_hudRail.FillHeight(-Space.Medium, m_hudRailBottom = bottom);
    }

    /// <returns>The drawer's tab, or null when the carousel left it no banner.</returns>
    private Node? SetupDrawer()
    {
        var key = GetCurrentLobbyKey();
        var isUsed =
            m_game.IsOnlineAndTimeValid()
            && !m_game.m_tutorialController.IsLobbyLocked()
            && m_game.m_lobbyBanners.IsUnlocked()
            && m_game.m_lobbyBannerQueueController.GetCurrentDrawerBanners(key).Count > 0;
        if (!isUsed)
            return null;
        m_drawerParent.AddChild(PullOutCarouselView.Build(key).Into(out m_PullOutView));
        m_PullOutView!.Initialize(this);
        var tab = Ui.Box(
            136,
            IconGridView.RowHeight,
            IconGridView.Backing(),
            Kit.Icon("Sprites/Lobby/drawerTab", 68).At(Anchor.Top, 0, 6),
            Kit.Heading("PX#What's On", 20).FillWidth(Space.Small).High(26).At(Anchor.Bottom, 0, Space.Tiny)
        );
        var drawerTab = new Group();
        m_drawerButtonViewItem = drawerTab;
        SetDrawerTabShown(m_isCarouselShown);
        return Kit.Pressable(tab, OnCarouselDrawerTabTapped).With(drawerTab);
    }
}
