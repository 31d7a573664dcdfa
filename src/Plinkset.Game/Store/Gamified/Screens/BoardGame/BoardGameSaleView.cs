namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board-game theme: a board to walk, reels to spin and packs of spins to buy.</summary>
public sealed partial class BoardGameSaleView : GamifiedSaleViewBase
{
    public const string PrefabPath = "Prefabs/GamifiedSales/BoardGameSale/BoardGameSaleView";

    private BoardGameSaleProgressView m_saleProgressView = null!;
    private BoardGameSaleIAPView m_iapView = null!;
    private BoardGameSalePrizeAreaView m_prizeAreaView = null!;
    private BoardGameSaleCompletionView m_completionView = null!;
    private BoardGameTheme m_theme = BoardGameTheme.BoardGame;
    private BoardGameSaleTrail m_trail = null!;

    public BoardGameSaleTrail Trail => m_trail;

    public BoardGameTheme Theme => m_theme;

    public BoardGameSaleProgressView Progress => m_saleProgressView;

    public BoardGameSaleIAPView Packs => m_iapView;

    public BoardGameSalePrizeAreaView PrizeArea => m_prizeAreaView;

    protected override IGamifiedSaleProgress ProgressDisplay => m_saleProgressView;

    protected override IGamifiedSalePacks PackDisplay => m_iapView;

    protected override Node CompletionNode => m_completionView.Node;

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
        m_saleProgressView.Setup(this, sale.GetFakeHeadStart());
        m_completionView.Initialize(this);
    }

    public override void StartPrizePullAnimation(
        List<List<GamifiedSale.PullResult>> pulledRewards,
        float rewardMultiplier
    )
    {
        base.StartPrizePullAnimation(pulledRewards, rewardMultiplier);
        m_prizeAreaView.SetBackgroundColor(m_activeIapOption);
        m_prizeAreaView.StartReels(pulledRewards, rewardMultiplier);
    }

    /// <summary>A reel's progress flies to the count of spaces that it adds to.</summary>
    public void ShowTrail(Node reelSlot) =>
        m_trail.ShowTrail(reelSlot.WorldRect.Center, m_saleProgressView.ProgressCount.WorldRect.Center);

    public override void NextTierTriggered()
    {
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
        if (!isOnSceneEnter)
        {
            m_completionView.Node.Active = true;
            m_completionView.Show();
        }
    }
}
