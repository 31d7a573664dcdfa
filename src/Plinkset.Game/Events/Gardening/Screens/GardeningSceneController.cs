/*
 * Runs the gardening scene between the event's data and the views built under it. Initialize opens
 * the event, works out its state and starts two countdowns. OnUpdate then runs them: one checks
 * the connection and moves the state from Active to Grace to Complete, the other has the pots
 * refreshed. Taps come in through the view controller; each asks the event to act first, and the
 * views play a sequence only when the event accepts. The Get, Is, Has and Can methods are
 * read-only queries that fall back to a neutral value when there is no event.
 */
using static Plinkset.Game.Events.Gardening.GardeningEvent;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>One garden: turns taps into the event's actions and follows the event into its grace period.</summary>
public sealed partial class GardeningSceneController : EventSceneController
{
    public const string SCENE_NAME = "Gardening";
    public new const string PARAM_EVENT_REF = "EventRef";
    public const float UPDATE_INTERVAL = 1.0f;
    public const float UPDATE_POT_GROWTH_INTERVAL = 10.0f;

    public enum EventState
    {
        Active = 0,
        Grace = 1,
        Complete = 2,
    }

    /// <summary>
    /// Countdowns to the next check. A value of zero or below means stopped, which is why they
    /// start at -1: nothing runs until Initialize has found an event.
    /// </summary>
    private float m_updateTimer = -1;
    private float m_potGrowthUpdateTimer = -1;
    private GardeningViewController m_viewController = null!;
    private GardeningEvent? m_gardeningEvent;

    public bool IsExitingScene => IsExiting;
    /// <summary>
    /// Set in Initialize and afterwards advanced only by UpdateEventState, so it can trail the
    /// event's own clock by up to one UPDATE_INTERVAL.
    /// </summary>
    public EventState CurrentEventState { get; private set; }

    public static bool Open(GardeningEvent gardening, string previousScene) =>
        OpenEventScene(SCENE_NAME, gardening.m_reference, previousScene, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_gardeningEvent;

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        // The event and the state are in place before base.Initialize runs, because ActiveEvent
        // returns this field and the views read CurrentEventState while they set themselves up.
        m_gardeningEvent = OpenedEvent<GardeningEvents, GardeningEvent>();
        if (m_gardeningEvent is { } gardening)
        {
            gardening.ClampSeeds();
            // Active needs the event running outside its grace period, Grace needs it running
            // inside it, and an event that is not running is Complete whatever the grace test
            // says.
            CurrentEventState =
                gardening.IsActive() && !gardening.IsInGracePeriod() ? EventState.Active
                : gardening.IsInGracePeriod() && gardening.IsActive() ? EventState.Grace
                : EventState.Complete;
            SetActiveBackground(Art.Load(gardening.BackgroundImage));
        }
        base.Initialize();
        if (m_gardeningEvent is null)
            return;
        // Reached only with an event, so without one both countdowns stay stopped.
        m_updateTimer = UPDATE_INTERVAL;
        m_potGrowthUpdateTimer = UPDATE_POT_GROWTH_INTERVAL;
    }

    /// <summary>At once without its event; offline at the next of its checks, below.</summary>
    protected override bool MustLeave() => m_gardeningEvent is null;

