using System.Runtime.CompilerServices;
using Plinkset.Game.Events;
using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Screens.Hub;
using Plinkset.Game.Lobby.Screens.Hud;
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

    /// <summary>
    /// Taps an event's icon where the lobby offers it: on the lobby's rail or dock, or in the event hub behind the
    /// hub's button when the lobby gathers its events there.
    /// </summary>
    public static void TapEventIcon(this GameDriver game, string reference) => game.Tap(game.ShowEventIcon(reference));

    public static void TapEventIcon(
        this GameDriver game,
        Func<GameEvent, bool> which,
        [CallerArgumentExpression(nameof(which))] string what = ""
    ) => game.Tap(game.ShowEventIcon(which, what));

    /// <summary>Goes where the event's icon can be tapped, opening the event hub if the lobby gathers it there.</summary>
    public static PXHudIconView ShowEventIcon(this GameDriver game, string reference) =>
        game.ShowEventIcon(gameEvent => gameEvent.m_reference == reference, reference);

    public static PXHudIconView ShowEventIcon(
        this GameDriver game,
        Func<GameEvent, bool> which,
        [CallerArgumentExpression(nameof(which))] string what = ""
    )
    {
        // The rail's own icons come first: the hub gathers only those of its top.
        if (!IsShowing() && game.Find<LobbyEventHubViewItem>() is { } hub)
        {
            game.Tap(hub);
            game.WaitForScene(EventHubSceneController.SCENE_NAME);
        }
        PXHudIconView? found = null;
        game.WaitUntil(
            () => (found = game.FindAll<PXHudIconView>().Find(icon => which(icon.m_resource))) is not null,
            20,
            $"the icon of {what}"
        );
        return found!;

        bool IsShowing() =>
            game.FindAll<PXHudIconView>().Exists(icon => which(icon.m_resource) && game.IsReachable(icon.Node));
    }

    /// <summary>Backs out of an event to the lobby, through the event hub if the event was opened from there.</summary>
    public static void BackToLobby(this GameDriver game)
    {
        game.PressBack();
        game.WaitUntil(() =>
            game.SceneName is EventHubSceneController.SCENE_NAME or LobbyController.defaultSceneName
            && !game.Root.m_sceneManager.IsSceneLoading()
        );
        if (game.SceneName == EventHubSceneController.SCENE_NAME)
            game.PressBack();
        game.WaitForScene(LobbyController.defaultSceneName);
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
