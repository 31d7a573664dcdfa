namespace Plinkset.Game.Lobby.Stack;

/// <summary>The game's scene manager, which also guards against asking for the same scene twice.</summary>
public sealed class ViewStackController : CasualSceneManager
{
    private string nextViewPath = "";

    /// <param name="onSceneLoaded">Hears only of a request that was refused as a double.</param>
    public void TransitionTo(
        string scene,
        bool animated = true,
        Action<bool>? onSceneLoaded = null,
        bool allowReload = false
    )
    {
        if (scene == nextViewPath && !allowReload)
        {
            Log.Info($"Skipping double call to go to view: {scene}");
            onSceneLoaded?.Invoke(false);
            return;
        }

        nextViewPath = scene;
        LoadScene(scene);
    }

    public override bool OnSceneLoaded()
    {
        nextViewPath = "";
        base.OnSceneLoaded();
        return true;
    }
}
