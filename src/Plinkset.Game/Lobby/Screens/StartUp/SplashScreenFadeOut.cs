/*
 * Waits for two signals, the sign-in and the end of loading, which may come in either order. Each
 * runs TryFadeOut, and the one that completes the pair starts the fade.
 */
namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>Fades a cover away once the player is signed in and the game has loaded.</summary>
public sealed class SplashScreenFadeOut(params Image[] imagesToFade) : Behaviour
{
    private const float FadeOutDuration = 0.6f;

    private bool loaded;
    private bool fadingOut;

    public bool authenticated
    {
        get;
        set
        {
            field = value;
            TryFadeOut();
        }
    }

    public void OnLoadComplete()
    {
        loaded = true;
        TryFadeOut();
    }

    private void TryFadeOut()
    {
        if (!loaded || !authenticated || fadingOut)
            return;

        // Keeps a later signal from starting the fades again.
        fadingOut = true;
        foreach (var image in imagesToFade)
            TovanAnim.Get().ChangeColor(image, Color.Clear, FadeOutDuration, Node.Destroy);
    }
}
