/*
 * Connects a themed sale screen to its controller and its sale. Player actions go up to
 * GamifiedSaleViewController, which calls back the virtual steps here (head start, prize pull,
 * claim, reset) for a theme to extend, while many queries read the sale directly. Setup must
 * supply the sale before the view is shown, since OnShowFinished uses it unchecked. OnUpdate
 * watches for the sale's end and starts the next automatic free spin.
 */
using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>What every theme of a spin sale draws; the controller tells it when, the theme decides how.</summary>
public abstract class GamifiedSaleViewBase : CasualView
{
    protected PXText m_title = null!;
    protected PXText m_timerDescription = null!;
    protected HudTimer m_Timer = null!;
    protected PXUIButton m_backButton = null!;

    /// <summary>None for a theme without a tutorial.</summary>
    protected GamifiedSaleTutorialViewController? m_tutorialViewController;
    protected GamifiedSale m_gamifiedSale = null!;
    protected GamifiedSaleViewController m_viewController = null!;
    /// <summary>
    /// Seconds left until OnUpdate next asks whether the sale is still ready.
    /// </summary>
    private float m_timeToRefresh = 1;
    /// <summary>
    /// Set when the sale stops being ready or a theme calls MarkEventEnded, and not reset here. It
    /// ends the work of OnUpdate and makes ResetForNextSpin pass false for the packs.
    /// </summary>
    private bool m_eventEnded;

    /// <summary>The pack being bought, 0 for a free spin.</summary>
    protected int m_activeIapOption = -1;

    public GamifiedSaleViewController Controller => m_viewController;

    protected abstract IGamifiedSaleProgress ProgressDisplay { get; }

    protected abstract IGamifiedSalePacks PackDisplay { get; }

