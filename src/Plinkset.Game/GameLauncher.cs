using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Game.Platform.Developer;

namespace Plinkset.Game;

public static class GameLauncher
{
    public const string StartUpScene = "StartUp";

    /// <summary>Starts the game on the current host. Everything else follows as the host ticks.</summary>
    /// <param name="backend">Not asked before the start-up delay is over, so a backend can start in the meantime.</param>
    public static void Start(Func<Uri> backend, PlatformServices services)
    {
        var scenes = Host.Current.Scenes;
        TemplateIndex.Register(scenes.Templates);
        DeveloperScenes.RegisterGameScenes(scenes.Templates);
        scenes.Templates.Register(SceneTree.TemplateFolder + StartUpScene, BuildStartUp);
        if (!DeveloperScenes.TryOpen(TovanSettings.DeveloperScene, backend))
            scenes.Load(StartUpScene);

        // A logout loads this scene again, and so gets a new root.
        Node BuildStartUp()
        {
            var scene = scenes.Templates.Build(LobbyScenes.StartUpTitle) ?? new Node();
            // A developer build logs its start-up steps.
            var root = new Plinkset(backend, services) { m_bDebugStartup = TovanSettings.DeveloperBuild };
            scene.Add(new CasualBootStrap(root));
            return scene;
        }
    }
}
