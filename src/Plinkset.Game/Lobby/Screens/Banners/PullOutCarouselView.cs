/*
 * Shows the banners that the queue controller gives for the drawer, four to a page, over a dimmed
 * lobby. Showing it starts at the first page and calls RefreshBanners, which fetches the list
 * again, rebuilds the tiles and updates arrows and dots through RefreshUI. An arrow fades the row
 * out, rebuilds it and fades it in. Closing by the button tells the parent, if it is a LobbyView,
 * when the hide completes.
 */
using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Lobby.Screens.Banners;

/// <summary>The drawer of the banners that found no place in the carousel, a page at a time.</summary>
public sealed class PullOutCarouselView : CasualViewItem
{
    private const int m_visibleBanners = 4;
    private const float FadeSeconds = 0.25f;

    private Node m_FadeBlocker = null!;
    private Node m_ScrollContentParent = null!;
    private Node m_leftNavigationArrow = null!;
    private Node m_rightNavigationArrow = null!;
    private PageDots m_PageIndicators = null!;
    private RDStage.LobbyKey m_currentLobby = RDStage.LobbyKey.CommonLobby;
    /// <summary>
    /// Index of the page's first banner; RefreshBanners keeps it a multiple of m_visibleBanners.
    /// </summary>
    private int m_bannerOffset;
    /// <summary>
    /// Count at the last refresh, which the arrows are checked against; the live list may have
    /// changed since.
    /// </summary>
    private int m_totalBanners;
    /// <summary>
    /// True while the old page fades out. Presses in that time are dropped, as they would move the
    /// offset again before the first step is shown.
    /// </summary>
    private bool m_isPaging;

    public bool IsOpen => m_currentState is ViewState.Showing or ViewState.Visible;

    public List<LobbyData> Banners =>
        Plinkset.Get().m_lobbyBannerQueueController.GetCurrentDrawerBanners(m_currentLobby);

    public static Node Build(RDStage.LobbyKey lobbyKey)
    {
        var view = new PullOutCarouselView
        {
            StartPosition = Offscreen.Bottom,
            HidePosition = Offscreen.Bottom,
            ShowAnimationDuration = 0.35f,
            HideAnimationDuration = FadeSeconds,
        };
        var window = Kit.Window(
            "PX#What's On",
            view.onCloseButtonClick,
            Ui.Row(Space.Medium).High(LobbyCarouselElement.Height).Into(out view.m_ScrollContentParent),
            PageDots.Build().Into(out view.m_PageIndicators),
            Kit.IconButton(Signs.Left, ButtonColor.Blue, view.LeftPRessed)
                .Named("EarlierBanners")
                .On(Anchor.Left, Space.Tiny)
                .Into(out view.m_leftNavigationArrow),
            Kit.IconButton(Signs.Right, ButtonColor.Blue, view.RightPressed)
                .Named("LaterBanners")
                .On(Anchor.Right, -Space.Tiny)
                .Into(out view.m_rightNavigationArrow)
        );
        view.SetCurrentLobbyKey(lobbyKey);
        // The dimmer lies beside the page that holds the view, not inside it, so it can fade in
        // place while the window slides.
        return Ui.Page(Kit.Dim().Faded(0).Hidden().Into(out view.m_FadeBlocker), Ui.Page(window).With(view));
    }

    public void SetCurrentLobbyKey(RDStage.LobbyKey key) => m_currentLobby = key;

    public void onCloseButtonClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        Hide(() => (m_parent as LobbyView)?.OnPullOutDrawerCloseComplete());
    }

    public void LeftPRessed()
    {
        if (m_bannerOffset > 0)
            TurnPage(-m_visibleBanners);
    }

    public void RightPressed()
    {
        if (m_bannerOffset + m_visibleBanners < m_totalBanners)
            TurnPage(m_visibleBanners);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        m_bannerOffset = 0;
        m_FadeBlocker.Active = true;
        FadeSceneOverlay(1);
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShow(onShowComplete);
        // With an empty list this calls Hide, so the drawer closes again as soon as it has started
        // to show.
        RefreshBanners();
    }

    protected override void OnHide(Action? onHideComplete)
    {
        // The drawer may be shown again before the fade ends; testing IsOpen at that point keeps
        // the dimmer active for it.
        FadeSceneOverlay(0, () => m_FadeBlocker.Active = IsOpen);
        base.OnHide(onHideComplete);
    }

    /// <summary>Dims the lobby behind the drawer, or brings it back.</summary>
    public void FadeSceneOverlay(float alpha, Action? onFaded = null) =>
        tovanAnim.Fade(m_FadeBlocker, alpha, FadeSeconds, onFaded);

    public void HideBanners(Action? onHidden = null) => tovanAnim.Fade(m_ScrollContentParent, 0, FadeSeconds, onHidden);

    public void ShowBanners() => tovanAnim.Fade(m_ScrollContentParent, 1, FadeSeconds);

    public void ClearBanners() => m_ScrollContentParent.DestroyChildren();

    private void TurnPage(int step)
    {
        if (m_isPaging)
            return;
        m_isPaging = true;
        m_bannerOffset += step;
        HideBanners(() =>
        {
            m_isPaging = false;
            // The view may have been destroyed during the fade, and its nodes must not be touched
            // then.
            if (!Exists)
                return;
            RefreshBanners();
            ShowBanners();
        });
    }

    public void RefreshBanners()
    {
        ClearBanners();
        var banners = Banners;
        m_totalBanners = banners.Count;
        if (m_totalBanners == 0)
        {
            Hide();
            return;
        }
        // Events may have ended since the page was asked for.
        var lastPage = (m_totalBanners - 1) / m_visibleBanners;
        // Goes back to the last page that still exists. Offset 8 with six banners left: the last
        // page is 1, page 2 is clamped to 1, and the offset becomes 4.
        m_bannerOffset = Math.Clamp(m_bannerOffset / m_visibleBanners, 0, lastPage) * m_visibleBanners;
        // The place counts from 0 within the page, so a tile's background stretch depends on where
        // it stands on the page, not in the whole list.
        foreach (var (place, banner) in banners.Skip(m_bannerOffset).Take(m_visibleBanners).Index())
            CarouselBanner.Create(banner, m_ScrollContentParent, place);
        // Uses the total, not this page's share, so a short last page keeps the width of a full
        // one: with nine banners the third page holds one tile but is four wide. The subtraction
        // is there because four tiles have three gaps.
        var widest = Math.Min(m_totalBanners, m_visibleBanners);
        m_ScrollContentParent.AtLeast(widest * (LobbyCarouselElement.Width + Space.Medium) - Space.Medium);
        RefreshUI();
    }

    public void RefreshUI()
    {
        m_leftNavigationArrow.Active = m_bannerOffset > 0;
        m_rightNavigationArrow.Active = m_bannerOffset + m_visibleBanners < m_totalBanners;
        // Rounds up, so that a part-filled page counts: nine banners give (9 + 3) / 4 = 3 pages.
        var pages = (m_totalBanners + m_visibleBanners - 1) / m_visibleBanners;
        m_PageIndicators.Show(m_bannerOffset / m_visibleBanners, pages, Color.White, single: true);
    }
}
