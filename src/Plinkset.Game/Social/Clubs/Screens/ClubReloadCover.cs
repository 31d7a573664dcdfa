using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.StartUp;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The club scene's loading look, laid over the whole reload that a club change forces, so that the player goes on
/// from the club scene without meeting the title. It steps aside for a window, or for a title that waits for a tap.
/// </summary>
public sealed class ClubReloadCover : Behaviour
{
    private const float MostSeconds = 30;
    private const float FadeSeconds = 0.25f;

    private bool m_joined;
    private Plinkset m_going = null!;
    private float m_shownFor;
    private bool m_leaving;

    /// <param name="going">The root that the reload ends, whose scenes are not yet gone.</param>
    public static void Show(Plinkset going, bool joined) =>
        Host.Current.Scenes.Persistent.AddChild(
            Ui.Layers(
                    Kit.Backdrop("Sprites/Clubs/HomeBackground").Set<Image>(image => image.BlocksPointer = true),
                    Kit.Busy("PX#Loading...").At(Anchor.Center)
                )
                .Fill()
                .With(new Group())
                .With(new ClubReloadCover { m_joined = joined, m_going = going })
                .Named(nameof(ClubReloadCover))
        );

    protected override void OnUpdate()
    {
        m_shownFor += Clock.RealDelta;
        m_leaving |= HasArrived() || m_shownFor > MostSeconds;
        if (!m_leaving)
            return;
        // Faded by itself, since the root whose tweens it could use may be the one that is going.
        var group = Node.Group!;
        group.Alpha -= Clock.RealDelta / FadeSeconds;
        group.BlocksPointer = false;
        if (group.Alpha <= 0)
            Node.Destroy();
    }

    private bool HasArrived()
    {
        if (Plinkset.Find() is not { } game || game == m_going || !game.IsInitialized())
            return false;
        if (game.overlayManager.TopDialog is not null)
            return true;
        if (game.m_sceneManager.IsSceneLoading())
            return false;
        return game.m_sceneManager.m_ActiveSceneController switch
        {
            ClubSceneController => true,
            LobbySceneController => !m_joined,
            SplashSceneController splash => splash.WaitsForPlayer,
            _ => false,
        };
    }
}
