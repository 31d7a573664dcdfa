namespace Plinkset.Game.Core.Util;

public static class ColorExtensions
{
    public static Color PXGetHighlight(this Color color) => ColorHelper.GetPXHighlight(color);

    /// <summary>As RRGGBBAA, without "#".</summary>
    public static string ColorToHex(this Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    /// <summary>Reads the first six digits as an opaque colour; anything unreadable is black.</summary>
    public static Color HexToColor(this string? hex) =>
        hex?.TrimStart('#') is { Length: >= 6 } digits ? ColorHelper.HexToRGB(digits[..6]) : Color.Black;

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
