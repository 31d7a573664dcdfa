/*
 * Decides what greets the player in the lobby. OnSceneLoaded stops early for a forced update, an
 * offer to resume a round or an unwatched video; otherwise it queues Arrive on the overlay
 * manager. Arrive checks the age, then lets the openers leave for another scene, and only when
 * none does so reports the sale triggers and runs the popup chain.
 */
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.Popups;
using Plinkset.Game.Lobby.Screens.Video;

namespace Plinkset.Game.Lobby.Screens;

// What happens, in order, each time the player arrives.
public sealed partial class LobbySceneController
{
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        TransitionIn();
        // Undoes what Arrive sets when it leaves for another scene; while the flag is set, closing
        // the store opens no scene.
        Controller.lobbyIsTransitioning = false;
        if (Game.updatesController.AreForceUpdatesAvailable())
            return;

        var offersResume = CheckRoundState();
        Controller.SnapToStage(TutorialParameter(TutorialActions.SnapToStage));
        // The resume offer is tested first, so no video is started on top of its window.
        if (offersResume || OpenLobbyVideoIfNecessary())
            return;

        // The windows that open on arrival come one at a time, in this order.
        Game.overlayManager.Queue(Arrive);
    }

    private void Arrive()
    {
        CheckForUserAge();
        // Until the basic tutorials are complete, the scene changes, triggers and popups below are
        // all held back.
        if (!Game.AreBasicTutorialsComplete())
            return;
        if (ShowAutomatedSceneChanges())
        {
            Controller.lobbyIsTransitioning = true;
            return;
        }

        CheckAnniversaryTriggers();
        CheckDepressedSpenderTriggers();
        CheckCardEventTriggers();
        Game.m_friendsController.ProcessAndQueryForFriendData();
        ShowTheStupidPopupsInABadWay();
        Game.m_updateRewardController.CheckForUpdate();
        CheckEventsOnArrival(LobbyArrivalPlace.AfterPopups);
        Game.ConnectToRealTime();
        if (Game.m_tutorialController.GetActionsForActiveTutorials(TutorialActions.PointAtStore).Count > 0)
            m_lobbyViewController.AddStoreTutorialPointer();
    }

    public void OnStoreClicked()
    {
        Game.m_tutorialController.EndTutorial(TutorialController.TutorialEnd.Store);
        m_lobbyViewController.RemoveStoreTutorialPointer();
    }

    /// <returns>Whether the player is asked to resume a round.</returns>
    private bool CheckRoundState()
    {
        if (Game.GameFlow.CurrentGameFlowExists())
        {
            // A flow in progress goes on by itself, so no resume window is offered and the saved
            // round is left as it is.
            Game.GameFlow.GoToNextStep();
            return false;
        }

        Controller.CheckCrashInfo();
        if (!Game.m_features.GetValue("resume_game"))
            return false;

        var resume = Game.resumeGameController;
        // Both must hold. A save that did not load, or whose assets are not downloaded, is cleared
        // below rather than kept for a later visit.
        var canResume = resume.SavedDataLoadedSuccessfully() && resume.ArePendingGameAssetsDownloaded();
        if (canResume)
            ResumeGameWindowView.Create().Show();
        else
            resume.ClearSavedData();
        return canResume;
    }

    /// <summary>
    /// Null when no active tutorial has the action; when several do, the first one counts.
    /// </summary>
    private string? TutorialParameter(int action) =>
        Game.m_tutorialController.GetActionsForActiveTutorials(action).FirstOrDefault()?.m_parameter;

    /// <summary>
    /// True only if a video is waiting and GoToScene succeeds, so a refused change lets the arrival
    /// go on.
    /// </summary>
    private bool OpenLobbyVideoIfNecessary() =>
        Game.m_streamingVideos.GetUnwatchedVideo(PXStreamingVideoTriggerPoint.Lobby) is { } video
        && GoToScene(
            VideoPlayerSceneController.SceneName,
            GetActiveBackground(),
            parameters: new() { [VideoPlayerSceneController.PARAM_STREAMING_VIDEO_REF] = video.m_reference }
        );

    private void CheckForUserAge()
    {
        var isAsked =
            Game.userController.Xp <= 1
            && Game.m_features.GetValue("user_age_check")
            && string.IsNullOrEmpty(Game.m_userProfiler.GetAdjustCampaign());
        var requiredAge = Game.m_gameSettings.GetInt("user_age_required", 18);
        // A missing age reads as -1 and so falls below the requirement. With 18 required, a stored
        // 18 ends the check here, while a stored 17 brings the question up again.
        if (!isAsked || Prefs.GetInt(UserAgeWindowController.AgeKey, -1) >= requiredAge)
            return;

        // A window that fails to open is only logged, so the rest of Arrive still runs.
        try
        {
            var window = WindowController.InstantiateWindowController<UserAgeWindowController>(
                UserAgeWindowController.PrefabPath
            );
            window?.Setup(Game, requiredAge);
            window?.Show();
        }
        catch (Exception error)
        {
            Log.Error($"Error showing user age check: {error.Message}");
        }
    }

    /// <summary>
    /// A day has 1440 minutes, so 4320 minutes since the install are reported as 3.
    /// </summary>
    private void CheckAnniversaryTriggers() =>
        Game.m_TSOs.ReportTrigger(
            RDGameTrigger.GameTriggerType.DaysSinceCreation,
            Game.userProfiler.MinutesSinceInstall() / 1440,
            0
        );

    private void CheckDepressedSpenderTriggers() =>
        Game.m_TSOs.ReportTrigger(
            RDGameTrigger.GameTriggerType.DepressedRateOfSpending,
            Game.userProfiler.DepressedRateOfSpending(),
            0
        );

    private void CheckCardEventTriggers() =>
        Game.m_collectibleCardEvents.GetActiveEvents().ForEach(cardEvent => cardEvent.CheckTSOTriggers());
}
