using Plinkset.Game;
using Plinkset.Game.Lobby.Screens.StartUp;
using Plinkset.Game.Round.Screens;

namespace Plinkset.Tools.Chaos;

/// <summary>Follows where the player is, and for how long they have got nowhere.</summary>
internal sealed class Whereabouts(GameDriver game)
{
    private (Node? Scene, string? Window, int Balls) m_milestone;

    public HashSet<string> Places { get; } = [];

    /// <summary>The scenes that the game could have shown, whether or not it did.</summary>
    public HashSet<string> Scenes { get; } = [];

    /// <summary>The scene, and the window on top of it.</summary>
    public string Place { get; private set; } = "";

    /// <summary>The screen of the round that is being played.</summary>
    public GameViewController? Round { get; private set; }

    /// <summary>
    /// The actions since a ball was called, a scene opened or the top window changed: a store of windows within windows
    /// keeps a player busy without trapping them. Going round the start-up scenes does not count.
    /// </summary>
    public int IdleActions { get; private set; }

    public void Look()
    {
        var (scene, name) = (game.Host.Scenes.Active, game.SceneName);
        if (Scenes.Count == 0)
            Scenes.UnionWith(
                game.Host.Scenes.Templates.Paths.Where(path => path.StartsWith(SceneTree.TemplateFolder))
                    .Select(path => path[SceneTree.TemplateFolder.Length..])
            );
        var top = Game.Plinkset.Find()?.overlayManager?.TopDialog;
        var window = ((object?)top?.parentController ?? top)?.GetType().Name;
        Place = window is null ? name : $"{name}+{window}";
        Places.Add(window ?? name);

        Round = game.Find<GameViewController>() is { m_gameController: not null } screen ? screen : null;
        if (Round is not null)
            Places.Add(Round.Config.StageData.reference);

        var milestone = (scene, window, Round?.m_gameController.m_activeLogic.m_gameData.m_calledNumbers.Count ?? 0);
        var isStarting =
            name is GameLauncher.StartUpScene or SplashSceneController.sceneName or LoadingSceneController.sceneName;
        IdleActions = isStarting || milestone == m_milestone ? IdleActions + 1 : 0;
        m_milestone = milestone;
    }
}
