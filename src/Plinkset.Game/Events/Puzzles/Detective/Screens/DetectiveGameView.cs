/*
 * Runs the round's clock and passes messages between DetectiveViewController and the scene, target
 * and clue views. A round goes from OnRoundCountdownStart through the scene's countdown to the
 * controller, which is told by OnRoundCountdownComplete; OnRoundStart then sets the clock, and
 * RoundTimeUpdate counts it down on each update. It ends through OnRoundComplete or when the time
 * runs out. Taps go up to the controller, and finds come back down as OnValidFind or
 * OnInvalidFind. Setup must run first, since the child views fetch their data through this view.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The round: the scene, the targets, the clue and the clock. It shows what the scene controller decides.</summary>
public sealed partial class DetectiveGameView : CasualView
{
    public const float ROUND_TIMER_ALERT_PERCENTAGE = 0.08333f;
    public const float MIN_ROUND_TIMER_ALERT_THRESHOLD = 3.0f;
    public const float MAX_ROUND_TIMER_ALERT_THRESHOLD = 10.0f;

    private DetectiveViewController m_viewController = null!;
    /// <summary>
    /// Negative means stopped, and IsTimerRunning rests on that.
    /// </summary>
    private float m_roundTimeRemaining = -1;
    /// <summary>
    /// The next number to write; the text changes when the remaining time drops below it.
    /// </summary>
    private int m_displayedRoundTime;
    private float m_roundTimerAlertThreshold;

    public DetectiveGameAreaView GameArea => m_gameAreaView;

    public DetectiveTargetAreaView TargetArea => m_targetAreaView;

    public DetectiveClueAreaView ClueArea => m_clueAreaView;

    public bool IsTimerRunning => m_roundTimeRemaining >= 0;

    public void Setup(DetectiveViewController viewController)
    {
        m_viewController = viewController;
        m_gameAreaView.Setup(this);
        m_targetAreaView.Setup(this);
        m_clueAreaView.Setup(this);
    }

    public void OnRoundCountdownStart()
    {
        // Blanks and hides the clock and takes back the alert colour that the previous round may
        // have left.
        m_roundTimerText.SetText("", false);
        m_roundTimerText.SetColor(Color.White);
        m_roundTimerCanvasGroup.Alpha = 0;
        m_gameAreaView.OnRoundCountdownStart();
        m_targetAreaView.OnRoundCountdownStart();
        m_clueAreaView.OnRoundCountdownStart();
    }

    public void OnRoundCountdownComplete() => m_viewController.OnRoundCountdownComplete();

    public void OnRoundStart()
    {
        m_gameAreaView.OnRoundStart();
        m_targetAreaView.OnRoundStart();
        m_clueAreaView.OnRoundStart();
        var duration = m_viewController.GetRoundDuration();
        // The alert starts at about a twelfth of the round, held between 3 and 10. A round of 30
        // gives 2.5 and is raised to 3, one of 60 gives about 5, and one of 180 gives 15 and is
        // cut to 10.
        m_roundTimerAlertThreshold = Math.Clamp(
            duration * ROUND_TIMER_ALERT_PERCENTAGE,
            MIN_ROUND_TIMER_ALERT_THRESHOLD,
            MAX_ROUND_TIMER_ALERT_THRESHOLD
        );
        m_roundTimeRemaining = duration;
        m_displayedRoundTime = duration;
        m_roundTimerText.SetText(duration.AsString(), false);
        tovanAnim.AnimateFloat(0, 1, 0.25f, alpha => m_roundTimerCanvasGroup.Alpha = alpha);
    }

    public void OnValidFind(
        DetectiveEvent.DetectiveObject tappedObject,
        DetectiveEvent.DetectiveObject? nextTargetObject,
        List<FinalizedReward> rewards
    )
    {
        // The scene goes first because the target view needs the id of the place where the object
        // was found, or -1 if no place holds it.
        var id = m_gameAreaView.OnValidFind(tappedObject, rewards);
        m_targetAreaView.OnValidFind(id, tappedObject, nextTargetObject);
    }

    public void OnClueUse(
        DetectiveEvent.DetectiveObject foundObject,
        DetectiveEvent.DetectiveObject? nextTargetObject,
        List<FinalizedReward> rewards
    )
    {
        // From here a clue takes the same path as a tap, so the object and the target list react
        // alike.
        m_clueAreaView.UpdateVisuals(true);
        OnValidFind(foundObject, nextTargetObject, rewards);
    }

    /// <summary>A clue that found nothing gives the button back, unless a cooldown holds it.</summary>
    public void OnClueRefused()
    {
        // While a cooldown holds the button, OnInputCooldownComplete is what gives it back.
        if (IsTimerRunning && !m_gameAreaView.IsInputLocked)
            m_clueAreaView.UpdateVisuals(true);
    }

    public void OnInvalidFind(DetectiveEvent.DetectiveObject tappedObject) =>
        m_gameAreaView.OnInvalidFind(tappedObject);

    /// <summary>
    /// Locks the scene and the clue button together. The round clock does not look at the lock and
    /// keeps running.
    /// </summary>
    public void OnInputCooldownStart()
    {
        m_gameAreaView.OnInputCooldownStart();
        m_clueAreaView.UpdateVisuals(false);
    }

    public void OnInputCooldownComplete()
    {
        // A cooldown can outlast the round, and the clue button must not come back after the clock
        // has stopped.
        if (IsTimerRunning)
            m_clueAreaView.UpdateVisuals(true);
    }

    public void OnObjectImageValidTapAnimComplete() => m_viewController.OnObjectImageValidTapAnimComplete();

    public void OnRoundComplete()
    {
        // Stops the clock first, so that no later update can report the time as run out for a
        // round that is already complete.
        m_roundTimeRemaining = -1;
        m_gameAreaView.OnRoundComplete();
        m_clueAreaView.OnRoundComplete();
    }

    public void OnObjectClick(DetectiveEvent.DetectiveObject tappedObject) =>
        m_viewController.OnObjectClick(tappedObject);

    public void OnClueClick() => m_viewController.OnClueClick();

    protected override void OnUpdate() => RoundTimeUpdate();

    public void RoundTimeUpdate()
    {
        if (m_roundTimeRemaining < 0)
            return;
        // Writes a number when its second begins, so the clock rounds up: from 60, a time of 59.98
        // writes "60" and lowers the mark to 59. With a threshold of 3, "3" is the first number to
        // bounce in the alert colour.
        if (m_roundTimeRemaining < m_displayedRoundTime)
        {
            var alert = m_roundTimeRemaining <= m_roundTimerAlertThreshold;
            m_roundTimerText.SetText(m_displayedRoundTime.AsString(), false, bounceTextOnUpdate: alert);
            if (alert)
                m_roundTimerText.SetColor(m_roundTimerAlertColour);
            m_displayedRoundTime = (int)MathF.Floor(m_roundTimeRemaining);
        }
        m_roundTimeRemaining -= Clock.Delta;
        if (m_roundTimeRemaining > 0)
            return;
        // Written by hand, because the loop above would leave "1" standing when the time runs out.
        m_roundTimerText.SetText("0", false);
        // Reset before the controller is told, so IsTimerRunning is already false during that call
        // and the end is reported once.
        m_roundTimeRemaining = -1;
        m_viewController.OnRoundTimeComplete();
    }

    public int GetGameSeed() => m_viewController.GetGameSeed();

    public List<DetectiveEvent.DetectiveObject> GetRestingObjects() => m_viewController.GetRestingObjects();

    public List<DetectiveEvent.DetectiveObject> GetHangingObjects() => m_viewController.GetHangingObjects();

    public List<DetectiveEvent.DetectiveObject> GetTargetObjects() => m_viewController.GetTargetObjects();

    public int GetNumObjectsFound() => m_viewController.GetNumObjectsFound();

    public int GetNumObjectsToFind() => m_viewController.GetNumObjectsToFind();

    public int GetNumClues() => m_viewController.GetNumClues();

    public bool AreCluesFree() => m_viewController.AreCluesFree();

    public string GetBackgroundSpritePath() => m_viewController.GetBackgroundSpritePath();

    /// <summary>
    /// A fixed length from the event class, the same for each level, unlike the round's duration,
    /// which the controller supplies.
    /// </summary>
    public int GetCooldownDuration() => DetectiveEvent.SPAM_COOLDOWN;

    public Node? GetObjectImageRectTransform(int objectImageId) =>
        m_gameAreaView.GetObjectImageRectTransform(objectImageId);
}
