/*
 * Runs a tier from set-up to claim. Setup must come first, as Scene is read through the controller
 * it stores; it either shows the story, which BeginHeist ends, or arms a delayed set-up for
 * OnUpdate, and both paths reach OnSetupCompletion. Refresh copies the event's state into the goal
 * panel and sets the target for AnimateProgress, after which a theme checks for a loss or a win.
 * The help and failure popups share m_isAnimating with the theme: opening clears it and closing
 * sets it.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>
/// What every theme shares: the story and start, the tier's goal, prize and timers, the claim, the failure popup and
/// the end. A theme animates the tier's progress and then tests the lose and win conditions.
/// </summary>
public abstract partial class TimePressureEventViewBase : CasualView
{
    protected TimePressureEventViewController m_viewController = null!;
    /// <summary>
    /// This class only reads it: OnUpdate finishes no set-up until a subclass sets it.
    /// </summary>
    protected bool m_bIsInitialized;
    /// <summary>
    /// Starts true so that OnUpdate has nothing to finish until Setup clears it.
    /// </summary>
    protected bool m_isSetupComplete = true;
    protected bool m_delaySetupFrame;
    protected bool m_isAnimating;
    protected float m_progressBarEndValue;
    protected float m_progressBarFill;
    /// <summary>
    /// Keeps Refresh from opening the complete popup while the reward screen is up.
    /// </summary>
    protected bool m_isRewardScreenActive;

    /// <summary>None for a theme without a tutorial.</summary>
    protected TimePressureEventTutorialViewController? m_tutorialViewController;

    /// <summary>Shapes the progress animation; linear by default.</summary>
    public Func<float, float> m_progressionCurve { get; set; } = t => t;

    public TimePressureEventSceneController Scene => m_viewController.Scene;

    public virtual void Setup(TimePressureEventViewController viewController)
    {
        m_viewController = viewController;
        var scene = viewController.Scene;
        // Must precede m_dynamicView.Setup, which loads the registered pictures in one go and
        // would find no help icon.
        m_dynamicView.m_helpIcon = m_helpPopup.Collector;
        m_dynamicView.Setup(
            new(
                scene.GetStoryPopupImage(),
                scene.GetBackgroundImage(),
                scene.GetCollectorImage(),
                scene.GetCollectibleImage()
            )
        );
        m_inputPopup.Setup(viewController, this);
        m_helpPopup.Setup(this);
        m_helpPopup.Disappear();
        m_tutorialViewController?.InitializeSetInteractiveAction(SetInteractiveForTutorial);
        m_isAnimating = true;
        m_inputPopup.Disappear();
        m_claimContainer.Active = false;
        m_completePopup.Active = false;
        m_title.SetText(scene.GetEventDisplayName());
        m_eventTimer.Initialize(scene.GetEventTimer(), true, "Ends in", "Event Ended");
        // An event not yet started shows its story and waits for BeginHeist. In the cutoff period
        // the story is skipped and OnUpdate finishes the set-up.
        if (scene.IsEventNotStarted() && !scene.IsEventInCutoffPeriod())
        {
            m_dynamicView.ShowNarrative();
            m_rewardIndicatorParent.Active = false;
            m_tierIndicatorParent.Active = false;
            m_actionIndicatorParent.Active = false;
            m_goalPanel.Active = false;
            return;
        }
        m_dynamicView.HideNarrative();
        (m_isSetupComplete, m_delaySetupFrame) = (false, true);
    }

    protected override void OnUpdate()
    {
        if (!m_bIsInitialized || m_isSetupComplete || !IsEventActive())
            return;
        if (m_delaySetupFrame)
        {
            m_delaySetupFrame = false;
            Log.Warning("Frame delayed!");
            return;
        }
        OnSetupCompletion();
    }

    /// <summary>
    /// Brings back the panel but not the tier, prize and action rows that Setup may have hidden;
    /// Refresh decides those.
    /// </summary>
    public virtual void OnSetupCompletion()
    {
        m_isSetupComplete = true;
        m_goalPanel.Active = true;
        m_dynamicView.HideNarrative();
        Node.Active = true;
    }

    public virtual void Refresh(bool keepProgress)
    {
        var scene = Scene;
        if (scene.IsEventNotStarted() && !scene.IsEventInCutoffPeriod())
        {
            Log.Warning("The event has not been started");
            return;
        }
        // False only in the cutoff period for a player who has not started: the rows are then
        // hidden and their texts left alone.
        var showGoal = scene.HasUserStartedEvent() || !scene.IsEventInCutoffPeriod();
        m_tierIndicatorParent.Active = m_rewardIndicatorParent.Active = m_actionIndicatorParent.Active = showGoal;
        if (showGoal)
        {
            m_instructionsText.SetText(scene.GetActionText(), false);
            m_levelIndicator.SetText(scene.GetEventTier().AsString(), false);
            if (scene.GetHeistReward() is { } reward)
            {
                m_rewardBlammo.Initialize(reward);
                m_rewardBlammo.Play();
            }
        }
        m_title.SetText(scene.GetEventDisplayName());
        // The bar takes the old target before the new one is read. With an old target of 0.4 and
        // progress now 0.7, keepProgress puts the bar at 0.4, otherwise at 0; the target becomes
        // 0.7 either way.
        m_progressBarFill = keepProgress ? m_progressBarEndValue : 0;
        m_progressBar.Fraction = m_progressBarFill;
        m_progressBarEndValue = scene.GetHeistProgress();
        if (scene.FailedTier())
            m_levelTimer.Initialize(0, false, "No time left!");
        else if (scene.GetHeistEndTime() > Plinkset.Get().GetTime())
            m_levelTimer.Initialize(scene.GetHeistEndTime(), true, "-");
        else
            m_levelTimer.Initialize(0, false, "-");
        m_eventTimer.Initialize(scene.GetEventTimer(), true, "Ends in", "Event Ended");
        // A full tier in the cutoff period still awaits its claim, so the popup holds back. With
        // the reward screen open, RedeemRewards shows the popup when that screen closes.
        if (
            scene.IsEventOver()
            && !(scene.IsEventInCutoffPeriod() && scene.GetHeistProgress() >= 1)
            && !m_isRewardScreenActive
        )
            ShowCompletePopup();
    }

    public virtual void OnEventReset() { }

    /// <summary>Fills the bar towards the tier's progress; true once it is there.</summary>
    protected bool AnimateProgress(float t)
    {
        // Works from zero on each call, not from the present fill: on the linear curve a target of
        // 0.6 gives 0.3 at t 0.5 and 0.6 at t 1. The curve has to reach 1 and the target must not
        // exceed 1, or the comparison below may never hold.
        m_progressBarFill = Math.Clamp(m_progressBarEndValue * m_progressionCurve(Math.Clamp(t, 0, 1)), 0, 1);
        m_progressBar.Fraction = m_progressBarFill;
        return m_progressBarFill >= m_progressBarEndValue;
    }

    public bool CheckLoseCondition()
    {
        var scene = Scene;
        // No retry is offered in the cutoff period, where ResetHeist does nothing, nor once the
        // event is over. True tells the caller that the popup has opened and the animation has
        // stopped.
        if (scene.IsEventInCutoffPeriod() || !scene.FailedTier() || scene.IsEventOver())
            return false;
        m_claimContainer.Active = false;
        PauseLevelTimer();
        ShowInputPopup();
        return true;
    }

    public void CheckWinCondition()
    {
        if (!Scene.IsTierComplete() || !Scene.HasUserStartedEvent())
            return;
        PauseLevelTimer();
        // Frees the tutorial step that waits for the gift to fill the bar.
        m_tutorialViewController?.UnblockProgress();
        m_claimContainer.Active = true;
        m_progressBarFill = 0;
        m_progressBar.Fraction = 0;
    }

    public virtual void ShowInputPopup()
    {
        m_inputPopup.Appear();
        m_isAnimating = false;
    }

    public void HideInputPopup()
    {
        m_inputPopup.Disappear();
        m_isAnimating = true;
    }

    public void BeginHeist()
    {
        Scene.StartHeist();
        m_dynamicView.HideNarrative();
        OnSetupCompletion();
        if (!Scene.IsTutorialComplete())
            StartTutorial();
    }

    /// <summary>The event's tutorial first, which marks it done and pays the first tier; then this screen's steps.</summary>
    private void StartTutorial()
    {
        // Holds the animation while the gift changes the target; without a tutorial to release it,
        // the branch below does so.
        SetInteractiveForTutorial(false);
        Scene.StartTutorial();
        // The gift came after the set-up read the tier's progress.
        Refresh(true);
        if (m_tutorialViewController is not { } tutorial)
        {
            SetInteractiveForTutorial(true);
            return;
        }
        tutorial.Setup(this);
        tutorial.StartTutorial();
    }

    public void RedeemRewards()
    {
        // Set before the Refresh below, which could otherwise open the complete popup while the
        // rewards show.
        m_isRewardScreenActive = true;
        m_claimContainer.Active = false;
        var rewards = Scene.ClaimCompletedTier();
        RewardScreenView
            .InstantiateWindowView(
                rewards,
                ScreenType.Default,
                () =>
                {
                    m_tutorialViewController?.GoToNextItem();
                    if (Scene.IsEventInCutoffPeriod() || Scene.IsEventOver())
                        ShowCompletePopup();
                    m_isRewardScreenActive = false;
                }
            )
            .Show();
        // Runs after the claim so that the panel shows the state the claim left, with the bar back
        // at zero.
        Refresh(false);
        m_tutorialViewController?.ClearPointers();
    }

    /// <summary>Takes the tutorial's pointers away the first time the progress has played out.</summary>
    protected void ClearProgressPointersOnce()
    {
        if (m_tutorialProgressPointerCleared)
            return;
        m_tutorialProgressPointerCleared = true;
        m_tutorialViewController?.ClearPointers();
    }

    private bool m_tutorialProgressPointerCleared;

    public void ShowHelpPopup()
    {
        m_helpPopup.Appear();
        m_isAnimating = false;
    }

    public void HideHelpPopup()
    {
        m_helpPopup.Disappear();
        m_tutorialViewController?.InitializeSetInteractiveAction(SetInteractiveForTutorial);
        m_isAnimating = true;
    }

    public void ShowCompletePopup()
    {
        m_completePopup.Active = true;
        m_isAnimating = false;
    }

    public void OnCompletePopupCloseButtonClick()
    {
        m_completePopup.Active = false;
        m_viewController.ExitScene();
    }

    public void OnBackClick() => m_viewController.ExitScene();

    public void AllowAnimations() => m_isAnimating = true;

    public void ProhibitAnimations() => m_isAnimating = false;

    public virtual void SetInteractiveForTutorial(bool animate) => m_isAnimating = animate;

    public bool IsTutorialActive() => m_tutorialViewController?.IsTutorialActive() == true;

    public void SetButtonsInteractable(bool interactable)
    {
        m_backButton.SetInteractiveState(interactable);
        m_helpButton.SetInteractiveState(interactable);
    }

    /// <summary>Started, or in the last hour of claims.</summary>
    protected bool IsEventActive() => Scene.HasUserStartedEvent() || Scene.IsEventInCutoffPeriod();

    // The timer keeps what it showed last.
    private void PauseLevelTimer()
    {
        // An end time already past gives 0 rather than a negative span; an end of 1000 at time 940
        // leaves 60. The timer then gets a fixed text instead of an end time to count towards.
        var left = Math.Max(0, Scene.GetHeistEndTime() - Plinkset.Get().GetTime());
        m_levelTimer.Initialize(0, false, Scene.FailedTier() ? "No time left!" : HudTimer.Format(left));
    }
}
