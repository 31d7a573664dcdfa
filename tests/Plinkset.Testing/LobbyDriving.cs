using Plinkset.Game.Flow;
using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Game.RefData;
using Plinkset.Testing.Rounds;

namespace Plinkset.Testing;

/// <summary>The player's ways round the lobby, and short cuts past the first hours of play.</summary>
public static class LobbyDriving
{
    public static LobbyView Lobby(this GameDriver game) => game.WaitFor<LobbyView>();

    /// <summary>Waits until the lobby has come in and takes taps.</summary>
    public static void WaitForLobby(this GameDriver game)
    {
        game.WaitUntil(() =>
            game.Root.m_sceneManager is { m_PendingSceneName: "", m_ActiveSceneController: LobbySceneController scene }
            && scene.lobbyViewController.GetCurrentLobbyCarouselView()?.m_currentState
                == Game.UI.Views.ViewState.Visible
            && !game.Root.lobbyController.lobbyIsTransitioning
        );
        game.AnswerAgeGateIfAsked();
        game.AgreeToTermsIfAsked();
    }

    /// <summary>A player of this level, with no tutorial left, in a lobby with nothing open.</summary>
    public static void OpenLobbyAtLevel(this GameDriver game, int level)
    {
        game.ReachLevel(level);
        game.SkipTutorials();
    }

    /// <summary>Ends and completes every tutorial but one, which the next lobby may start.</summary>
    public static void LeaveOnlyTutorial(this GameDriver game, string reference)
    {
        var tutorials = game.Root.m_tutorialController;
        foreach (var end in Enum.GetValues<TutorialController.TutorialEnd>())
            tutorials.EndTutorial(end);
        foreach (var tutorial in tutorials.GetAll().Where(tutorial => tutorial.m_reference != reference))
            tutorials.CompleteTutorial(tutorial.m_reference);
    }

    /// <summary>Completes every tutorial and arrives in a quiet lobby anew.</summary>
    public static void SkipTutorials(this GameDriver game)
    {
        game.PassFirstRunWindows();
        game.OpenLobby();
        game.DismissPopups();
        // What a new level unlocks asks for its bundles on arrival.
        game.WaitForBundles();
    }

    /// <summary>Completes every tutorial and marks the windows of a session's first arrival as seen.</summary>
    public static void PassFirstRunWindows(this GameDriver game)
    {
        var tutorials = game.Root.m_tutorialController;
        foreach (var end in Enum.GetValues<TutorialController.TutorialEnd>())
            tutorials.EndTutorial(end);
        tutorials.GetAll().ForEach(tutorial => tutorials.CompleteTutorial(tutorial.m_reference));
        game.Root.m_announcements.GetActiveEvents().ForEach(announcement => announcement.SetAsShown());
        game.Root.m_rewardCalendars.HasShownThisSession = true;
        game.Root.m_dailySpinners.GetActive()?.SeenThisSession = true;
    }

    /// <summary>Loads the lobby scene from wherever the game is, with all that happens on arrival.</summary>
    public static void OpenLobby(this GameDriver game)
    {
        game.WaitUntil(() => !game.Root.m_sceneManager.IsSceneLoading());
        var before = game.Root.m_sceneManager.m_ActiveSceneController;
        game.Root.GameFlow.ExitFlow();
        game.Root.m_sceneManager.LoadScene(LobbyController.defaultSceneName);
        game.WaitUntil(() => game.Root.m_sceneManager.m_ActiveSceneController != before);
    }

    /// <summary>Backs out of the scenes and closes the windows that the lobby opened by itself.</summary>
    /// <param name="until">Stops there, leaving the window or scene that it looks for open.</param>
    public static void DismissPopups(this GameDriver game, Func<bool>? until = null)
    {
        const int MostPopups = 30;
        for (var i = 0; i < MostPopups; i++)
        {
            game.WaitUntil(() => game.Root.m_sceneManager.m_PendingSceneName == "");
            game.Wait(0.5f);
            if (until?.Invoke() == true)
                return;
            if (game.AgreeToTermsIfAsked())
                continue;
            if (game.Root.overlayManager.TopDialog is { } window)
                window.parentController?.Hide();
            else if (game.SceneName != LobbyController.defaultSceneName)
                game.OpenLobby();
            else
                break;
        }
        game.WaitForLobby();
    }

    public static StageView Tile(this GameDriver game, string stage) =>
        game.Lobby().m_currentCarouselView.Elements.OfType<StageView>().First(tile => tile.stageKey == stage);

    /// <summary>Scrolls to a room of the lobby on screen and taps its tile.</summary>
    public static void TapRoom(this GameDriver game, string stage)
    {
        game.WaitForLobby();
        var carousel = game.Lobby().m_currentCarouselView;
        carousel.InstantScrollToStageIndex(
            carousel.Elements.ToList().FindIndex(element => element is StageView tile && tile.stageKey == stage)
        );
        game.Wait(0.1f);
        game.TapAt(game.Tile(stage).Node.WorldRect.Center);
    }

    /// <summary>Goes from the lobby to a room's bet selection, changing the lobby if the room is in another.</summary>
    public static void EnterRoom(this GameDriver game, string stage = "stage1")
    {
        var (lobbies, room) = (game.Root.m_lobbies, game.Root.stages.Get(stage)!);
        room.GetModeUnlockAnnouncement()?.SetAsShown();
        game.Root.m_announcements.GetActiveEvents().ForEach(announcement => announcement.SetAsShown());
        if (lobbies.GetCurrent()?.m_key != room.lobbyKey)
        {
            lobbies.GetAll().Find(lobby => lobby.m_key == room.lobbyKey)?.SetAsCurrentLobby();
            game.OpenLobby();
        }
        game.DismissPopups();
        game.TapRoom(stage);
        game.WaitForScene(FlowScenes.BetSelect);
    }
}
