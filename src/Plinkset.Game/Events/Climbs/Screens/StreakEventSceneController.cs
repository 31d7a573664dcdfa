/*
 * Runs the scene of one streak event and answers its views' questions about it. Initialize finds
 * the event, and without one it skips the normal setup and leaves the scene to be closed. Once a
 * second OnUpdate checks the connection and the event, and leads to the lobby if either is
 * missing. Every way out goes through GoToLobby, where m_isExitingScene stops a second exit from
 * starting.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One streak event. Its back button and a lost connection both lead to the lobby.</summary>
public sealed partial class StreakEventSceneController : EventSceneController
{
    public const string SCENE_NAME = "StreakEvent";
    public static new readonly string PARAM_EVENT_REF = "eventReference";
    public const float UPDATE_INTERVAL = 1.0f;
    private const string TransactionFailed = "Transaction failed, please try again.";
    private const string ConnectionRequired = "Internet connection required.";

    private StreakEvent? m_streakEvent;
    private StreakEventViewController m_viewController = null!;
    /// <summary>
    /// Set while an exit is under way or the offline message is open.
    /// </summary>
    private bool m_isExitingScene;
    /// <summary>
    /// Seconds left until the next check. Zero or less means stopped, so -1 switches the checks off
    /// until a new interval is set.
    /// </summary>
    private float m_updateTimer = -1;

    public static bool Open(StreakEvent streak, string previousScene) =>
        OpenEventScene(SCENE_NAME, streak.m_reference, previousScene, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_streakEvent;

    /// <summary>It leaves by itself, below, once a second and with the player told when the game is offline.</summary>
    protected override bool MustLeave() => false;

    public StreakEvent? Event => m_streakEvent;

    // Without its event the scene stays uninitialised, and its first check leads the player back.
    public override void Initialize()
    {
        m_streakEvent = OpenedEvent<StreakEvents, StreakEvent>();
        if (m_streakEvent is not { } streak)
        {
            // The base setup is skipped on this path, so the node is switched on and the timer
            // started here; the check that leaves the scene needs both.
            Node.Active = true;
            m_updateTimer = UPDATE_INTERVAL;
            return;
        }
        // The background may come with the event's bundle, so it is set once it has loaded.
        Game.Resources.LoadSprite(
            streak.m_backgroundPath,
            (loaded, background) =>
            {
                // The sprite may arrive after the scene has gone, hence the test for Exists.
                if (loaded && background is not null && Exists)
                    SetActiveBackground(background);
            }
        );
        base.Initialize();
        m_updateTimer = UPDATE_INTERVAL;
    }

    public override void OnSceneLoaded()
    {
        if (m_streakEvent is null)
            GoToLobby();
        else
            base.OnSceneLoaded();
    }

    // Always to the lobby, through its own flag, which an error's window may clear again.
    public override void HandleBackButtonPress() => GoToLobby();

    public override float OnSceneHide()
    {
        m_viewController.OnSceneExit();
        return sceneHideDelay;
    }

    public void GoToLobby()
    {
        if (m_isExitingScene)
            return;
        // The flag takes GoToScene's answer, so a move that is refused leaves it false and a later
        // call can try again.
        m_isExitingScene = GoToScene(
            LobbyController.defaultSceneName,
            GetActiveBackground(),
            new() { [PARAM_PREV_SCENE] = SCENE_NAME }
        );
    }

    public void OnPurchaseButtonPress()
    {
        if (m_streakEvent is { } streak && !streak.IsUnlocked() && streak.CanUnlock())
            streak.UnlockEvent();
        // Judged by the event's state after the attempt, not by the attempt itself, so an event
        // that was already unlocked counts as a success too.
        if (m_streakEvent?.IsUnlocked() == true)
            m_viewController.View.OnPurchaseSuccess();
        else
        {
            ShowErrorPopup(TransactionFailed, null);
            m_viewController.View.OnPurchaseFail();
        }
    }

    public void ShowErrorPopup(string message, Action? onPopupHidden)
    {
        var window = GenericWindowView.Create(message, "Sprites/Dialogs/Modals/somethingWentWrong");
        window.SetOnHidden(onPopupHidden);
        window.Show();
    }

    /// <returns>Whether a period has passed.</returns>
    public bool CheckToUpdate()
    {
        // A stopped timer fails the first test and isn't counted down. With frames of 0.4 s, 1.0
        // goes to 0.6, 0.2 and -0.2, and the third frame passes. The timer then restarts from a
        // full second and the overshoot is dropped.
        if (m_updateTimer <= 0 || (m_updateTimer -= Clock.Delta) > 0)
            return false;
        m_updateTimer = UPDATE_INTERVAL;
        return true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!CheckToUpdate())
            return;
        if (!Game.IsOnlineAndTimeValid() && !m_isExitingScene)
        {
            // Set before the message opens, so the back button and later checks do nothing until
            // the player closes it. Stopping the timer keeps the message from being opened again.
            m_isExitingScene = true;
            m_updateTimer = -1;
            ShowErrorPopup(ConnectionRequired, () => GoToLobbyAnyway());
        }
        else if (m_streakEvent is null && !m_isExitingScene)
        {
            m_updateTimer = -1;
            GoToLobby();
        }
    }

    private void GoToLobbyAnyway()
    {
        // GoToLobby returns at once while the flag is set, so the flag raised for the offline
        // message is cleared first.
        m_isExitingScene = false;
        GoToLobby();
    }

    /// <summary>
    /// From here on, a missing event reads as locked, with no wins, no cost and empty texts, so the
    /// views can ask without checking for one.
    /// </summary>
    public bool IsEventUnlocked() => m_streakEvent?.IsUnlocked() ?? false;

    public bool CanEventBeUnlocked() => m_streakEvent?.CanUnlock() ?? false;

    public List<GameEvent> GetTargetEvents() => m_streakEvent?.GetAffectedEvents() ?? [];

    public string GetDescriptionText() => m_streakEvent?.m_description ?? "";

    public string GetEventName() => m_streakEvent?.m_name ?? "";

    public int GetEventEndTime() => m_streakEvent?.m_endTime ?? 0;

    public int GetCurrentWins() => m_streakEvent?.GetCurrentWins() ?? 0;

    public int GetHardCurrencyUnlockCost() => m_streakEvent?.m_unlockCost ?? 0;

    /// <summary>
    /// True exactly when GetNextTier gives null, which includes having no event. Callers that read
    /// the next tier after a false answer depend on the two agreeing.
    /// </summary>
    public bool IsEventComplete() => m_streakEvent?.GetNextTier() is null;

    public StreakEvent.Tier GetCurrentTier() => m_streakEvent?.GetCurrentTier() ?? StreakEvent.Tier.None;

    public StreakEvent.Tier? GetNextTier() => m_streakEvent?.GetNextTier();

    public string GetPreviousSceneName() => Parameter<string>(PARAM_PREV_SCENE) ?? "";

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(StreakEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            StreakEventViewController.Build().Into(out scene.m_viewController)
        );
}
