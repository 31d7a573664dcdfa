namespace Plinkset.Game.Economy.Screens;

/// <summary>Winnings in bulk, as decoration.</summary>
public static class Showers
{
    /// <summary>Falls without end from above the whole width of its parent.</summary>
    public static Node Rain(params string[] pictures) =>
        Kit.Particles(
                Spray(pictures) with
                {
                    Loops = true,
                    Rate = 16,
                    Speed = (80, 260),
                    Direction = (255, 285),
                    Gravity = 260,
                    Life = (2.2f, 2.8f),
                    Size = (34, 62),
                }
            )
            .FillWidth()
            .High(10)
            .At(Anchor.Top, 0, 50);

    /// <summary>Shoots up from where it is placed each time it becomes active.</summary>
    public static Node Fountain(float duration, params string[] pictures) =>
        Kit.Particles(
            Spray(pictures) with
            {
                Duration = duration,
                Speed = (800, 1300),
                Life = (1.5f, 1.9f),
                Size = (40, 68),
            }
        );

    private static ParticleStyle Spray(string[] pictures) =>
        ParticleStyle.Fountain([.. pictures.Select(Art.Load).OfType<Sprite>()]);
}
