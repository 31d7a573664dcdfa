using SkiaSharp;

namespace Plinkset.Game.Core.Util;

public static class ColorHelper
{
    private const float YellowHue = 60;

    /// <summary>As #RRGGBB.</summary>
    public static string RGBToHex(Color color) => "#" + color.ColorToHex()[..6];

    /// <summary>As #RRGGBBAA.</summary>
    public static string RGBAToHex(Color color) => "#" + color.ColorToHex();

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#"; anything else is black.</summary>
    public static Color HexToRGB(string color) => Color.TryParse(color, out var parsed) ? parsed : Color.Black;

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
