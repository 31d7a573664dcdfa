/*
 * Holds the interface's shared colours as constants built once, and turns a ButtonColor into the
 * three-tone Gloss that goes with it. Of chooses the hex values and Shades converts them, so a
 * button's look is changed in the switch alone.
 */
namespace Plinkset.Game.UI;

public static class Palette
{
    public static readonly Color PanelTop = Color.Hex(0x4A2399);
    public static readonly Color PanelBottom = Color.Hex(0x2B1166);
    public static readonly Color PanelEdge = Color.Hex(0x9A6BF2);
    public static readonly Color GoldTop = Color.Hex(0xFFE27A);
    public static readonly Color GoldBottom = Color.Hex(0xE89412);
    public static readonly Color Gold = Color.Hex(0xFFD84D);
    public static readonly Color Cream = Color.Hex(0xFFF0D6);
    public static readonly Color Ink = Color.Hex(0x2B1055);

    /// <summary>The floor of bars, pills and other hollows.</summary>
    public static readonly Color Hollow = Color.Hex(0x1A0940);

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Color Lilac = Color.Hex(0xCDB8FF);

    /// <summary>What a window lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x190648).WithAlpha(0.78f);

    /// <summary>
    /// A value without an arm of its own falls through to the grey set instead of throwing, so a
    /// new ButtonColor stays grey until it gets an arm here.
    /// </summary>
    public static Gloss Of(ButtonColor color) =>
        color switch
        {
            ButtonColor.Red => Shades(0xFF6B7D, 0xE0244A, 0x9C1030),
            ButtonColor.Amber => Shades(0xFFC53D, 0xF58A0B, 0xB05A00),
            ButtonColor.Green => Shades(0x8CE63F, 0x35AD2B, 0x1D7419),
            ButtonColor.Blue => Shades(0x4FC8FF, 0x1B7FE8, 0x0F4FA3),
            ButtonColor.Purple => Shades(0xC682FF, 0x8A3BE8, 0x5A1DA8),
            ButtonColor.Pink => Shades(0xFF86C2, 0xE02A85, 0x98104F),
            _ => Shades(0xC4C0D6, 0x8C87A6, 0x57526F),
        };

    /// <summary>
    /// The arguments keep the order top, bottom, lip, as Gloss receives them.
    /// </summary>
    private static Gloss Shades(uint top, uint bottom, uint lip) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
