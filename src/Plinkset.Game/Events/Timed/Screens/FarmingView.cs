/*
 * Runs the farm event in rounds, each with two phases that OnUpdate steps through. First the
 * progress fill advances and goes to the plot container as crop growth; if it ends with a full bar
 * and grown crops, the tractor is sent out to collect. After that the lose and win conditions are
 * checked whenever the tractor is not playing. RestartProgressAnimation begins a round, and
 * Refresh calls it, so setup and event reset both take that path.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The farm: crops grow with the tier's progress and the tractor harvests them once it is full.</summary>
public sealed partial class FarmingView : TimePressureEventViewBase
{
    public const string TemplatePath = "Prefabs/TimePressure/FarmingView";

    private FarmingPlotContainerView m_plotContainer = null!;
    private FarmingCollectorView m_tractor = null!;
    private bool m_isProgressAnimComplete;
    /// <summary>
    /// Share of the growth time that has passed, from 0 to 1, not seconds: with 3 seconds of
    /// growth, a frame of 0.03 seconds adds 0.01.
    /// </summary>
    private float m_accumulatedTime;
    /// <summary>
    /// Turns false once a loss is found, so the outcome is not checked again until
    /// RestartProgressAnimation sets it back.
    /// </summary>
    private bool m_checkConditions = true;

    public float m_growGrowthInSeconds { get; set; } = 3;

    [Template(TemplatePath)]
    private static Node Build(FarmingView view)
    {
        var stage = Ui.Box(
                640,
                420,
                FarmingPlotContainerView.Build(out view.m_plotContainer).At(Anchor.BottomLeft, 0, 40),
                FarmingCollectorView.Build(out view.m_tractor).At(Anchor.BottomLeft, 0, 20)
            )
            .At(Anchor.Left, 30, -40);
        return Compose(view, stage, ButtonColor.Green, FarmingHelpPopup.Build(out view.m_helpPopup, view));
    }

    public override void Setup(TimePressureEventViewController viewController)
    {
        m_dynamicView.m_collectorImage = m_tractor.StaticImage;
        // The cast relies on Build having filled m_helpPopup through FarmingHelpPopup.Build;
        // another kind of popup would throw here.
        m_dynamicView.m_collectibleImage = ((FarmingHelpPopup)m_helpPopup).CollectibleImage;
        base.Setup(viewController);
        m_plotContainer.Setup(this, Scene.GetCollectibleImage());
        m_tractor.Setup(this, Scene.GetCollectorImage());
        m_bIsInitialized = true;
    }

    public override void OnSetupCompletion()
    {
        base.OnSetupCompletion();
        Refresh(true);
        m_plotContainer.SpawnCrops();
        RestartProgressAnimation();
    }

    public override void Refresh(bool keepProgress)
    {
        base.Refresh(keepProgress);
        RestartProgressAnimation();
    }

    public override void OnEventReset()
    {
        Log.Warning("Event has been reset.");
        m_plotContainer.SetProgress(0);
        // OnUpdate returns early while this is false, so the new round would not run without it.
        m_isAnimating = true;
        m_tractor.ResetCollector();
        Refresh(true);
    }

    public override void ShowInputPopup()
    {
        if (Scene.FailedTier())
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.FarmingTpeFail);
        base.ShowInputPopup();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_isAnimating || !m_isSetupComplete)
            return;
        if (!m_isProgressAnimComplete)
        {
            // Time does not count before the crops are there, so their growth starts from zero.
            if (!m_plotContainer.AreCropsSpawned())
                return;
            m_accumulatedTime = Math.Min(1, m_accumulatedTime + Clock.Delta / m_growGrowthInSeconds);
            m_isProgressAnimComplete = AnimateProgress(m_accumulatedTime) || m_accumulatedTime >= 1;
            m_plotContainer.SetProgress(m_progressBarFill);
            // A partly filled tier, say with an end value of 0.6, ends the phase here without a
            // harvest.
            if (
                m_isProgressAnimComplete
                && m_plotContainer.AreAllCropsGrown()
                && !m_tractor.IsPlaying
                && m_progressBarEndValue >= 1
                && !m_isRewardScreenActive
            )
                m_tractor.CollectCrops(m_plotContainer);
            return;
        }
        if (m_tractor.IsPlaying || !m_checkConditions)
            return;
        if (CheckLoseCondition())
            m_checkConditions = false;
        else if (m_tractor.AreCropsDoneAnimating())
        {
            CheckWinCondition();
            ClearProgressPointersOnce();
        }
    }

    private void RestartProgressAnimation()
    {
        (m_isProgressAnimComplete, m_accumulatedTime, m_checkConditions) = (false, 0, true);
        // A full tier leaves the tractor as it is, so a refresh does not undo its harvest.
        if (m_progressBarEndValue < 1)
            m_tractor.ResetCollector();
    }
}
