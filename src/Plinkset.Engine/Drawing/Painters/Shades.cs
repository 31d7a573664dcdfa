namespace Plinkset.Engine.Drawing.Painters;

/// <summary>Lighter and darker forms of a colour that stay as vivid as it is.</summary>
public static class Shades
{
    public static Color Lighter(this Color color, float amount = 0.35f) =>
        Color.Lerp(color, Brush.Light(color.A), amount);

    public static Color Darker(this Color color, float amount = 0.35f) =>
        Color.Lerp(color, new Color(0.08f, 0, 0.16f, color.A), amount);
}
