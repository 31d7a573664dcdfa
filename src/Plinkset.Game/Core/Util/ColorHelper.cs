using SkiaSharp;

namespace Plinkset.Game.Core.Util;

public static class ColorHelper
{
    private const float YellowHue = 60;

    private const string HexDigits = "0123456789ABCDEF";

    /// <summary>As #RRGGBB.</summary>
    public static string RGBToHex(Color color) => "#" + Pair(color.R) + Pair(color.G) + Pair(color.B);

    /// <summary>As #RRGGBBAA.</summary>
    public static string RGBAToHex(Color color) => RGBToHex(color) + Pair(color.A);

    /// <summary>Reads #RRGGBB or #RRGGBBAA, the "#" being optional; without the alpha pair it is opaque.</summary>
    public static Color HexToRGB(string color)
    {
        var hex = color.StartsWith('#') ? color : "#" + color;
        return new Color(At(1), At(3), At(5), hex.Length >= 9 ? At(7) : 1);

        float At(int start) => (HexToInt(hex[start]) * 16 + HexToInt(hex[start + 1])) / 255f;
    }

    /// <returns>-1 for a character that is no hex digit.</returns>
    public static int HexToInt(char hexChar) => HexDigits.IndexOf(char.ToUpperInvariant(hexChar));

    public static char GetHex(int num) => HexDigits[num];

    private static string Pair(float channel)
    {
        var value = (int)Math.Round(channel * 255, MidpointRounding.ToEven);
        return $"{GetHex(value / 16)}{GetHex(value % 16)}";
    }

    /// <summary>The colour as light falls on it: fully bright, a little paler and a little more yellow.</summary>
    public static Color GetPXHighlight(Color color)
    {
        new SKColorF(color.R, color.G, color.B).ToHsv(out var hue, out var saturation, out _);
        var toYellow = Maths.Repeat(YellowHue - hue, 360);
        if (toYellow > 180)
            toYellow -= 360;

        var light = SKColorF.FromHsv(Maths.Repeat(hue + 0.2f * toYellow, 360), saturation * 0.8f, 100);
        return new Color(light.Red, light.Green, light.Blue);
    }
}
