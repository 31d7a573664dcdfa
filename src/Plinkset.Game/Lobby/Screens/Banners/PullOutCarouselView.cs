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
    private RDStage.LobbyKey m_currentLobby;
    private int m_bannerOffset;
    private bool m_isPaging;

    public bool IsOpen => m_currentState is ViewState.Showing or ViewState.Visible;

    public List<LobbyData> Banners =>
        Plinkset.Get().m_lobbyBannerQueueController.GetCurrentDrawerBanners(m_currentLobby);

    public static Node Build(RDStage.LobbyKey lobbyKey)
    {
        var view = new PullOutCarouselView
        {
            m_currentLobby = lobbyKey,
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
        return Ui.Page(Kit.Dim().Faded(0).Hidden().Into(out view.m_FadeBlocker), Ui.Page(window).With(view));
    }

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
        if (m_bannerOffset + m_visibleBanners < Banners.Count)
            TurnPage(m_visibleBanners);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        m_bannerOffset = 0;
        m_FadeBlocker.Active = true;
        tovanAnim.Fade(m_FadeBlocker, 1, FadeSeconds);
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShow(onShowComplete);
        RefreshBanners();
    }

    protected override void OnHide(Action? onHideComplete)
    {
        tovanAnim.Fade(m_FadeBlocker, 0, FadeSeconds, () => m_FadeBlocker.Active = IsOpen);
        base.OnHide(onHideComplete);
    }

    private void TurnPage(int step)
    {
        if (m_isPaging)
            return;
        m_isPaging = true;
        m_bannerOffset += step;
        tovanAnim.Fade(
            m_ScrollContentParent,
            0,
            FadeSeconds,
            () =>
            {
                m_isPaging = false;
                if (!Exists)
                    return;
                RefreshBanners();
                tovanAnim.Fade(m_ScrollContentParent, 1, FadeSeconds);
            }
        );
    }

    private void RefreshBanners()
    {
        m_ScrollContentParent.DestroyChildren();
        var pages = Banners.Chunk(m_visibleBanners).ToList();
        if (pages.Count == 0)
        {
            Hide();
            return;
        }
        // Events may have ended since the page was asked for.
        var page = Math.Clamp(m_bannerOffset / m_visibleBanners, 0, pages.Count - 1);
        m_bannerOffset = page * m_visibleBanners;
        foreach (var (place, banner) in pages[page].Index())
            CarouselBanner.Create(banner, m_ScrollContentParent, place);
        m_ScrollContentParent.AtLeast(pages[0].Length * (LobbyCarouselElement.Width + Space.Medium) - Space.Medium);
        m_leftNavigationArrow.Active = page > 0;
        m_rightNavigationArrow.Active = page < pages.Count - 1;
        m_PageIndicators.Show(page, pages.Count, Color.White, single: true);
    }
}