    public override float OnSceneHide()
    {
        // Stopping both countdowns makes the two update methods return at their first test, so no
        // state change or pot refresh reaches views that are hiding.
        m_updateTimer = -1;
        m_potGrowthUpdateTimer = -1;
        BeginExit();
        m_viewController.OnSceneHide();
        return base.OnSceneHide();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExitingScene || m_gardeningEvent is null)
            return;
        UpdateEventState();
        UpdatePotGrowth();
    }

    private void UpdateEventState()
    {
        // Counts down by frame time and goes on only when the interval is used up. With frames of
        // 0.4 the timer reads 0.6, 0.2, then -0.2, so the third call runs the checks. The
        // overshoot is dropped, since the timer restarts from the full interval.
        if (m_updateTimer <= 0 || (m_updateTimer -= Clock.Delta) > 0)
            return;
        if (!Game.IsOnlineAndTimeValid())
        {
            // Stopped before leaving, so the back press is made once and not again on later
            // frames.
            m_updateTimer = -1;
            HandleBackButtonPress();
            return;
        }
        if (CurrentEventState == EventState.Active && IsEventInGracePeriod())
        {
            CurrentEventState = EventState.Grace;
            m_viewController.OnEventStateChange(CurrentEventState);
        }
        // Tests the state that the step above may just have set, so a single check can pass from
        // Active through Grace to Complete, telling the views of each step in turn.
        if (CurrentEventState == EventState.Grace && IsEventComplete())
        {
            CurrentEventState = EventState.Complete;
            m_viewController.OnEventStateChange(CurrentEventState);
        }
        m_updateTimer = UPDATE_INTERVAL;
    }

    private void UpdatePotGrowth()
    {
        // Pots still refresh during Grace. Once the state is Complete the timer is left where it
        // stands and no further refresh is made.
        if (m_potGrowthUpdateTimer <= 0 || CurrentEventState == EventState.Complete)
            return;
        if ((m_potGrowthUpdateTimer -= Clock.Delta) > 0)
            return;
        m_viewController.OnPotGrowthUpdate();
        m_potGrowthUpdateTimer = UPDATE_POT_GROWTH_INTERVAL;
    }

    /// <summary>
    /// An empty pot is planted, and any other pot is treated as a claim. A refused planting, a
    /// refused claim, or a claim tapped while another is still playing all end in the failure
    /// reaction at the bottom.
    /// </summary>
    public void OnPotButtonClick(int potIndex)
    {
        if (GetPotState(potIndex) == PotState.Empty)
        {
            if (m_gardeningEvent?.PlantSeed(potIndex) == true)
            {
                m_viewController.PlantSeed(potIndex);
                return;
            }
        }
        else if (!m_viewController.IsFlowerBeingClaimed && m_gardeningEvent is { } gardening)
        {
            if (gardening.ClaimFlower(potIndex, out var rewards))
            {
                m_viewController.ClaimFlower(potIndex, rewards);
                return;
            }
        }
        m_viewController.OnPotInteractionFail(potIndex);
    }

    public void OnFeedButtonClick(int potIndex)
    {
        // Without an event the comparison with true is false, so the tap plays the failure
        // reaction.
        if (m_gardeningEvent?.WaterPot(potIndex) == true)
            m_viewController.FeedPot(potIndex);
        else
            m_viewController.OnFeedFail(potIndex);
    }

    public void OnIapButtonClick()
    {
        if (m_gardeningEvent is not { } gardening)
            return;
        // The result arrives through the callback. On anything but Success the pot index is asked
        // for at that moment, to show the failure on the right pot.
        gardening.PurchaseFlowerPot(result =>
        {
            if (result == TovanPurchaseResult.Success)
                m_viewController.PurchasePot();
            else
                m_viewController.OnIapFail(GetIapPotIndex());
        });
    }

    public void OnStoryPopupSeen() => m_gardeningEvent?.SetStoryPopupAsSeen();

    /// <summary>
    /// Needs at least one can and at least one pot in Grow. With no cans the pots are not looked
    /// at; with 2 cans and only empty pots the answer is still false.
    /// </summary>
    public bool CanFeedPots() =>
        GetWateringCanQuantity() >= 1 && Enumerable.Range(0, MAX_POTS).Any(pot => GetPotState(pot) == PotState.Grow);

    public bool IsEventInGracePeriod() => m_gardeningEvent?.IsInGracePeriod() ?? false;

    /// <summary>
    /// A missing event gives null, which is not true, so it counts as complete.
    /// </summary>
    public bool IsEventComplete() => m_gardeningEvent?.IsActive(false) != true;

    /// <summary>
    /// Answers true without an event, so that no story is asked for.
    /// </summary>
    public bool HasSeenStoryPopup() => m_gardeningEvent?.HasUserSeenStoryPopup() ?? true;

    public bool IsIapPotAvailable() => m_gardeningEvent?.HasIAPAvailable() ?? false;

    /// <summary>
    /// Falls back to the last pot index.
    /// </summary>
    public int GetIapPotIndex() => m_gardeningEvent?.GetIapPotIndex() ?? MAX_POTS - 1;

    public int GetGracePeriodStartTime() => m_gardeningEvent?.GetGracePeriodStart() ?? 0;

    public int GetEventEndTime() => m_gardeningEvent?.End() ?? 0;

    public int GetSeedQuantity() => m_gardeningEvent?.GetSeedCount() ?? 0;

    public int GetMaxSeedQuantity() => m_gardeningEvent?.MaxSeeds ?? 0;

    public int GetWateringCanQuantity() => m_gardeningEvent?.GetWateringCansCount() ?? 0;

    public int GetRemainingGrowTime(int potIndex) => m_gardeningEvent?.GetTimeToComplete(potIndex) ?? -1;

    public float GetGrowthPercentage(int potIndex) => m_gardeningEvent?.GetGrowthPercentage(potIndex) ?? 0;

    public string GetEventTitle() => m_gardeningEvent?.GetTitle() ?? "";

    public string GetPotIapString() => m_gardeningEvent?.GetIAPDisplayCost() ?? "";

    public string GetPotSpritePath() => m_gardeningEvent?.PotImage ?? "";

    public string GetCollarSpritePath() => m_gardeningEvent?.CollarImage ?? "";

    public string GetBackgroundSpritePath() => m_gardeningEvent?.BackgroundImage ?? "";

    public string GetStorySpritePath() => m_gardeningEvent?.NarrativeImage ?? "";

    public string GetCharacterSpritePath() => m_gardeningEvent?.CharacterImage ?? "";

    public string GetFlowerSpritePath(int potIndex) => m_gardeningEvent?.GetPotData(potIndex)?.flowerImage ?? "";

    public RewardGroup? GetPotRewardGroup(int potIndex) => m_gardeningEvent?.GetPotData(potIndex)?.rewardGroup;

    /// <summary>
    /// NotAvailable covers both a missing event and an index for which the event has no pot data.
    /// </summary>
    public PotState GetPotState(int potIndex) =>
        m_gardeningEvent?.GetPotData(potIndex)?.GetState() ?? PotState.NotAvailable;

    /// <summary>
    /// Builds the page for this scene's template name and stores the view controller in the scene
    /// through the out argument, so m_viewController is filled here and not in Initialize.
    /// </summary>
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(GardeningSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            GardeningViewController.Build().Into(out scene.m_viewController)
        );
}
