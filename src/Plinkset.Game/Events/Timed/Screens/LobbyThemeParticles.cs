namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>What a lobby theme lets drift behind the lobby's rooms.</summary>
public sealed partial class LobbyThemeParticles
{
    public const string FallingStars = "Prefabs/Lobby/Themes/FallingStars";

    // Few and slow, so that the eye stays on the rooms in front.
    [Template(FallingStars)]
    private static Node BuildFallingStars() =>
        Kit.Particles(
                new ParticleStyle([.. new[] { "icon/star", "icon/glowing-star" }.Select(Art.Load).OfType<Sprite>()])
                {
                    Loops = true,
                    Rate = 2.5f,
                    Speed = (25, 60),
                    Direction = (250, 290),
                    Life = (9, 12),
                    Size = (14, 28),
                    Spin = (-30, 30),
                    Swells = true,
                }
            )
            .Named(nameof(FallingStars))
            .FillWidth()
            .High(10)
            .At(Anchor.Top, 0, 20);
}