    /// <summary>Shown when the sale is finished while the player looks.</summary>
    protected abstract Node CompletionNode { get; }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // The controller is searched for among the nodes above, so this view's node must already
        // hang under the controller's page when it is initialized.
        m_viewController = Node.FindAbove<GamifiedSaleViewController>()!;
    }

    public virtual void Setup(GamifiedSale sale)
    {
        m_gamifiedSale = sale;
        m_title.SetText(sale.GetTitle());
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (!m_gamifiedSale.IsComplete())
            CompletionNode.Active = false;
        // The token gets its starting state before the tutorial begins to talk about the screen.
        // For a completed sale this call leads to ShowCompletedState instead of a start position.
        m_viewController.ActivateHeadStart(false);
        if (!m_viewController.IsTutorialComplete())
            StartTutorial();
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        // Hiding the view takes the same route as pressing its back button, and does so before the
        // base class finishes the hide.
        m_viewController.HandleBackButtonPress();
        base.OnHideFinished(onHideComplete);
    }

    public virtual void StartWithHeadStart(bool isFirstVisit, int roll)
    {
        // The packs get false for the length of the walk; ResetForNextSpin, reached through
        // ShowSpinRewards, sets them again.
        PackDisplay.SetInteractive(false, HasFreeSpinsLeft(), -1);
        ProgressDisplay.UpdateHeadStartDisplay(isFirstVisit, roll, true);
    }

    public virtual void StartAtSavedPosition()
    {
        ProgressDisplay.SetHeadStartInactive();
        ProgressDisplay.UpdateProgressionCount(0);
        ProgressDisplay.ShowProgress(true);
    }

    /// <summary>
    /// The base only locks the back button and moves the tutorial's bubble away; the pulled rewards
    /// and the multiplier are there for an override to draw. ResetForNextSpin undoes the lock.
    /// </summary>
    public virtual void StartPrizePullAnimation(
        List<List<GamifiedSale.PullResult>> pulledRewards,
        float rewardMultiplier
    )
    {
        SetBackButtonInteractable(false);
        m_tutorialViewController?.StepAside();
    }

    public virtual void OnPrizePullAnimationComplete() => ProgressDisplay.ShowProgress(false);

    public virtual void ResetForNextSpin()
    {
        // During the tutorial the back button stays locked even between spins. A theme without a
        // tutorial counts as inactive, so there it is freed.
        SetBackButtonInteractable(!IsTutorialActive());
        PackDisplay.SetInteractive(!IsEventEnded(), HasFreeSpinsLeft(), -1);
    }

    public virtual void NextTierTriggered() { }

    public virtual void ShowCompletedState(bool isOnSceneEnter) { }

    /// <summary>
    /// Takes the running total of the walk, not the size of the last step.
    /// </summary>
    public virtual void UpdateHeadStartDisplay(int progressionCount)
    {
        ProgressDisplay.SetHeadStartInactive();
        ProgressDisplay.UpdateProgressionCount(progressionCount);
    }

    /// <summary>
    /// A claim moves the tutorial on, which is how its free-spin step gets past the spin; without a
    /// tutorial nothing happens.
    /// </summary>
    public virtual void OnRewardClaim() => m_tutorialViewController?.GoToNextItem();

    public void PurchaseSpinIAP(int iapIndex)
    {
        // Stored before the controller is called, because the store may answer before that call
        // returns and the theme's animation step can then already read it.
        m_activeIapOption = iapIndex;
        m_viewController.PurchaseSpinIAP(iapIndex);
    }

    public void PurchaseFreeSpin()
    {
        m_activeIapOption = 0;
        m_viewController.PurchaseFreeSpin();
    }

    public void SetAutoSpin(bool active) => m_viewController.SetAutoSpin(active);

    public bool GetAutoSpinActive() => m_viewController.GetAutoSpinActive();

    public bool HasFreeSpinsLeft() => m_gamifiedSale.GetNumberOfFreeSpins() > 0;

    public int GetFreeSpinsAvailable() => m_gamifiedSale.GetNumberOfFreeSpins();

    public int GetTotalCurrencyNeededForFreeSpin() => m_gamifiedSale.GetFreeSpinCost();

    public int GetUsersTotalFreeSpinCurrency() => m_gamifiedSale.GetQuantityOfFreeSpinCurrency();

    public float GetPercentageToNextFreeSpin() => m_gamifiedSale.GetPercentageToNextFreeSpin();

    public List<GamifiedSale.PullResult> GetUniquePotentialPrizes() => m_gamifiedSale.GetUniquePotentialPrizes();

    public void IncrementProgressionCount(int nodeCount) => m_viewController.IncrementProgressionCount(nodeCount);

    public int GetMaxNodesForTier() => m_gamifiedSale.GetNodesPerLevel();

    /// <summary>
    /// Counted from 0, which is why GetLevelText adds 1.
    /// </summary>
    public int GetCurrentTierIndex() => m_gamifiedSale.GetCurrentAdventureLevelIndex();

    public int GetCurrentNode() => m_gamifiedSale.GetCurrentNode();

    public Reward? GetVisualizerBonus() => m_viewController.GetVisualizerBonus();

    public bool IsTierRolloverPending() => m_viewController.IsTierRolloverPending();

    public int GetCurrentTotalProgression() => m_viewController.GetCurrentTotalProgression();

    public void ShowSpinRewards() => m_viewController.ShowSpinRewards();

    public void ShowPrizeList() => m_viewController.ShowPrizeList();

    /// <summary>The event's tutorial first, which marks it done and gives one free spin; then this screen's steps.</summary>
    public void StartTutorial()
    {
        if (m_tutorialViewController is not { } tutorial)
            return;
        m_viewController.StartTutorial();
        // Binds the steps to this view before they start; the tutorial's calls to lock the back
        // button go through that reference and would be dropped while it is null.
        tutorial.Setup(this);
        tutorial.StartTutorial();
    }

    public void EndTutorial() => m_viewController.EndTutorial();

    public bool IsTutorialActive() => m_tutorialViewController?.IsTutorialActive() == true;

    public void SetBackButtonInteractable(bool interactable) => m_backButton.SetInteractiveState(interactable);

    public bool IsEventEnded() => m_eventEnded;

    /// <summary>Levels are shown from 1.</summary>
    public string GetLevelText() => (GetCurrentTierIndex() + 1).ToString(CultureInfo.InvariantCulture);

    public void ShowVisualizerBonus(ItemVis bonusItemVis)
    {
        // Without a bonus the picture is emptied, so that an earlier level's reward does not stay
        // on show.
        if (GetVisualizerBonus() is { } bonus)
            bonusItemVis.SetupRewardItemView(bonus.ItemName, bonus.QuantityMin);
        else
            bonusItemVis.ClearItemVis();
    }

    /// <summary>The back and prize-list buttons and the title with its timer, as every theme shows them.</summary>
    protected static Node[] BuildHeader(GamifiedSaleViewBase view, Color captionColor) =>
        [
            Ui.Row(
                    Space.Small,
                    Kit.BackButton(view.OnBackButtonClick).Into(out view.m_backButton),
                    Kit.IconButton("icon/wrapped-gift", ButtonColor.Purple, view.ShowPrizeList).Named("PrizeList")
                )
                .At(Anchor.TopLeft, Space.Large, -Space.Medium),
            Ui.Column(
                    Space.None,
                    Kit.Banner("", 40).Into(out view.m_title),
                    Ui.Row(
                        // The timer's clock hangs out to its left.
                        Space.Large + Space.Medium,
                        Kit.Caption("PX#Ends in").Colored(captionColor).Into(out view.m_timerDescription),
                        HudTimer.Build().Into(out view.m_Timer)
                    )
                )
                .At(Anchor.Top, 0, -Space.Small),
        ];

    protected void MarkEventEnded() => m_eventEnded = true;

    protected void OnBackButtonClick() => m_viewController.HandleBackButtonPress();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_gamifiedSale is null || m_eventEnded)
            return;
        // Readiness is asked about once a second instead of on each frame. At the first refusal
        // auto-spin stops before the completed state is shown, and the return keeps a new spin
        // from starting in the same frame.
        m_timeToRefresh -= Clock.Delta;
        if (m_timeToRefresh <= 0)
        {
            m_timeToRefresh = 1;
            if (!m_gamifiedSale.IsReady())
            {
                m_eventEnded = true;
                SetAutoSpin(false);
                ShowCompletedState(false);
                return;
            }
        }
        // PurchaseFreeSpin raises the controller's spinning flag at once, so the next frame does
        // not spend another free spin; ShowSpinRewards or a failed spin lowers it.
        if (GetAutoSpinActive() && !m_viewController.GetIsReelSpinning() && HasFreeSpinsLeft())
            PurchaseFreeSpin();
    }
}
