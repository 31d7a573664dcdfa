/*
 * Shows the player's energy, clues and levels between rounds, and opens the purchase and help
 * windows. Setup stores the controller and fills the fixed texts, then Refresh fills whatever can
 * change and runs again after a clue purchase or a return from a round. Purchase clicks go through
 * this view to DetectiveViewController, and the outcome comes back through the success and fail
 * methods, which pass it to the popup. The many getters let child views and popups read the
 * controller's data through this view.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The case file: energy and clues held, the grand prize, and the row of inspections to start from.</summary>
public sealed partial class DetectiveHomeView : CasualView
{
    private const string FreeClues = "FREE*";

    private HelpWindowController? m_helpPopup;
    private DetectiveLevelPurchasePopup? m_levelPurchasePopup;
    private DetectiveCluePurchasePopup? m_cluePurchasePopup;
    private DetectiveViewController m_viewController = null!;
    /// <summary>
    /// Keeps Refresh and OnShow from touching the controller before Setup has stored it.
    /// </summary>
    private bool m_bIsInitialized;

    public DetectiveViewController ViewController => m_viewController;

    public void Setup(DetectiveViewController viewController)
    {
        m_viewController = viewController;
        m_eventTitle.SetText(viewController.GetEventName());
        m_timerPrefix.SetText("Event ends in:", false);
        m_eventTimerDisplay.Initialize(viewController.GetEventEndTime(), true, "");
        m_finalRewardView.Initialize(this);
        // Without a final reward the prize view is left unfilled.
        if (viewController.GetFinalLevelCompletionReward() is { } finalReward)
            m_finalRewardView.Setup(finalReward);
        // Must be set before Refresh, which otherwise returns at once and leaves the counts empty.
        m_bIsInitialized = true;
        Refresh();
        // Read only in Setup, so a later change in the store's offer does not reach the button
        // through Refresh.
        m_clueIAPButton.Active = viewController.HasClueIAP();
    }

    public void Refresh()
    {
        if (!m_bIsInitialized)
            return;
        m_detectiveEnergyCount.SetText(TextHelper.AddThousandsSeperators(GetDetectiveEnergy()), false);
        // Set up again on each refresh, so that the boxes follow the player's current level.
        m_levelBoxContainer.Setup(this);
        m_eventCompleteText.Node.Active = IsEventComplete();
        var free = m_viewController.AreCluesFree();
        m_clueCount.SetText(
            free ? FreeClues : TextHelper.AddThousandsSeperators(m_viewController.GetNumClues()),
            false
        );
        m_limitedTimeText.Node.Active = free;
    }

    public void OnPlayButtonPress()
    {
        // Only a shortfall opens the store: with a cost of 5, an energy of 4 shows the popup,
        // while exactly 5 goes on to the controller.
        if (GetDetectiveEnergy() < GetLevelEnergyCost())
            ShowPurchaseLevelPopup();
        else
            OnLevelPuchaseButtonClick();
    }

    public void ShowPurchaseLevelPopup()
    {
        // One popup is kept and reused while it exists. Setup still runs each time, so the price
        // is the current one.
        if (m_levelPurchasePopup is not { Exists: true })
            m_levelPurchasePopup = WindowController.InstantiateWindowController<DetectiveLevelPurchasePopup>(
                DetectiveLevelPurchasePopup.windowViewPrefab
            );
        m_levelPurchasePopup?.Setup(this, GetLevelIAPPrice());
        m_levelPurchasePopup?.Show();
    }

    public void ShowPurchaseCluePopup()
    {
        if (m_cluePurchasePopup is not { Exists: true })
            m_cluePurchasePopup = WindowController.InstantiateWindowController<DetectiveCluePurchasePopup>(
                DetectiveCluePurchasePopup.windowViewPrefab
            );
        m_cluePurchasePopup?.Setup(m_viewController, m_viewController.GetClueIAPPrice());
        m_cluePurchasePopup?.Show();
    }

    public void ShowHelpView()
    {
        // Does nothing if the event has no help or a help window is already up. A window that is
        // on its way out does not count, so a new one can open during its hide animation.
        if (m_viewController.GetHelp() is not { } help || m_helpPopup is { Exists: true, isHiding: false })
            return;
        m_helpPopup = HelpWindowController.Create(help);
        m_helpPopup.SetOnHidden(() =>
        {
            // Brings the page back only if it still exists and is hidden or hiding; a page that is
            // already visible is not shown a second time.
            if (Exists && m_currentState is ViewState.Inactive or ViewState.Hiding)
                Show();
        });
        m_helpPopup.Show();
    }

    public void OnReturnToHomeView()
    {
        // Refreshed before it is shown, so the page comes in with the new energy, clues and
        // levels.
        Refresh();
        Show();
    }

    public void OnClueIAPClick() => m_viewController.OnClueIAPClick();

    public void OnLevelPuchaseButtonClick() => m_viewController.OnLevelPuchaseButtonClick();

    public void OnCluePurchaseSuccess()
    {
        // The popup closes first, then the new clue count is written to the page behind it.
        m_cluePurchasePopup?.OnPurchaseSuccess();
        OnCluePurchased();
    }

    public void OnCluePurchaseFail() => m_cluePurchasePopup?.OnPurchaseFail();

    /// <summary>
    /// Only closes the popup; unlike a clue purchase, it does not refresh the page.
    /// </summary>
    public void OnLevelPurchaseSuccess() => m_levelPurchasePopup?.HideIfOpen();

    public void OnLevelPurchaseFail()
    {
        // Level purchases may fail when no popup was opened or it no longer exists, and then
        // nothing is shown.
        if (m_levelPurchasePopup is { Exists: true } popup)
            popup.OnPurchaseFail();
    }

    public void OnCluePurchased() => Refresh();

    public void OnBackButtonClicked() => m_viewController.OnBackButtonClicked();

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        // The grand prize appears only while it can still be won, and only after Setup has filled
        // it.
        if (m_bIsInitialized && !HasCompletedFinalLevel())
            m_finalRewardView.Show();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // Starts hiding the prize along with the page, because it is not among the child items.
        m_finalRewardView.Hide();
        base.OnHideStart(onHideComplete);
    }

    public int GetEventLevel() => m_viewController.GetEventLevel();

    public int GetDetectiveEnergy() => m_viewController.GetDetectiveEnergy();

    public int GetLevelEnergyCost() => m_viewController.GetLevelEnergyCost();

    public bool HasLevelIAP() => m_viewController.HasLevelIAP();

    public string GetLevelIAPPrice() => m_viewController.GetLevelIAPPrice();

    public bool HasClueIAP() => m_viewController.HasClueIAP();

    public string GetClueIAPPrice() => m_viewController.GetClueIAPPrice();

    public RewardGroup? GetPrevLevelCompletionReward() => m_viewController.GetPrevLevelCompletionReward();

    public RewardGroup? GetCurrentLevelCompletionReward() => m_viewController.GetCurrentLevelCompletionReward();

    public RewardGroup? GetNextLevelCompletionReward() => m_viewController.GetNextLevelCompletionReward();

    public List<DetectiveEvent.DetectiveObject> GetAllGlobalObjects() => m_viewController.GetAllGlobalObjects();

    public bool IsEventComplete() => m_viewController.IsEventComplete();

    public bool HasCompletedFinalLevel() => m_viewController.HasCompletedFinalLevel();
}
