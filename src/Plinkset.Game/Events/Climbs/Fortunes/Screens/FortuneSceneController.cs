/*
 * Opens one event's scene, works out its state and passes changes on to the FortuneViewController.
 * Initialize finds the event, sorts its tiers, converts the waiting ballots and starts a timer;
 * OnUpdate then checks about once a second whether to leave or to move to the next state. The
 * getters below give the screens the event's values, with neutral ones when there is no event. A
 * collect click goes to the event, and its rewards go back to the view controller.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>One lottery: fills in the pending ballots on the way in, then follows the event into its grace period.</summary>
public sealed partial class FortuneSceneController : EventSceneController
{
    public const string SCENE_NAME = "Fortune";
    public new const string PARAM_EVENT_REF = "ref";
    public const float UPDATE_CHECK_INTERVAL = 1;

    /// <summary>
    /// OnUpdate moves only forward through these, from Active to Grace to Complete; StateNow picks
    /// where a visit starts.
    /// </summary>
    public enum EventState
    {
        Active = 0,
        Grace = 1,
        Complete = 2,
    }

    private FortuneViewController m_fortuneViewController = null!;
    private FortuneEvent? m_fortuneEvent;
    private List<FortuneEvent.PrizeTier> m_sortedPrizeTiers = [];
    /// <summary>
    /// Seconds to the next check. Zero or less switches the checks off, as before an event is found
    /// and after leaving offline.
    /// </summary>
    private float m_updateCheckTimer = -1;

    public EventState CurrentEventState { get; private set; }
    public List<FortuneEvent.Ballot> NewBallots { get; private set; } = [];
    public bool IsExitingScene => IsExiting;

    public static bool Open(FortuneEvent fortune, string previousScene) =>
        OpenEventScene(SCENE_NAME, fortune.m_reference, previousScene, PARAM_EVENT_REF);

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_fortuneEvent = OpenedEvent<FortuneEvents, FortuneEvent>();
        if (m_fortuneEvent is { } fortune)
        {
            // A copy, so that sorting does not reorder the list the event itself uses.
            m_sortedPrizeTiers = [.. fortune.GetPrizeTiers()];
            m_sortedPrizeTiers.Sort(SortByTierNumber);
            // Done before base.Initialize, so the ballots of this visit are already settled when
            // the base class takes over.
            NewBallots = fortune.ConvertPendingBallots();
            // The picture may come with a downloaded bundle, so it shows once it has loaded.
            Game.Resources.LoadSprite(
                fortune.Background,
                (loaded, background) =>
                {
                    // The load may finish after the player has left, so the scene is checked
                    // before its background is touched.
                    if (loaded && background is not null && Exists)
                        AnimateToActiveBackground(background, 0.3f);
                }
            );
            CurrentEventState = StateNow(fortune);
            m_updateCheckTimer = UPDATE_CHECK_INTERVAL;
        }
        base.Initialize();
    }

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_fortuneEvent;

    protected override void Leave() => GoToPrevScene();

    /// <summary>At once without its event; offline at the next of its checks, below.</summary>
    protected override bool MustLeave() => m_fortuneEvent is null;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExitingScene || m_fortuneEvent is not { } fortune)
            return;
        // A timer that is off returns without counting. Otherwise the frame's time is taken off
        // and the check waits until nothing is left: 0.02 less a frame of 0.03 gives -0.01 and
        // goes on, and the end of the method sets the full interval again.
        if (m_updateCheckTimer <= 0 || (m_updateCheckTimer -= Clock.Delta) > 0)
            return;
        if (MustLeaveOffline())
        {
            // Switches the checks off, so the back press is sent only once.
            m_updateCheckTimer = -1;
            HandleBackButtonPress();
            return;
        }
        // The assignment inside the argument stores the new state before the view controller hears
        // of it, so anything that reads CurrentEventState in response sees the new value.
        if (CurrentEventState == EventState.Active && fortune.IsInGracePeriod())
            m_fortuneViewController.OnEventStateChange(CurrentEventState = EventState.Grace);
        // A separate test rather than an else, so that Grace and Complete can follow each other in
        // one check.
        if (CurrentEventState == EventState.Grace && !fortune.IsActive())
            m_fortuneViewController.OnEventStateChange(CurrentEventState = EventState.Complete);
        m_updateCheckTimer = UPDATE_CHECK_INTERVAL;
    }

    public override float OnSceneHide()
    {
        // The exit is marked before the view controller is told, and the base class comes last
        // because its result is returned.
        BeginExit();
        m_fortuneViewController.OnSceneHide();
        return base.OnSceneHide();
    }

    /// <summary>
    /// The view controller gets its answer within the click. The list is empty without an event, or
    /// when the event does not allow collecting.
    /// </summary>
    public void OnCollectRewardsClick() =>
        m_fortuneViewController.OnRewardsClaimed(m_fortuneEvent?.CollectRewards() ?? []);

    public string GetEventName() => m_fortuneEvent?.GetTitle() ?? "";

    public string GetBallotItemReference() => FortuneEvents.BALLOT_ITEM;

    public string GetBoosterItemReference() => FortuneEvents.BOOSTER_ITEM;

    public string GetBackgroundSpritePath() => m_fortuneEvent?.Background ?? "";

    public string GetBallotSpritePath() => m_fortuneEvent?.BallotFrame ?? "";

    public int GetEventEndTime() => m_fortuneEvent?.End() ?? 0;

    public int GetGracePeriodStartTime() => m_fortuneEvent?.GetGracePeriodStart() ?? 0;

    public int GetTotalBallotCount() => m_fortuneEvent?.GetTotalBallots() ?? 0;

    public int GetWinsEarnedForTier(FortuneEvent.PrizeTier tier) => m_fortuneEvent?.GetWinsForTier(tier) ?? 0;

    /// <summary>
    /// Without an event the multiplier is 1, which leaves prizes unchanged, where the counts fall
    /// back to 0.
    /// </summary>
    public float GetBoosterValue() => m_fortuneEvent?.GetPrizeBooster() ?? 1;

    public bool HasPrizeToCollect() => m_fortuneEvent?.HasPrizeToCollect() ?? false;

    public List<int> GetWinningNumbers() => m_fortuneEvent?.GetWinningNumbers() ?? [];

    public List<FortuneEvent.PrizeTier> GetSortedPrizeTiers() => m_sortedPrizeTiers;

    public bool IsInGracePeriod() => m_fortuneEvent?.IsInGracePeriod() ?? false;

    /// <summary>
    /// Comparing with true makes a missing event count as complete.
    /// </summary>
    public bool IsEventComplete() => m_fortuneEvent?.IsActive() != true;

    /// <summary>Higher tier numbers, which need fewer matches, come first.</summary>
    public static int SortByTierNumber(FortuneEvent.PrizeTier a, FortuneEvent.PrizeTier b) =>
        b.TierNumber.CompareTo(a.TierNumber);

    /// <summary>
    /// Grace counts only while the event is active; an event that is not active is Complete, even
    /// if the clock still falls within the grace period.
    /// </summary>
    private static EventState StateNow(FortuneEvent fortune) =>
        fortune.IsActive() && !fortune.IsInGracePeriod() ? EventState.Active
        : fortune.IsInGracePeriod() && fortune.IsActive() ? EventState.Grace
        : EventState.Complete;

    /// <summary>
    /// Stores the view controller as the page is built; OnUpdate, OnSceneHide and the collect click
    /// call it without a null check.
    /// </summary>
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(FortuneSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            FortuneViewController.Build().Into(out scene.m_fortuneViewController)
        );
}
