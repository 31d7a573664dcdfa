/*
 * Converts colours to and from hex text, scaling each channel between a float from 0 to 1 and a
 * byte.
 */
namespace Plinkset.Game.Core.Util;

public static class ColorExtensions
{
    public static Color PXGetHighlight(this Color color) => ColorHelper.GetPXHighlight(color);

    /// <summary>As RRGGBBAA, without "#".</summary>
    public static string ColorToHex(this Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    /// <summary>Reads the first six digits as an opaque colour; anything unreadable is black.</summary>
    public static Color HexToColor(this string? hex)
    {
        // Drops one leading "#"; null stays null and ends as black below.
        var digits = hex is ['#', .. var rest] ? rest : hex;
        if (digits is not { Length: >= 6 } || !digits[..6].All(char.IsAsciiHexDigit))
            return Color.Black;
        var bytes = Convert.FromHexString(digits[..6]);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
    }

    /// <summary>
    /// Clamping comes first because the cast would wrap: 1.2 gives 255, where 306 would become 50.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
