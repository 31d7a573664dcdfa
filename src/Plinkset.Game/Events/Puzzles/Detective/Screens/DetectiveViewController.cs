/*
 * Moves the player between the home view, the story, the round screen and the popups, and passes
 * calls between those screens and the scene. Initialize stores the scene, and Setup must succeed
 * before a round can be shown. A round hides the home view, shows the round screen and starts the
 * countdown, each step waiting for the one before. OnRoundComplete prepares the popup,
 * ShowEndRoundSequence shows it, and its closing leads through any rewards back to the home view.
 * The remaining methods forward to the scene or to a view.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>Decides which of the detective's screens shows, and hands their taps to the scene.</summary>
public sealed class DetectiveViewController : CasualViewController
{
    private DetectiveHomeView m_detectiveHomeView = null!;
    private DetectiveStoryView m_StoryPanel = null!;
    private DetectiveSceneController m_detectiveSceneController = null!;
    /// <summary>
    /// Null until Setup succeeds; calls made through it before then do nothing.
    /// </summary>
    private DetectiveGameView? m_detectiveGameView;
    private DetectiveRoundEndPopup? m_roundEndPopup;
    /// <summary>
    /// Lets the popup be shown once per round; cleared when the next countdown begins.
    /// </summary>
    private bool m_isRoundEndSequenceActive;

    public static Node Build()
    {
        var controller = new DetectiveViewController();
        return Ui.Page(
                DetectiveHomeView.Build().Into(out controller.m_detectiveHomeView),
                DetectiveStoryView.Build().Into(out controller.m_StoryPanel)
            )
            .With(controller);
    }

    public DetectiveSceneController Scene => m_detectiveSceneController;

    public DetectiveHomeView HomeView => m_detectiveHomeView;

    public DetectiveGameView? GameView => m_detectiveGameView;

    public override void Initialize(CasualSceneController parentController)
    {
        // Stored before the base initializes, so that Scene is already usable during that call.
        // Setup and the forwarding methods depend on it.
        if (parentController is DetectiveSceneController scene)
            m_detectiveSceneController = scene;
        base.Initialize(parentController);
    }

    /// <returns>False when the round screen of the event's art cannot be made.</returns>
    public bool Setup()
    {
        var scene = m_detectiveSceneController;
        m_detectiveHomeView.Initialize(this, setPreviousView: false);
        m_detectiveHomeView.Setup(this);
        // Fails both when the template cannot be created and when it holds no DetectiveGameView.
        // The scene then drops its event and leaves.
        if (
            Templates.Create(scene.GetGameViewVisualizerPath(), Node) is not { } screen
            || screen.Get<DetectiveGameView>() is not { } gameView
        )
        {
            Log.Error($"Detective round screen not found: {scene.GetGameViewVisualizerPath()}");
            return false;
        }
        m_detectiveGameView = gameView;
        gameView.Initialize(this, setPreviousView: false);
        gameView.Setup(this);
        return true;
    }

    public void OnSceneEnter()
    {
        var story = m_detectiveSceneController.GetStoryPopupPath();
        // Both conditions are needed: a first visit to an event without a story goes straight to
        // the home view.
        if (m_detectiveSceneController.IsFirstVisit() && story.Length > 0)
            ShowStory(story);
        else
            m_detectiveHomeView.Show();
    }

    public void OnSceneExit() => m_detectiveHomeView.Hide();

    public void ShowStory(string path)
    {
        m_StoryPanel.Initialize(this, setPreviousView: false);
        m_StoryPanel.SetImageSpritePath(path);
        m_StoryPanel.Show();
    }

    public void CloseStory()
    {
        m_StoryPanel.Hide();
        // Recorded when the story is closed, not when it opens, so leaving the scene during the
        // story does not count as the visit.
        m_detectiveSceneController.RecordVisit();
        // Help that has not been viewed comes before the plain home view.
        if (m_detectiveSceneController.GetHelp() is { } help && !help.WasViewed())
            m_detectiveHomeView.ShowHelpView();
        else
            m_detectiveHomeView.Show();
    }

    public void OnRoundCountdownStart()
    {
        m_isRoundEndSequenceActive = false;
        // Chained through callbacks, so the countdown does not start until the home view has
        // hidden and the round screen has appeared.
        m_detectiveHomeView.Hide(() => m_detectiveGameView?.Show(() => m_detectiveGameView?.OnRoundCountdownStart()));
    }

    public void OnRoundComplete(int numObjectsFound, int numObjectToFind, List<FinalizedReward> finalizedRewards)
    {
        // Ends play on the round screen. The popup is only prepared below, which leaves the last
        // find time to finish its animation.
        m_detectiveGameView?.OnRoundComplete();
        // A window is gone once it has hidden, so a round whose popup has gone makes it anew.
        if (m_roundEndPopup is not { Exists: true })
            m_roundEndPopup = WindowController.InstantiateWindowController<DetectiveRoundEndPopup>(
                DetectiveRoundEndPopup.PREFAB_PATH
            );
        // If the popup could not be made, nothing would ever be hidden to continue from, so the
        // rewards or the home view follow at once.
        if (m_roundEndPopup is not { } popup)
        {
            AfterRoundEnd(finalizedRewards);
            return;
        }
        popup.Initialize(numObjectsFound, numObjectToFind);
        // Set anew for each round, since the callback holds that round's rewards.
        popup.SetOnHidden(() => AfterRoundEnd(finalizedRewards));
    }

    public void ShowEndRoundSequence()
    {
        // The end of the timer and the end of a tap animation can both ask for the popup in the
        // same round; the second request is dropped.
        if (m_isRoundEndSequenceActive)
            return;
        m_isRoundEndSequenceActive = true;
        m_roundEndPopup?.Show();
    }

    public void ReturnToHomeView()
    {
        // The home view is told after the round screen has hidden, or at once when there is no
        // round screen.
        if (m_detectiveGameView is { } gameView)
            gameView.Hide(m_detectiveHomeView.OnReturnToHomeView);
        else
            m_detectiveHomeView.OnReturnToHomeView();
    }

    public void ShowRewardPopup(List<FinalizedReward> finalizedRewards, Action? onClose) =>
        RewardScreenView.InstantiateWindowView(finalizedRewards, ScreenType.Default, onClose).Show();

    public void OnCluePurchaseSuccess(List<FinalizedReward> finalizedRewards)
    {
        // The home view hears of the purchase before the reward screen opens. Closing that screen
        // needs no follow-up here, hence the null callback.
        m_detectiveHomeView.OnCluePurchaseSuccess();
        ShowRewardPopup(finalizedRewards, null);
    }

    private void AfterRoundEnd(List<FinalizedReward>? rewards)
    {
        // A null or empty list skips the reward screen. Otherwise the way home waits until that
        // screen closes.
        if (rewards is not { Count: > 0 })
            ReturnToHomeView();
        else
            ShowRewardPopup(rewards, ReturnToHomeView);
    }

    public void OnRoundCountdownComplete() => m_detectiveSceneController.OnRoundCountdownComplete();

    public void OnClueClick() => m_detectiveSceneController.OnClueClick();

    public void OnObjectClick(DetectiveEvent.DetectiveObject objectData) =>
        m_detectiveSceneController.OnObjectClick(objectData);

    public void OnRoundTimeComplete() => m_detectiveSceneController.OnRoundTimeComplete();

    /// <summary>
    /// Sent on after every such animation; the scene lets it through only when the round is
    /// complete.
    /// </summary>
    public void OnObjectImageValidTapAnimComplete() => m_detectiveSceneController.ShowEndRoundSequence();

    public void OnLevelPuchaseButtonClick() => m_detectiveSceneController.OnLevelPuchaseButtonClick();

    public void OnClueIAPClick() => m_detectiveSceneController.OnClueIAPClick();

    public void OnBackButtonClicked() => m_detectiveSceneController.HandleBackButtonPress();

    public void OnRoundStart() => m_detectiveGameView?.OnRoundStart();

    /// <summary>
    /// The event has already recorded the find when this and OnValidFind are called, so counts that
    /// the round screen reads include it.
    /// </summary>
    public void OnClueUse(
        DetectiveEvent.DetectiveObject found,
        DetectiveEvent.DetectiveObject? nextTarget,
        List<FinalizedReward> rewards
    ) => m_detectiveGameView?.OnClueUse(found, nextTarget, rewards);

    public void OnClueRefused() => m_detectiveGameView?.OnClueRefused();

    public void OnValidFind(
        DetectiveEvent.DetectiveObject found,
        DetectiveEvent.DetectiveObject? nextTarget,
        List<FinalizedReward> rewards
    ) => m_detectiveGameView?.OnValidFind(found, nextTarget, rewards);

    public void OnInvalidFind(DetectiveEvent.DetectiveObject tapped) => m_detectiveGameView?.OnInvalidFind(tapped);

    public void OnInputCooldownStart() => m_detectiveGameView?.OnInputCooldownStart();

    public void OnCluePurchaseFail() => m_detectiveHomeView.OnCluePurchaseFail();

    public void OnLevelPurchaseSuccess() => m_detectiveHomeView.OnLevelPurchaseSuccess();

    public void OnLevelPurchaseFail() => m_detectiveHomeView.OnLevelPurchaseFail();

    /// <summary>
    /// The getters from here on read through to the scene each time and keep no copy, so a view
    /// that asks again sees the event's present state.
    /// </summary>
    public string GetEventName() => Scene.GetEventName();

    public int GetEventEndTime() => Scene.GetEventEndTime();

    public int GetEventLevel() => Scene.GetCurrentLevelNumber();

    public int GetNumClues() => Scene.GetNumClues();

    public bool AreCluesFree() => Scene.AreCluesFree();

    public int GetDetectiveEnergy() => Scene.GetDetectiveEnergy();

    public int GetLevelEnergyCost() => Scene.GetLevelEnergyCost();

    public bool HasClueIAP() => Scene.HasClueIAP();

    public string GetClueIAPPrice() => Scene.GetClueIAPPrice();

    public bool HasLevelIAP() => Scene.HasLevelIAP();

    public string GetLevelIAPPrice() => Scene.GetLevelIAPPrice();

    public List<DetectiveEvent.DetectiveObject> GetAllGlobalObjects() => Scene.GetAllGlobalObjects();

    public RewardGroup? GetPrevLevelCompletionReward() => Scene.GetPrevLevelCompletionReward();

    public RewardGroup? GetCurrentLevelCompletionReward() => Scene.GetCurrentLevelCompletionReward();

    public RewardGroup? GetNextLevelCompletionReward() => Scene.GetNextLevelCompletionReward();

    public RewardGroup? GetFinalLevelCompletionReward() => Scene.GetFinalLevelCompletionReward();

    public Help? GetHelp() => Scene.GetHelp();

    public bool IsEventComplete() => Scene.IsEventComplete();

    public bool HasCompletedFinalLevel() => Scene.HasCompletedFinalLevel();

    public string GetBackgroundSpritePath() => Scene.GetBackgroundSpritePath();

    public int GetGameSeed() => Scene.GetGameSeed();

    public int GetNumObjectsFound() => Scene.GetFoundObjectCount();

    public int GetNumObjectsToFind() => Scene.GetNumObjectsToFind();

    public int GetRoundDuration() => Scene.GetRoundDuration();

    /// <summary>
    /// Read from the event's constant and not through the scene, so it needs no opened event.
    /// </summary>
    public int GetCooldownDuration() => DetectiveEvent.SPAM_COOLDOWN;

    public List<DetectiveEvent.DetectiveObject> GetRestingObjects() => Scene.GetRestingObjects();

    public List<DetectiveEvent.DetectiveObject> GetHangingObjects() => Scene.GetHangingObjects();

    public List<DetectiveEvent.DetectiveObject> GetTargetObjects() => Scene.GetTargetObjects();
}
