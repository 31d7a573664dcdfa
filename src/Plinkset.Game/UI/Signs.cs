/*
 * Holds the icon shapes as path strings, drawn around the centre (50, 50) with coordinates from
 * about 12 to 88. Pen gives them all the same colours, and single signs then adjust the pen width
 * or fill through a copy.
 */
namespace Plinkset.Game.UI;

/// <summary>White signs for icon buttons, which outline them in their own colour.</summary>
public static class Signs
{
    public static readonly Symbol Close = Pen("M26 26L74 74M74 26L26 74");
    public static readonly Symbol Plus = Pen("M50 19V81M19 50H81");
    public static readonly Symbol Minus = Pen("M19 50H81");
    public static readonly Symbol Check = Pen("M19 53L41 75L81 28");

    /// <summary>An empty circle: a choice that is off.</summary>
    public static readonly Symbol Ring = Pen("M50 24a26 26 0 1 0 .01 0Z");
    public static readonly Symbol Left = Pen("M62 20L31 50L62 80");
    public static readonly Symbol Right = Pen("M38 20L69 50L38 80");
    public static readonly Symbol Up = Pen("M20 63L50 33L80 63");
    public static readonly Symbol Down = Pen("M20 37L50 67L80 37");
    /// <summary>
    /// The dot is a stroke just one unit long, which the width of the pen makes visible.
    /// </summary>
    public static readonly Symbol Info = Pen("M50 17V18M50 47V83");
    public static readonly Symbol Help = Pen("M31 32C32 8 71 8 70 33C69 47 50 45 50 60M50 85V86") with
    {
        PenWidth = 16,
    };
    public static readonly Symbol Menu = Pen("M20 24H80M20 50H80M20 76H80") with { PenWidth = 14 };
    public static readonly Symbol Pause = Pen("M33 24V76M67 24V76");
    /// <summary>
    /// Filled, so the path is closed with Z, unlike the open strokes of the arrows.
    /// </summary>
    public static readonly Symbol Play = Pen("M34 24L76 50L34 76Z") with { IsFilled = true };
    /// <summary>
    /// A circle of radius 24 with six short spokes. Its arc ends 0.01 beside its start, because an
    /// arc between identical points draws nothing; Z closes the gap. Ring uses the same device.
    /// </summary>
    public static readonly Symbol Gear = Pen(
        "M50 26a24 24 0 1 0 .01 0ZM50 22V12M50 78V88M74 36L83 31M26 64L17 69M74 64L83 69M26 36L17 31"
    );

    private static Symbol Pen(string path) => new(path, Color.White, Palette.Ink);
}
