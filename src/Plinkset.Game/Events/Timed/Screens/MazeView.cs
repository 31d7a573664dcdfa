/*
 * Connects the tier's progress to the walk through the maze. Refresh starts a round by resetting
 * the bar animation and giving the path its target, and OnUpdate then waits until the bar is
 * filled and the collector stands still before it checks for a loss or a win. The path view owns
 * the walking and carrying; this view only polls its flags.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The maze: the collector walks its path with the tier's progress and leaves with the prize once it is full.</summary>
public sealed partial class MazeView : TimePressureEventViewBase
{
    public const string TemplatePath = "Prefabs/TimePressure/MazeView";

    private MazeProgressPathView m_progressPath = null!;
    private bool m_isProgressAnimComplete;
    private float m_accumulatedTime;
    private bool m_checkConditions = true;

    [Template(TemplatePath)]
    private static Node Build(MazeView view) =>
        Compose(
            view,
            MazeProgressPathView.Build(out view.m_progressPath).At(Anchor.Left, 40, -40),
            ButtonColor.Blue,
            MazeHelpPopup.Build(out view.m_helpPopup, view)
        );

    public override void Setup(TimePressureEventViewController viewController)
    {
        m_dynamicView.m_collectorImage = m_progressPath.CollectorImage;
        m_dynamicView.m_collectibleImage = m_progressPath.PrizeImage;
        base.Setup(viewController);
        m_progressPath.Setup(this);
        m_bIsInitialized = true;
    }

    public override void OnSetupCompletion()
    {
        base.OnSetupCompletion();
        Refresh(true);
    }

    public override void Refresh(bool keepProgress)
    {
        base.Refresh(keepProgress);
        (m_isProgressAnimComplete, m_accumulatedTime, m_checkConditions) = (false, 0, true);
        // During the tutorial the walk waits until the tutorial hands the view back.
        if (Scene.IsTutorialComplete())
            m_progressPath.SetProgress(m_progressBarEndValue, immediate: false);
        // Must follow SetProgress: a target at the start clears the reached flag first, and
        // otherwise ResetItem could take the prize for one still being carried out and leave it.
        m_progressPath.ResetItem();
    }

    public override void OnEventReset() => Refresh(true);

    /// <summary>
    /// Starts the walk that Refresh held back while the tutorial was not complete.
    /// </summary>
    public override void SetInteractiveForTutorial(bool animate)
    {
        base.SetInteractiveForTutorial(animate);
        if (animate)
            m_progressPath.SetProgress(m_progressBarEndValue, immediate: false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Scene.HasUserStartedEvent() || !m_isAnimating || !m_isSetupComplete)
            return;
        if (!m_isProgressAnimComplete)
        {
            m_accumulatedTime = Math.Min(1, m_accumulatedTime + Clock.Delta);
            // The bar takes one second but the walk can take longer: from start to prize is 1 + 11
            // * 0.4 = 5.4 seconds, and the exit adds 0.9. Until both are done the round stays in
            // this phase.
            m_isProgressAnimComplete = AnimateProgress(m_accumulatedTime) && !m_progressPath.IsCollectorMoving();
            return;
        }
        if (m_progressPath.IsCollectorMoving() || !m_checkConditions)
            return;
        // A loss stops the checks until the next Refresh. The middle case sends the collector out
        // again if the prize was reached but the exit is unfinished and nothing counts as moving.
        if (CheckLoseCondition())
            m_checkConditions = false;
        else if (Scene.IsTierComplete() && m_progressPath.HasReachedPrize() && !m_progressPath.GetCollectorExited())
            m_progressPath.TierComplete();
        else
        {
            CheckWinCondition();
            ClearProgressPointersOnce();
        }
    }
}
