using Plinkset.Game.Events;
using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Stack;
using Plinkset.Game.UI.Scenes;
using Plinkset.Game.UI.Tutorials;

namespace Plinkset.Testing;

/// <summary>The player's ways into an event's own scene, and past the help that it opens with.</summary>
public static class EventDriving
{
    /// <summary>Opens the event from the lobby, as its icon does, and waits for the scene it leads to.</summary>
    public static void OpenEventFromLobby(this GameDriver game, GameEvent gameEvent, string scene)
    {
        game.Root.m_eventsNavigationController.OpenEvent(gameEvent, LobbyController.defaultSceneName);
        game.WaitForScene(scene);
    }

    /// <summary>Loads an event's scene as a stale link from the lobby would: on a reference, or on none.</summary>
    public static void LoadEventScene(this GameDriver game, string scene, string? eventReference = null)
    {
        Dictionary<string, object?> parameters = new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
        };
        if (eventReference is not null)
            parameters[EventSceneController.PARAM_EVENT_REF] = eventReference;
        game.Root.m_sceneManager.LoadScene(scene, null, parameters);
    }

    /// <summary>Waits for the help, marks it read so that it does not open again, and closes it.</summary>
    public static void CloseHelp(this GameDriver game, string help)
    {
        game.WaitFor<HelpWindowController>();
        game.Root.m_helps.Get(help)!.SetAsViewed();
        game.PressBack();
        game.WaitUntil(() => game.Find<HelpWindowController>() is not { Exists: true });
    }
}
