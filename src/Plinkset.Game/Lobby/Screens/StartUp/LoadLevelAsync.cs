namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>Lets the first frames show, then builds the game root and opens a scene.</summary>
public sealed class LoadLevelAsync(CasualGame game, string scene) : Behaviour
{
    private const int FramesBeforeLoading = 6;

    private int loadFrameDelay;

    protected override void OnUpdate()
    {
        if (++loadFrameDelay != FramesBeforeLoading)
            return;

        game.Create();
        game.Initialize();
        game.m_sceneManager.LoadScene(scene);
    }
}
