namespace Plinkset.Game.UI.Effects;

/// <summary>
/// The colours that the effects and meshes give their vertices: eight bits a channel, as the toolkit's graphics store
/// them, so that a blend or a tint lands on the same level on every device.
/// </summary>
public static class VertexColors
{
    /// <summary>Each channel clamped to [0, 1] and rounded to the nearest 255th, halves to even.</summary>
    public static Color To8Bit(Color color) =>
        new(Level(color.R) / 255f, Level(color.G) / 255f, Level(color.B) / 255f, Level(color.A) / 255f);

    /// <summary>Between two colours of eight bits, each channel cut down to a whole level.</summary>
    public static Color Blend(Color from, Color to, float t)
    {
        static float Channel(float a, float b, float t)
        {
            var (start, end) = (Level(a), Level(b));
            return MathF.Truncate(start + (end - start) * t) / 255f;
        }

        return new(
            Channel(from.R, to.R, t),
            Channel(from.G, to.G, t),
            Channel(from.B, to.B, t),
            Channel(from.A, to.A, t)
        );
    }

    /// <summary>A colour of eight bits under a graphic's colour.</summary>
    public static Color Tint(Color color, Color tint) => To8Bit(To8Bit(color) * tint);

    private static float Level(float channel) => MathF.Round(Maths.Clamp01(channel) * 255, MidpointRounding.ToEven);
}
