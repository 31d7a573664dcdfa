namespace Plinkset.Game.Platform.Developer;

/// <summary>Scenes for trying out parts of the engine. They run without the game, and only in a developer build.</summary>
public static class DeveloperScenes
{
    /// <summary>Scenes that need the game, loaded by name; a player's build does not know them.</summary>
    public static void RegisterGameScenes(Templates templates)
    {
        if (TovanSettings.DeveloperBuild)
            templates.Register(
                SceneTree.TemplateFolder + OrlinDebugSceneController.SCENE_NAME,
                static () => Templates.Assemble(new OrlinDebugSceneController(), OrlinDebugSceneController.Build)
            );
    }

    /// <returns>False in a player's build, and for a name that is no developer scene.</returns>
    public static bool TryOpen(string? name, Func<Uri> backend)
    {
        if (!TovanSettings.DeveloperBuild)
            return false;
        Func<Node>? build = name switch
        {
            nameof(AnimTestScene) => AnimTestScene.Build,
            nameof(BundleLoadTest) => () => BundleLoadTest.Build(Settings()),
            nameof(DownloadPackageTest) => () => DownloadPackageTest.Build(Settings()),
            _ => null,
        };
        if (build is null)
            return false;

        var scenes = Host.Current.Scenes;
        scenes.Templates.Register(
            SceneTree.TemplateFolder + name,
            () => Ui.Page(Kit.Backdrop(), build(), Kit.Ribbon(name!, ButtonColor.Blue).At(Anchor.Top, 0, -Space.Medium))
        );
        scenes.Load(name!);
        return true;

        DeveloperSettings Settings() => TovanEnvironment.LoadCurrent<BingoEnvironment>(backend())?.developer ?? new();
    }
}
