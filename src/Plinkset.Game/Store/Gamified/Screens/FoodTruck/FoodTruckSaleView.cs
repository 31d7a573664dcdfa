/*
 * Ties the sale's shared flow in the base class to this theme's queue, prize area and packs. The
 * base reaches the queue, packs and completion frame through the overridden properties, and the
 * overridden methods add the theme's own steps to the base's. Setup hands each part its share of
 * the sale; after that, a spin goes through StartPrizePullAnimation, the rewards and
 * ResetForNextSpin, and a filled level through NextTierTriggered.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The food-truck theme: each spin a customer at the counter, each node a customer in the queue.</summary>
public sealed partial class FoodTruckSaleView : GamifiedSaleViewBase
{
    public const string PrefabPath = "Prefabs/GamifiedSales/FoodTruckSale/FoodTruckSaleView";

    private FoodTruckSaleProgressView m_saleProgressView = null!;
    private FoodTruckSaleIAPView m_iapView = null!;
    private FoodTruckSalePrizeAreaView m_prizeAreaView = null!;
    private Node m_completionView = null!;

    public FoodTruckSaleProgressView Progress => m_saleProgressView;

    protected override IGamifiedSaleProgress ProgressDisplay => m_saleProgressView;

    protected override IGamifiedSalePacks PackDisplay => m_iapView;

    protected override Node CompletionNode => m_completionView;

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
        // The same head start goes to the bar and the queue, lengthening both progress and total:
        // 4 of 10 nodes with a head start of 3 reads as 7 of 13.
        m_saleProgressView.Setup(this, sale.GetFakeHeadStart());
    }

    public FoodTruckSalePrizeAreaView PrizeArea => m_prizeAreaView;

    public override void StartPrizePullAnimation(
        List<List<GamifiedSale.PullResult>> pulledRewards,
        float rewardMultiplier
    )
    {
        base.StartPrizePullAnimation(pulledRewards, rewardMultiplier);
        m_prizeAreaView.StartReels(pulledRewards);
    }

    public override void ResetForNextSpin()
    {
        base.ResetForNextSpin();
        m_iapView.ClearSelectedBanner();
        m_prizeAreaView.ClearHighlights();
    }

    public override void NextTierTriggered()
    {
        // The order matters: the count is emptied, then the customers and the line go back to
        // their places, and only then does the head start begin. Otherwise the new level would
        // start with grey, shrunken customers on a line that has slid out of view.
        m_saleProgressView.ResetProgressDisplay();
        m_saleProgressView.Line.StopTierCompletedAnimationSequence();
        m_viewController.ActivateHeadStart(true);
    }

    public override void ShowCompletedState(bool isOnSceneEnter)
    {
        MarkEventEnded();
        m_prizeAreaView.ShowCompletedState();
        m_saleProgressView.ShowCompletedState();
        // The packs are switched off because a finished sale has nothing left to buy spins for.
        m_iapView.SetIAPPanelsActive(false);
        // The frame is brought up only when the sale ends while the screen is open; on entering an
        // already finished sale this method leaves it as it is.
        if (!isOnSceneEnter)
            m_completionView.Active = true;
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // The prize area's completion view is told to hide first, so it goes along with the page.
        m_prizeAreaView.HideCompletion();
        base.OnHideStart(onHideComplete);
    }

    public override void OnRewardClaim()
    {
        base.OnRewardClaim();
        m_prizeAreaView.ClearReels();
    }
}
