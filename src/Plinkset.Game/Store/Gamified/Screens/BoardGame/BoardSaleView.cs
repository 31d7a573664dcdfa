/*
 * Lays out a board sale and passes the sale's events on to its parts. The static Build must come
 * first: it creates the page and fills the view's fields through Into, and everything else here
 * reads those fields. Setup then hands the sale's data to the packs, the reels, the timer, the
 * track and the completion panel. After that, a purchase starts the reels, a reel that lands on
 * progress sends a symbol to the space count, and the end of a level either resets the track or
 * shows the completed state.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>
/// A board and its twins: a track for a token above, reels to spin and packs of spins to buy below. Each theme brings
/// its track and art.
/// </summary>
public abstract class BoardSaleView : GamifiedSaleViewBase
{
    protected BoardGameSaleProgressView m_saleProgressView = null!;
    protected BoardGameSaleIAPView m_iapView = null!;
    protected BoardGameSalePrizeAreaView m_prizeAreaView = null!;
    protected BoardGameSaleCompletionView m_completionView = null!;
    /// <summary>
    /// Holds the plain board's theme only until Build stores the one it was given.
    /// </summary>
    protected BoardGameTheme m_theme = BoardGameTheme.BoardGame;
    private BoardGameSaleTrail m_trail = null!;

    public BoardGameSaleTrail Trail => m_trail;

    public BoardGameTheme Theme => m_theme;

    public BoardGameSaleProgressView Progress => m_saleProgressView;

    public BoardGameSaleIAPView Packs => m_iapView;

    public BoardGameSalePrizeAreaView PrizeArea => m_prizeAreaView;

    protected override IGamifiedSaleProgress ProgressDisplay => m_saleProgressView;

    protected override IGamifiedSalePacks PackDisplay => m_iapView;

    protected override Node CompletionNode => m_completionView.Node;

    /// <summary>The screen every board shares, around its <paramref name="progress"/> view and optional tutorial.</summary>
    protected static Node Build(BoardSaleView view, BoardGameTheme theme, Node progress, Node? tutorial)
    {
        view.ShowAnimationDuration = 0.35f;
        view.HideAnimationDuration = 0.25f;
        view.m_theme = theme;
        // Order matters in this list: the trail layer follows the track, prizes and packs so that
        // a flying symbol passes over them, and the completion panel and tutorial come after the
        // trail. A theme without a tutorial leaves a null entry at the end.
        return Ui.Page([
                Kit.Backdrop(theme.Art("Background")),
                .. BuildHeader(view, theme.CaptionColor),
                progress.At(Anchor.Top, 0, -92).Into(out view.m_saleProgressView),
                BoardGameSalePrizeAreaView
                    .Build(theme)
                    .At(Anchor.BottomLeft, Space.Medium, Space.Medium)
                    .Into(out view.m_prizeAreaView),
                BoardGameSaleIAPView
                    .Build(theme)
                    .At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                    .Into(out view.m_iapView),
                BoardGameSaleTrail.Build(theme.Art("Progress")).Into(out view.m_trail),
                BoardGameSaleCompletionView.Build(theme).At(Anchor.Center).Into(out view.m_completionView),
                tutorial,
            ])
            .With(view);
    }

    public override void Setup(GamifiedSale sale)
    {
        base.Setup(sale);
        m_iapView.Setup(
            this,
            sale.m_purchaseOptions,
            !sale.IsComplete(),
            sale.HasFreeSpinCurrency(),
            m_tutorialViewController
        );
        m_prizeAreaView.Setup(this, sale.GetReelPrizes());
        m_Timer.Initialize(sale.End(), true, "Event Ended");
        // The head start tells the track how many spaces in progress 0 stands, so it has to be
        // known before the token is placed.
        m_saleProgressView.Setup(this, sale.GetFakeHeadStart());
        m_completionView.Initialize(this);
    }

    public override void StartPrizePullAnimation(
        List<List<GamifiedSale.PullResult>> pulledRewards,
        float rewardMultiplier
    )
    {
        base.StartPrizePullAnimation(pulledRewards, rewardMultiplier);
        // The colour follows the pack option in play, so it is set before the reels begin to turn.
        m_prizeAreaView.SetBackgroundColor(m_activeIapOption);
        m_prizeAreaView.StartReels(pulledRewards, rewardMultiplier);
    }

    /// <summary>A reel's progress flies to the count of spaces that it adds to.</summary>
    public void ShowTrail(Node reelSlot) =>
        m_trail.ShowTrail(reelSlot.WorldRect.Center, m_saleProgressView.ProgressCount.WorldRect.Center);

    public override void NextTierTriggered()
    {
        // The token returns to the start and the spaces are cleared before the head start is
        // activated, because the head start walks the token from there. Activating it earlier
        // would let the reset undo that walk.
        m_saleProgressView.ResetPlayerPosition();
        m_saleProgressView.ResetNodes();
        m_saleProgressView.UpdateBonusRewardDisplay();
        m_viewController.ActivateHeadStart(true);
    }

    public override void ShowCompletedState(bool isOnSceneEnter)
    {
        MarkEventEnded();
        m_saleProgressView.ShowCompletedState();
        m_iapView.SetIAPPanelsActive(false);
        // Someone who enters a sale that is already finished sees the completed board and inactive
        // packs, but not the panel, which appears only when the last level ends during the visit.
        if (!isOnSceneEnter)
        {
            m_completionView.Node.Active = true;
            m_completionView.Show();
        }
    }
}
