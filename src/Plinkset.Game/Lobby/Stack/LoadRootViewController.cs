/*
 * Counts a few updates after set-up, then runs a chain: login, content, a log of the time taken,
 * and the move to the given scene without animation.
 */
namespace Plinkset.Game.Lobby.Stack;

/// <summary>A first scene that signs in and loads the content by itself, and then opens another.</summary>
public sealed class LoadRootViewController(string scene, Node? spinner = null) : StackableViewController
{
    private const int FramesBeforeLoading = 6;

    private int loadingFrameDelay;
    private bool plinksetLoaded;

    public override void Initialize()
    {
        spinner?.Active = false;
        base.Initialize();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The count grows only once the scene is initialized, so loading starts on the sixth
        // update from then.
        if (m_bInitialized && !plinksetLoaded && ++loadingFrameDelay == FramesBeforeLoading)
            Load();
    }

    private void Load()
    {
        plinksetLoaded = true;
        // Taken before the login, so the logged seconds cover both login and content.
        var startTime = Clock.RealTime;
        spinner?.Active = true;
        Game.Login(() =>
        {
            Game.LoadContent(null);
            var seconds = Clock.RealTime - startTime;
            Game.m_cvAnalytics.LogLoadingLocation(seconds, "black_screen", LobbyScenes.Splash, "login");
            Game.viewStackController.TransitionTo(scene, animated: false);
        });
    }
}
