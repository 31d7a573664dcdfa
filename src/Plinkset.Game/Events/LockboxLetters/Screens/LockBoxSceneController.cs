/*
 * Runs one opened lockbox event and carries the screen's actions to the Lockbox itself. Open
 * starts the scene with the event's reference, Initialize fetches the opened event, and the
 * getters fall back to empty or zero values when there is none. Actions come from LockBoxView
 * through LockBoxViewController, and results return the same way, as when ClaimAllSets hands its
 * count and rewards to the view. Opening boxes takes two calls in order: OpenAllBoxes stores the
 * rewards, and ShowRewards displays them once the box animation has ended.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>One lockbox event: opens the boxes, claims full sets and shows what they granted.</summary>
public sealed partial class LockBoxSceneController : EventSceneController
{
    public const string m_kSceneName = "LockBoxEvent";
    /// <summary>
    /// Open passes the lockbox's reference under this key and QueryLeaderboard puts it in the
    /// return parameters under the same one, so the way back finds the same event.
    /// </summary>
    public const string m_kParamEventRef = "Lockbox";
    /// <summary>
    /// The key holds no event reference, so a prompt seen in one lockbox counts as seen in later
    /// ones too.
    /// </summary>
    public const string m_helpPromptViewedKey = "lockbox_event_help_prompt_viewed";

    private Lockbox? m_lockBoxEvent;
    private LockBoxViewController m_viewController = null!;
    /// <summary>
    /// Filled by OpenAllBoxes and read by ShowRewards, because the boxes are opened before their
    /// animation plays. Each opening replaces the list; showing it does not clear it.
    /// </summary>
    private List<FinalizedReward> m_cachedRewards = [];

    public static bool Open(Lockbox lockbox, string previousScene) =>
        OpenEventScene(m_kSceneName, lockbox.m_reference, previousScene, m_kParamEventRef);

    protected override string EventParameter => m_kParamEventRef;

    protected override GameEvent? ActiveEvent => m_lockBoxEvent;

    // Boxes open and sets are claimed on the device, so losing the connection keeps the player here; a request or
    // send that cannot go says so in its own window.
    protected override bool MustLeave() => !HasEvent;

    public Lockbox? Event => m_lockBoxEvent;

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_lockBoxEvent = OpenedEvent<Lockboxes, Lockbox>();
        if (m_lockBoxEvent is { } lockbox)
            AnimateToActiveBackground(Art.Load(lockbox.GetBackgroundImagePath()), 0.3f);
        // The event is set before this call, so code that the base runs can already read
        // ActiveEvent.
        base.Initialize();
    }

    public string GetBackgroundImage() => m_lockBoxEvent?.GetBackgroundImagePath() ?? "";

    public string GetBoxInventoryImage() => m_lockBoxEvent?.GetBoxImagePath() ?? "";

    public string GetKeyInventoryImage() => m_lockBoxEvent?.GetKeyImagePath() ?? "";

    public string GetTitleText() => m_lockBoxEvent?.GetTitle() ?? "";

    public int GetEventEndTimer() => m_lockBoxEvent?.End() ?? 0;

    public static string GetBoxContextMessage() => "Use Keys to unlock and earn Letters!";

    public IReadOnlyList<Lockbox.Letter> GetLetters() => m_lockBoxEvent?.GetLetters() ?? [];

    public Lockbox.Letter? GetLetter(int index) => m_lockBoxEvent?.GetLetterAtIndex(index);

    public RewardGroup GetSetDisplayRewards() => m_lockBoxEvent?.GetCompletionReward() ?? new RewardGroup();

    public int GetKeyCount() => m_lockBoxEvent?.GetKeyCount() ?? 0;

    public bool IsSetClaimable() => m_lockBoxEvent?.IsSetClaimable() ?? false;

    public bool ReachedMaxSetClaimed() => m_lockBoxEvent?.IsAtMaxRepeats() ?? false;

    public bool HasUserSeenHelpPrompt() => Prefs.GetInt(m_helpPromptViewedKey) == 1;

    public void SetHelpPromptAsSeen() => Prefs.SetInt(m_helpPromptViewedKey, 1);

    public void OpenAllBoxes() => m_cachedRewards = m_lockBoxEvent?.OpenAllBoxes() ?? [];

    public List<FinalizedReward> GetCachedRewards() => m_cachedRewards;

    public void ShowRewards()
    {
        // An opening that granted nothing shows no reward window, but the letters are still
        // refreshed below.
        if (m_cachedRewards.Count > 0)
            RewardScreenView.InstantiateWindowView(m_cachedRewards, ScreenType.Default, null).Show();
        m_viewController.RefreshLetters();
    }

    public void ClaimAllSets()
    {
        if (m_lockBoxEvent is not { } lockbox)
            return;
        // The claim happens at once and the view is told within the same call, so
        // LockBoxView.OnUpdate, which started it, already has the rewards when it goes on.
        var count = lockbox.ClaimSet(out var rewards);
        m_viewController.SetsClaimedSuccessfully(count, rewards);
    }

    /// <summary>
    /// The letter plays no part in the result: the event has one request cooldown, shared by its
    /// letters.
    /// </summary>
    public int GetLetterRequestCooldown(Lockbox.Letter? letter) => m_lockBoxEvent?.GetRequestCooldownRemaining() ?? 0;

    public int GetSendCooldownRemaining(string? userID) => m_lockBoxEvent?.GetSendCooldownRemaining(userID) ?? 0;

    // A remaining of exactly 0 still waits here; the event itself lets the ask through at 0.
    public bool CanLetterBeRequested(Lockbox.Letter letter) =>
        letter.CanRequest() && GetLetterRequestCooldown(letter) < 0;

    public void RequestLetter(Lockbox.Letter letter)
    {
        m_lockBoxEvent?.SendRequest(letter, null);
        ShowMessage("Letter has been requested.", letter.ImagePath);
    }

    public void SendLetter(Lockbox.Letter letter, Friend friend)
    {
        if (m_lockBoxEvent is not { } lockbox)
            return;
        // The result arrives in a callback. Only a success refreshes the row, but
        // OnCardSendComplete follows a failure too, so that the send view learns that the attempt
        // is over.
        lockbox.SendLetter(
            letter,
            friend,
            success =>
            {
                if (success)
                {
                    ShowMessage("Letter has been sent!", letter.ImagePath);
                    m_viewController.RefreshLetters();
                }
                else
                    ShowMessage(SendFailedMessage, MaintenanceIcon);
                m_viewController.OnCardSendComplete();
            }
        );
    }

    public void FailedToConnect() => ShowMessage(NoFriendsMessage, MaintenanceIcon);

    /// <summary>
    /// The comparison with true turns the null of a missing event into false, so the result stays a
    /// plain bool.
    /// </summary>
    public bool IsLeaderboardAvailable() =>
        Game.m_leaderboardController.CanPostToLeaderboards()
        && Game.IsFacebookConnected()
        && m_lockBoxEvent?.HasUserLeaderboard() == true;

    /// <summary>The player's place on the letters board, with its prizes and the way back here.</summary>
    public void QueryLeaderboard(Action<Leaderboard?, RewardScaleSet?, Dictionary<string, object?>?> onQueryComplete)
    {
        if (m_lockBoxEvent is not { } lockbox)
        {
            // The callback still runs when there is no event, with nulls, so a caller waiting for
            // the answer gets one.
            onQueryComplete(null, null, null);
            return;
        }
        QueryEventBoard(
            lockbox.GetLockboxLeaderboard,
            lockbox.GetLeaderboardRewards(),
            m_kSceneName,
            new() { [m_kParamEventRef] = lockbox.m_reference },
            () => IsExiting,
            onQueryComplete
        );
    }

    public const string MaintenanceIcon = "Sprites/Dialogs/Modals/maintenanceIcon";
    public const string SendFailedMessage =
        "There was a problem trying to send your letter. You can only send one letter to each friend every 24 hours.";
    public const string NoFriendsMessage =
        "There was a problem trying to send/request your letter. Make sure you have friends available to send to, or please try again later.";

    /// <summary>
    /// Shows a one-button window with an icon path, either a letter's image or MaintenanceIcon. If
    /// the window cannot be created, the message is dropped.
    /// </summary>
    private static void ShowMessage(string message, string icon)
    {
        var window = WindowController.InstantiateWindowController<GenericWindowView>(
            GenericWindowView.windowViewGenericPrefab
        );
        if (window is null)
            return;
        window.Setup(message, icon, true, "PX#Ok");
        window.SetAutoCloseOnConfirm(true);
        // The messages passed in are plain English text and not keys, so the flag is cleared
        // before the window shows.
        window.localizedMessage = false;
        window.Show();
    }

    [Template("Scenes/" + m_kSceneName)]
    private static Node Build(LockBoxSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            LockBoxViewController.Build().Into(out scene.m_viewController)
        );
}
