/*
 * Runs the streak page from setup to hiding. Setup must come first, since every question about the
 * event goes through the view controller to the scene. Showing then starts the boosts, the event
 * strip and the description's fade, and the progress bar waits until the show has finished. A
 * press on the unlock button goes to the scene, which answers through OnPurchaseSuccess or
 * OnPurchaseFail. The child items call the pass-through methods at the end instead of holding the
 * scene themselves.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The streak: its name and time left, the progress between tiers, the boosts, the events it counts.</summary>
public sealed partial class StreakEventView : CasualView
{
    public const float DESCRIPTION_REVEAL_DURATION = 0.6f;
    public const string HelpPopupPath = "Prefabs/StreakEvent/StreakEventHelpPopup";

    private StreakEventViewController m_viewController = null!;
    /// <summary>
    /// True from an accepted press until success or failure is reported; a press in between is
    /// dropped.
    /// </summary>
    private bool m_isPurchasing;
    private WindowController? m_help;

    private StreakEventSceneController Scene => m_viewController.Scene;

    public void Setup(StreakEventViewController viewController)
    {
        m_viewController = viewController;
        Initialize(viewController, null, setPreviousView: false);
        m_title.SetText(Scene.GetEventName(), false);
        m_eventTimer.Initialize(Scene.GetEventEndTime(), true, "Event ends in:", "Event has ended");
        m_descriptionText.SetText(Scene.GetDescriptionText());
        // Starts invisible so that the fade to 1 in OnShow has something to reveal.
        m_descriptionRevealText.Faded(0);
        m_progressViewItem.Initialize(this);
        m_boostViewController.Setup(this);
        m_hudIconViewController.Setup(this);
        m_hudIconViewController.Initialize(HudIconLocation.Top, int.MaxValue, 1.0f);
        m_purchaseButtonContainer.Active = true;
        m_purchaseButtonViewItem.Initialize(this);
        m_purchaseButtonItemVis.SetupRewardItemView(ItemConstants.Tokens, Scene.GetHardCurrencyUnlockCost());
        m_purchaseButton.SetInteractiveState(Scene.CanEventBeUnlocked());
    }

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        // Setup switched the container on for initializing the button; here the event's real state
        // decides, so an unlocked streak shows no button.
        m_purchaseButtonContainer.Active = !IsEventUnlocked();
        if (m_purchaseButtonContainer.Active)
            m_purchaseButtonViewItem.Show();
        m_boostViewController.OnShow();
        m_hudIconViewController.OnShow();
        TovanAnim
            .Get()
            .Fade(m_descriptionRevealText, 1, DESCRIPTION_REVEAL_DURATION, curveType: TovanAnimEaseType.Linear);
    }

    // The bar fills once it is in place.
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The view may be gone once the base call returns, so its nodes are not touched without
        // this check.
        if (!Exists)
            return;
        m_progressViewItem.Node.Active = true;
        m_progressViewItem.OnShown();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // A scene without its event never set the view up.
        if (m_viewController is not null && !IsEventUnlocked())
            m_purchaseButtonViewItem.Hide();
        if (m_viewController is not null)
            m_progressViewItem.OnHideStart();
        // These two come from Build, not Setup, so they are hidden even when there is no view
        // controller.
        m_boostViewController.OnHide();
        m_hudIconViewController.OnHide();
        TovanAnim
            .Get()
            .Fade(m_descriptionRevealText, 0, DESCRIPTION_REVEAL_DURATION, curveType: TovanAnimEaseType.Linear);
        base.OnHideStart(onHideComplete);
    }

    public void OnHelpButtonPress()
    {
        // One help window at a time: a window that still exists blocks a second, and without help
        // content none is created.
        if (m_help is { Exists: true } || Scene.GetHelp() is not { } help)
            return;
        if (WindowController.InstantiateWindowController<StreakEventHelpPopup>(HelpPopupPath) is not { } window)
            return;
        // Told only once the window exists, so that each open notice has a window whose hiding
        // sends the matching closed notice. The hidden callback is attached before Show for the
        // same reason.
        m_boostViewController.OnHelpPopupOpen();
        window.Setup(help);
        window.SetOnHidden(m_boostViewController.OnHelpPopupClosed);
        window.Show();
        m_help = window;
    }

    public void OnBackButtonPress() => Scene.HandleBackButtonPress();

    public void OnPurchaseButtonPress()
    {
        if (m_isPurchasing)
            return;
        m_isPurchasing = true;
        // Switched off before the scene is called, so that a failure reported during that call can
        // switch it on again and have the last word.
        m_purchaseButton.SetInteractiveState(false);
        Scene.OnPurchaseButtonPress();
    }

    public void OnPurchaseSuccess()
    {
        m_purchaseButtonViewItem.Hide(() =>
        {
            // This runs after the hide animation, when the page may already have been closed.
            if (Exists)
                m_purchaseButtonContainer.Active = false;
        });
        // Cleared without waiting for the animation. The button stays non-interactive while it
        // leaves, because success does not switch it back on.
        m_isPurchasing = false;
        m_progressViewItem.OnPurchaseSuccess();
    }

    public void OnPurchaseFail()
    {
        m_purchaseButton.SetInteractiveState(true);
        m_isPurchasing = false;
    }

    public bool IsEventComplete() => Scene.IsEventComplete();

    public StreakEvent.Tier GetCurrentTier() => Scene.GetCurrentTier();

    public StreakEvent.Tier? GetNextTier() => Scene.GetNextTier();

    public bool IsEventUnlocked() => Scene.IsEventUnlocked();

    public int GetCurrentWins() => Scene.GetCurrentWins();

    public List<GameEvent> GetTargetEvents() => Scene.GetTargetEvents();

    public string GetPreviousSceneName() => Scene.GetPreviousSceneName();
}
