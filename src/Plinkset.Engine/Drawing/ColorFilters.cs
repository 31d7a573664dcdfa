/*
 * Makes Skia filters that recolour whatever is painted through them. Apart from a plain tint, each
 * is a colour matrix whose rows say how much source red, green and blue goes into one output
 * channel; FromRows packs them and leaves alpha alone.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

internal static class ColorFilters
{
    /// <summary>
    /// The weights add up to 1, so a grey keeps its brightness.
    /// </summary>
    private static readonly Vector3 s_luma = new(0.299f, 0.587f, 0.114f);

    /// <summary>Multiplies by the tint, then drains the colour.</summary>
    public static SKColorFilter Tint(Color tint, float desaturation)
    {
        if (desaturation == 0)
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        var channels = new Vector3(tint.R, tint.G, tint.B);
        // At desaturation 0 a row picks its own channel times the tint; at 1 all three rows equal
        // the tinted luma, which gives grey.
        Vector3 Row(Vector3 own) => Vector3.Lerp(own, s_luma, desaturation) * channels;

        return FromRows(Row(Vector3.UnitX), Row(Vector3.UnitY), Row(Vector3.UnitZ));
    }

    /// <summary>Mid tones become the colour; highlights and shadows stay lighter and darker than it.</summary>
    public static SKColorFilter Dye(Color color) =>
        FromRows(s_luma, s_luma, s_luma, new Vector3(color.R, color.G, color.B) - new Vector3(0.62f));

    public static SKColorFilter TurnHue(float degrees)
    {
        // Turning about the grey axis leaves greys as they are; 120 degrees takes red to green.
        // Vector3 counts as a row vector here, so the filter's rows are the matrix's columns.
        var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(degrees));
        return FromRows(
            new(turn.M11, turn.M21, turn.M31),
            new(turn.M12, turn.M22, turn.M32),
            new(turn.M13, turn.M23, turn.M33)
        );
    }

    private static SKColorFilter FromRows(Vector3 red, Vector3 green, Vector3 blue, Vector3 offset = default)
    {
        // csharpier-ignore
        float[] matrix =
        [
            red.X, red.Y, red.Z, 0, offset.X,
            green.X, green.Y, green.Z, 0, offset.Y,
            blue.X, blue.Y, blue.Z, 0, offset.Z,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
