/*
 * Holds a fixed palette and turns an enum name into one of its colours. Code can use a field
 * directly, while GetColorByName looks a PXColors value up in PXColorsDictionary, which is built
 * once when the class initialises. The dictionary pairs its array with the enum by position alone,
 * so the two lists must keep the same order.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>The text colours that content and older screens choose by name.</summary>
public static class PXColor
{
    public static readonly Color RedOutline = Color.FromBytes(128, 5, 0);
    public static readonly Color BlueOutline = Color.FromBytes(0, 55, 116);
    public static readonly Color GreenOutline = Color.FromBytes(27, 84, 0);
    public static readonly Color BrownOutline = Color.FromBytes(82, 54, 32);
    public static readonly Color Red = Color.FromBytes(212, 32, 0);
    public static readonly Color Orange = Color.FromBytes(249, 138, 13);
    public static readonly Color Yellow = Color.FromBytes(225, 210, 40);
    public static readonly Color Green = Color.FromBytes(63, 159, 0);
    public static readonly Color Blue = Color.FromBytes(67, 187, 234);
    public static readonly Color Pink = Color.FromBytes(221, 51, 171);
    public static readonly Color Grey = Color.FromBytes(143, 143, 178);
    public static readonly Color YellowHighlight = Color.FromBytes(255, 246, 186);
    public static readonly Color BlackTranslucent = Color.Black.WithAlpha(0.4f);
    public static readonly Color Brown = Color.FromBytes(107, 46, 6);
    public static readonly Color DarkGold = Color.FromBytes(148, 92, 2);
    public static readonly Color DarkSilver = Color.FromBytes(115, 115, 115);
    public static readonly Color DarkBronze = Color.FromBytes(162, 73, 0);
    public static readonly Color DarkRed = Color.FromBytes(105, 14, 3);
    public static readonly Color Beige = Color.FromBytes(253, 209, 158);

    /// <summary>Marks what is missing, loudly.</summary>
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay below the colours it lists;
    /// above them it would copy default values. The index becomes the enum value: Red is sixth in
    /// the array, so index 5 matches PXColors.Red, which is also 5.
    /// </summary>
    public static readonly IReadOnlyDictionary<PXColors, Color> PXColorsDictionary = new[]
    {
        Color.Clear,
        RedOutline,
        BlueOutline,
        GreenOutline,
        BrownOutline,
        Red,
        Orange,
        Yellow,
        Green,
        Blue,
        Pink,
        Grey,
        YellowHighlight,
        BlackTranslucent,
        Color.Black,
        Color.White,
        Brown,
        DarkGold,
        DarkSilver,
        DarkBronze,
        DarkRed,
        Beige,
    }
        .Select((color, index) => (color, name: (PXColors)index))
        .ToDictionary(entry => entry.name, entry => entry.color);

    /// <summary>
    /// A new name needs its colour at the same place in the array, and must come before ColorCount,
    /// whose value, 22, equals the number of array entries and has no colour itself.
    /// </summary>
    public enum PXColors
    {
        None,
        RedOutline,
        BlueOutline,
        GreenOutline,
        BrownOutline,
        Red,
        Orange,
        Yellow,
        Green,
        Blue,
        Pink,
        Grey,
        YellowHighlight,
        BlackTranslucent,
        Black,
        White,
        Brown,
        DarkGold,
        DarkSilver,
        DarkBronze,
        DarkRed,
        Beige,
        ColorCount,
    }

    public static Color GetColorByName(PXColors color)
    {
        if (PXColorsDictionary.TryGetValue(color, out var found))
            return found;
        // Reached by ColorCount or by a number cast from outside the enum; None is found above and
        // gives Color.Clear.
        Log.Warning($"Oops! The PXColor {color} you tried to set does not exist.");
        return Color.White;
    }
}
