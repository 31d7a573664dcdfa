/*
 * Links the detective event, which holds the progress, to the view controller, which holds the
 * screens. Initialize opens the event, builds the screens and arms the online check. Play starts a
 * countdown, its end starts the level, and taps and clues then go to the event first and to the
 * screens with its answer. A round ends through OnRoundComplete, on the last find or when time
 * runs out, and its popup waits for ShowEndRoundSequence. The flag m_isRoundComplete ties these
 * steps together: it closes input, stops a second completion and lets the popup through.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>One detective event: its home, its story and its rounds. Every rule is the event's; this only passes on.</summary>
public sealed partial class DetectiveSceneController : EventSceneController
{
    public const string SCENE_NAME = "Detective";
    public const float ONLINE_CHECK_INTERVAL = 1.0f;
    private static readonly Color BackgroundTint = new(0.39f, 0.36f, 0.64f, 1);

    private DetectiveEvent? m_detectiveEvent;
    private DetectiveViewController m_detectiveViewController = null!;
    /// <summary>
    /// Seconds left until the next online check; zero or less means that no check is armed, as
    /// before Initialize has succeeded.
    /// </summary>
    private float m_onlineCheckTimer = -1;
    /// <summary>
    /// Cleared by OnPlayButtonPress and set by OnRoundComplete; while it is set, object taps and
    /// clues are ignored.
    /// </summary>
    private bool m_isRoundComplete;

    public DetectiveEvent? Event => m_detectiveEvent;

    public DetectiveViewController ViewController => m_detectiveViewController;

    public override void Initialize()
    {
        // Set before the base initializes, so that ActiveEvent already answers with the event
        // during that call.
        m_detectiveEvent = OpenedEvent<DetectiveEvents, DetectiveEvent>();
        base.Initialize();
        // Without its event the scene still comes up, so that its first tick can lead the player back.
        if (m_detectiveEvent is null)
            return;
        var background = m_detectiveEvent.BackgroundPath;
        Game.m_assetController?.resourceManager.LoadSprite(
            background,
            (success, sprite) =>
            {
                // The sprite arrives through a callback, by which time the load may have failed or
                // the scene may be gone.
                if (!success || !Exists)
                    return;
                AnimateToActiveBackground(sprite, 0.3f);
                m_Background?.DimActiveBG(BackgroundTint);
            }
        );
        // Without a round screen the event cannot be played. Dropping it makes the next MustLeave
        // return true, and returning here leaves the online check unarmed.
        if (!m_detectiveViewController.Setup())
        {
            m_detectiveEvent = null;
            return;
        }
        m_detectiveViewController.OnSceneEnter();
        m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
    }

    protected override GameEvent? ActiveEvent => m_detectiveEvent;

    protected override void Leave() => GoToPrevScene();

    public override float OnSceneHide()
    {
        BeginExit();
        m_detectiveViewController.OnSceneExit();
        return sceneHideDelay;
    }

    /// <summary>At once without its event; offline at the next check, once a second.</summary>
    protected override bool MustLeave()
    {
        if (m_detectiveEvent is null)
            return true;
        // The first test skips an unarmed timer and the second counts it down. From 1.0 with ticks
        // of 0.4 it goes to 0.6, 0.2 and -0.2, and the third tick falls through to the check.
        if (m_onlineCheckTimer <= 0 || (m_onlineCheckTimer -= Clock.Delta) > 0)
            return false;
        if (Game.IsOnlineAndTimeValid())
        {
            // Armed again only after a passed check; the spent timer would otherwise stop all
            // later ones.
            m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
            return false;
        }
        return true;
    }

    public void OnPlayButtonPress()
    {
        // Must be cleared before the new round, or its taps, its clues and its completion would
        // all be ignored.
        m_isRoundComplete = false;
        m_detectiveViewController.OnRoundCountdownStart();
    }

    public void OnRoundCountdownComplete()
    {
        // The level starts in the event before the screens are told, so that they read the new
        // round's targets and counts.
        m_detectiveEvent?.StartLevel();
        m_detectiveViewController.OnRoundStart();
    }

    public void OnObjectClick(DetectiveEvent.DetectiveObject objectData)
    {
        if (m_detectiveEvent is not { } detective || m_isRoundComplete)
            return;
        // The event judges the tap and records the find. The counts read below therefore already
        // include it, and the find that brings them level ends the round.
        if (detective.OnObjectTapped(objectData, out var nextTarget, out var rewards))
        {
            m_detectiveViewController.OnValidFind(objectData, nextTarget, rewards);
            if (GetFoundObjectCount() >= GetNumObjectsToFind())
                OnRoundComplete();
            return;
        }
        m_detectiveViewController.OnInvalidFind(objectData);
        // Asked after the miss has been passed on, since this tap may be the one that starts the
        // cooldown.
        if (detective.IsOnCooldown())
            m_detectiveViewController.OnInputCooldownStart();
    }

    public void OnClueClick()
    {
        if (m_detectiveEvent is not { } detective || m_isRoundComplete)
            return;
        // A null answer means that no clue was used. Otherwise the result is an object found for
        // the player, and it can end the round just as a tap can.
        if (detective.UseClue(out var nextTarget, out var rewards) is not { } found)
        {
            m_detectiveViewController.OnClueRefused();
            return;
        }
        m_detectiveViewController.OnClueUse(found, nextTarget, rewards);
        if (GetFoundObjectCount() >= GetNumObjectsToFind())
            OnRoundComplete();
    }

    public void OnRoundComplete()
    {
        // The last find and the end of the timer can both arrive here; the first one wins, so the
        // level is completed and rewarded once per round.
        if (m_isRoundComplete || m_detectiveEvent is not { } detective)
            return;
        m_isRoundComplete = true;
        // Read before OnLevelComplete, so that the popup reports the round just played whatever
        // completing the level changes in the event.
        int found = GetFoundObjectCount(),
            total = GetNumObjectsToFind();
        detective.OnLevelComplete(out var rewards);
        m_detectiveViewController.OnRoundComplete(found, total, rewards);
    }

    public void OnRoundTimeComplete()
    {
        // Completion comes first because ShowEndRoundSequence does nothing until the flag is set.
        // If the last find has already ended the round, this call has no effect and the popup is
        // still asked for.
        OnRoundComplete();
        ShowEndRoundSequence();
    }

    public void OnObjectImageValidTapAnimComplete() => ShowEndRoundSequence();

    public void ShowEndRoundSequence()
    {
        // Reached after the animation of a valid tap as well, so a find in the middle of a round
        // must stop here.
        if (m_isRoundComplete)
            m_detectiveViewController.ShowEndRoundSequence();
    }

    public void OnLevelPuchaseButtonClick() =>
        m_detectiveEvent?.PurchaseLevel(result =>
        {
            // The purchase answers through a callback, and the scene may have been left in the
            // meantime.
            if (!Exists)
                return;
            if (result == TovanPurchaseResult.Failed)
            {
                ShowErrorPopup(GenericWindowView.TransactionFailed, GenericWindowView.SomethingWentWrong);
                m_detectiveViewController.OnLevelPurchaseFail();
            }
            else if (result == TovanPurchaseResult.Success)
            {
                m_detectiveViewController.OnLevelPurchaseSuccess();
                // A bought level goes straight into the countdown, as though play had been
                // pressed.
                OnPlayButtonPress();
            }
            else
                // A cancelled purchase must not leave the buy button disabled.
                m_detectiveViewController.OnLevelPurchaseFail();
        });

    public void OnClueIAPClick() =>
        m_detectiveEvent?.PurchaseClue(
            (result, rewards) =>
            {
                if (!Exists)
                    return;
                if (result == TovanPurchaseResult.Failed)
                {
                    ShowErrorPopup(GenericWindowView.TransactionFailed, GenericWindowView.SomethingWentWrong);
                    m_detectiveViewController.OnCluePurchaseFail();
                }
                else if (result == TovanPurchaseResult.Success)
                    m_detectiveViewController.OnCluePurchaseSuccess(rewards);
                else
                    // A cancelled purchase must not leave the buy button disabled.
                    m_detectiveViewController.OnCluePurchaseFail();
            }
        );

    public void ShowErrorPopup(string message, string iconPath) => GenericWindowView.ShowMessage(message, iconPath);

    /// <summary>
    /// The getters from here on answer with an empty or zero value when there is no event, so the
    /// screens can ask without checking for one.
    /// </summary>
    public string GetEventName() => m_detectiveEvent?.GetTitle() ?? "";

    public string GetBackgroundSpritePath() => m_detectiveEvent?.BackgroundPath ?? "";

    /// <summary>
    /// An empty path means that there is no story, and the view controller then opens the home view
    /// directly.
    /// </summary>
    public string GetStoryPopupPath() => m_detectiveEvent?.StoryPopupPath ?? "";

    public string GetGameViewVisualizerPath() => m_detectiveEvent?.PrefabPath ?? "";

    public int GetGameSeed() => m_detectiveEvent?.GetSeed() ?? 0;

    public int GetEventEndTime() => m_detectiveEvent?.End() ?? 0;

    public int GetCurrentLevelNumber() => m_detectiveEvent?.GetCurrentLevelNumber() ?? 0;

    public int GetNumClues() => m_detectiveEvent?.GetClueQuantity() ?? 0;

    public int GetDetectiveEnergy() => m_detectiveEvent?.GetCurrencyQuantity() ?? 0;

    public List<DetectiveEvent.DetectiveObject> GetAllGlobalObjects() => m_detectiveEvent?.GetAllGlobalObjects() ?? [];

    public int GetLevelEnergyCost() => m_detectiveEvent?.LevelEnergyCost ?? 0;

    public bool HasLevelIAP() => m_detectiveEvent?.HasLevelIAP() ?? false;

    public string GetLevelIAPPrice() => m_detectiveEvent?.GetFormattedLevelIAPPrice() ?? "";

    public bool HasClueIAP() => m_detectiveEvent?.HasClueIAP() ?? false;

    public string GetClueIAPPrice() => m_detectiveEvent?.GetFormattedClueIAPPrice() ?? "";

    public RewardGroup? GetPrevLevelCompletionReward() => m_detectiveEvent?.GetPrevLevelReward();

    /// <summary>
    /// Asks the event for the reward of the level it is on now, so the answer moves on when the
    /// level number does.
    /// </summary>
    public RewardGroup? GetCurrentLevelCompletionReward() =>
        m_detectiveEvent?.GetLevelCompletionReward(GetCurrentLevelNumber());

    public RewardGroup? GetNextLevelCompletionReward() => m_detectiveEvent?.GetNextLevelReward();

    public RewardGroup? GetFinalLevelCompletionReward() => m_detectiveEvent?.GetFinalLevelReward();

    public bool IsFirstVisit() => m_detectiveEvent?.IsFirstVisit() ?? false;

    public void RecordVisit() => m_detectiveEvent?.RecordVisit();

    public bool IsEventComplete() => m_detectiveEvent?.IsEventComplete() ?? false;

    public bool HasCompletedFinalLevel() => m_detectiveEvent?.HasCompletedFinalLevel() ?? false;

    public int GetFoundObjectCount() => m_detectiveEvent?.GetFoundObjectCount() ?? 0;

    public int GetNumObjectsToFind() => m_detectiveEvent?.GetNumObjectsToFind() ?? 0;

    public int GetRoundDuration() => m_detectiveEvent?.GetLevelDuration() ?? 0;

    public int GetCooldownDuration() => DetectiveEvent.SPAM_COOLDOWN;

    public List<DetectiveEvent.DetectiveObject> GetRestingObjects() => m_detectiveEvent?.GetRestingObjects() ?? [];

    public List<DetectiveEvent.DetectiveObject> GetHangingObjects() => m_detectiveEvent?.GetHangingObjects() ?? [];

    public List<DetectiveEvent.DetectiveObject> GetTargetObjects() => m_detectiveEvent?.GetTargetObjectList() ?? [];

    public bool AreCluesFree() => m_detectiveEvent?.AreCluesFree ?? false;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(DetectiveSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            DetectiveViewController.Build().Into(out scene.m_detectiveViewController)
        );
}
