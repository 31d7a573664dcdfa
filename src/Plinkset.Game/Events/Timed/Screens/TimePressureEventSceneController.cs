/*
 * Opens the event's scene, finds the event it was opened for and stands between that event and the
 * view. Open passes the event's reference as a scene parameter; Initialize looks the event up and
 * keeps it in m_timePressureEvent. The short methods forward to it through E, so the view reads
 * and changes the event by way of this class. MustLeave decides when the scene has to close, for
 * want of an event or after an offline check.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One time-pressure event, in the theme its art names.</summary>
public sealed partial class TimePressureEventSceneController : EventSceneController
{
    public const string m_sceneName = "TimePressureEvent";
    /// <summary>
    /// Hides the base class's constant of the same name. Open writes the parameter under this key
    /// and EventParameter returns it, so both sides agree.
    /// </summary>
    public new const string PARAM_EVENT_REF = "eventReference";

    private TimePressureEventViewController m_view = null!;
    private TimePressureEvent? m_timePressureEvent;
    private float m_accumulatedTime;

    public float m_onlineCheckTimer { get; set; } = 1;

    /// <summary>Only online: the tiers run on the server's clock.</summary>
    public static bool Open(TimePressureEvent timed, string previousScene)
    {
        if (!OfflineWarningHelper.RequireOnline())
            return false;
        return OpenEventScene(m_sceneName, timed.m_reference, previousScene, PARAM_EVENT_REF);
    }

    public TimePressureEvent? Event => m_timePressureEvent;

    public override void Initialize()
    {
        // Set before base.Initialize runs, since ActiveEvent returns this field. A reference with
        // no match leaves it null, which is logged here and makes MustLeave return true.
        m_timePressureEvent = OpenedEvent<TimePressureEvents, TimePressureEvent>();
        if (m_timePressureEvent is null)
            Log.Error(
                "A TimePressure event with reference "
                    + Parameter<string>(PARAM_EVENT_REF)
                    + " does not exist in refdata"
            );
        else
            AnimateToActiveBackground(Art.Load(m_timePressureEvent.backgroundImage), 0.3f);
        base.Initialize();
    }

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_timePressureEvent;

    protected override void Leave() => ReturnToPreviousScene();

    public void ReturnToPreviousScene() => GoToPrevScene();

    /// <summary>Without its event at once; offline only at the next check, once a second.</summary>
    protected override bool MustLeave()
    {
        if (m_timePressureEvent is null)
            return true;
        // Frame times add up to the limit, then the sum restarts at zero: with frames of 0.3 and a
        // limit of 1, the check falls on the fourth frame, at 1.2.
        if ((m_accumulatedTime += Clock.Delta) < m_onlineCheckTimer)
            return false;
        m_accumulatedTime = 0;
        return MustLeaveOffline();
    }

    /// <summary>
    /// For use once the event is found; with a null event the forwarding methods throw. Event is
    /// the nullable way in.
    /// </summary>
    private TimePressureEvent E => m_timePressureEvent!;

    public int GetEventTimer() => E.End();

    /// <summary>
    /// A point on the clock of Plinkset's GetTime, not a remaining span; the view subtracts the
    /// current time itself.
    /// </summary>
    public int GetHeistEndTime() => E.GetTierEndTime();

    public string GetEventDisplayName() => E.displayName;

    public int GetEventTier() => E.GetCurrentTierDisplayNumber();

    public string GetActionText() =>
        string.Format("Win {0} Cherries in Bingo Rounds", E.GetCurrentTierRequirement().AsString());

    public RewardGroup? GetHeistReward() => E.GetCurrentTierRewards();

    public float GetHeistProgress() => E.GetTierCompletionPercentage();

    public int GetProgressContinuationCost() => E.ProgressKeepCost();

    /// <summary>
    /// Payable but out of the player's reach. This and ShouldHideKeepProgress can both be true at
    /// once, so a caller must rank them.
    /// </summary>
    public bool ShouldDisableKeepProgress() => E.CanPayToKeepProgress() && !E.CanAffordToKeepProgress();

    public bool ShouldHideKeepProgress() => !E.CanPayToKeepProgress() || !E.IsEnoughTimeToKeepProgress();

    public void StartHeist() => E.StartEvent();

    public List<FinalizedReward> ClaimCompletedTier() => E.ClaimCompletedTier();

    /// <summary>Once the last hour has begun there is no tier left to run again.</summary>
    public void ResetHeist()
    {
        if (!E.IsInCutoffPeriod())
            E.RestartFailedTier();
    }

    public bool ExtendHeist() => E.ExtendFailedTier();

    public bool IsEventOver() => E.IsEventComplete();

    public bool IsEventNotStarted() => E.IsEventNotStarted();

    public bool IsEventInCutoffPeriod() => E.IsInCutoffPeriod();

    public bool IsTierComplete() => E.IsTierComplete();

    public bool FailedTier() => E.FailedTier();

    public bool HasUserStartedEvent() => E.HasUserStartedEvent();

    public string GetBackgroundImage() => E.backgroundImage;

    public string GetStoryPopupImage() => E.storyPopupImage;

    public string GetCollectorImage() => E.collectorImage;

    public string GetCollectibleImage() => E.collectibleImage;

    public string GetTimePressureEventVisualizer() => E.visualizerPrefab;

    public bool IsTutorialComplete() => E.IsTutorialComplete();

    public void StartTutorial() => E.StartTutorial();

    public void EndTutorial() => E.EndTutorial();

    /// <summary>
    /// The key reuses m_sceneName, the name Open asks for, so renaming the scene changes both
    /// together.
    /// </summary>
    [Template("Scenes/" + m_sceneName)]
    private static Node Build(TimePressureEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            TimePressureEventViewController.Build().Into(out scene.m_view)
        );
}
