/*
 * Maps button styles to colours in two ways. ToKitColor and FromKitColor translate between these
 * styles and the kit's own button colours, while the lookup methods read face and text colours
 * from two static tables. Text entries are stored as colour names and resolved through PXColor on
 * each call. A style without a table entry logs a warning, then gives null for the face colours or
 * magenta for a text colour.
 */
using static Plinkset.Game.UI.Widgets.PXColor;

namespace Plinkset.Game.UI.Widgets;

/// <summary>
/// The styles that game code sets on buttons. The tables are the colours that older screens read by style; a kit
/// button draws a style in the kit's own glossy colours.
/// </summary>
public static class PXButtonColor
{
    public enum PXButtonColors
    {
        /// <summary>
        /// The default value, standing for no style: it has no entry in either table and no kit
        /// colour. PXButton takes it to mean that there is no earlier style to restore.
        /// </summary>
        None,
        Blue,
        Red,
        Green,
        Grey,
        Yellow,
    }

    /// <summary>
    /// These fields must stay above PXColorsDictionary. Static fields are initialised in textual
    /// order, so a colour declared below the table would be copied into it before it had its value.
    /// </summary>
    public static readonly Color BlueLight = Color.FromBytes(45, 162, 234);
    public static readonly Color BlueDark = Color.FromBytes(31, 119, 224);
    public static readonly Color BlueOutline = Color.FromBytes(16, 69, 133);
    public static readonly Color RedTop = Color.FromBytes(228, 57, 0);
    public static readonly Color RedBottom = Color.FromBytes(174, 23, 1);
    public static readonly Color RedOutline = Color.FromBytes(97, 18, 7);
    public static readonly Color GreenLight = Color.FromBytes(144, 243, 24);
    public static readonly Color GreenDark = Color.FromBytes(78, 164, 0);
    public static readonly Color GreenOutline = Color.FromBytes(44, 89, 3);
    public static readonly Color GreyLight = Color.FromBytes(153, 153, 153);
    /// <summary>
    /// Given as fractions rather than bytes; 0.35 is about 89 of 255.
    /// </summary>
    public static readonly Color GreyDark = new(0.35f, 0.35f, 0.35f);
    public static readonly Color GreyOutline = Color.FromBytes(56, 56, 56);
    public static readonly Color YellowLight = Color.FromBytes(242, 184, 51);
    public static readonly Color YellowDark = Color.FromBytes(234, 138, 33);
    public static readonly Color YellowOutline = Color.FromBytes(99, 54, 5);

    /// <summary>Light or top, dark or bottom, outline.</summary>
    public static readonly IReadOnlyDictionary<
        PXButtonColors,
        (Color Light, Color Dark, Color Outline)
    > PXColorsDictionary = new Dictionary<PXButtonColors, (Color, Color, Color)>
    {
        // A new style needs an entry here, one in the text table and a case in both kit
        // conversions; without them it falls to the warnings and defaults.
        [PXButtonColors.Blue] = (BlueLight, BlueDark, BlueOutline),
        [PXButtonColors.Red] = (RedTop, RedBottom, RedOutline),
        [PXButtonColors.Green] = (GreenLight, GreenDark, GreenOutline),
        [PXButtonColors.Grey] = (GreyLight, GreyDark, GreyOutline),
        [PXButtonColors.Yellow] = (YellowLight, YellowDark, YellowOutline),
    };

    /// <summary>Text, text outline, text shadow.</summary>
    public static readonly IReadOnlyDictionary<PXButtonColors, PXColors[]> PXTextColorDictionary = new Dictionary<
        PXButtonColors,
        PXColors[]
    >
    {
        [PXButtonColors.Blue] = [PXColors.White, PXColors.BlueOutline, PXColors.BlackTranslucent],
        [PXButtonColors.Red] = [PXColors.White, PXColors.RedOutline, PXColors.BlackTranslucent],
        [PXButtonColors.Green] = [PXColors.White, PXColors.GreenOutline, PXColors.BlackTranslucent],
        [PXButtonColors.Grey] = [PXColors.White, PXColors.Black, PXColors.BlackTranslucent],
        [PXButtonColors.Yellow] = [PXColors.White, PXColors.BrownOutline, PXColors.BlackTranslucent],
    };

    /// <summary>
    /// Yellow becomes the kit's Amber, the one pair whose names differ. None and undefined values
    /// give null, so the caller has to handle having no kit colour.
    /// </summary>
    public static ButtonColor? ToKitColor(PXButtonColors style) =>
        style switch
        {
            PXButtonColors.Blue => ButtonColor.Blue,
            PXButtonColors.Red => ButtonColor.Red,
            PXButtonColors.Green => ButtonColor.Green,
            PXButtonColors.Grey => ButtonColor.Grey,
            PXButtonColors.Yellow => ButtonColor.Amber,
            _ => null,
        };

    /// <summary>
    /// Reverses ToKitColor for the five shared colours, so each of them survives a round trip. Any
    /// other kit colour becomes None, which ToKitColor turns into null.
    /// </summary>
    public static PXButtonColors FromKitColor(ButtonColor color) =>
        color switch
        {
            ButtonColor.Blue => PXButtonColors.Blue,
            ButtonColor.Red => PXButtonColors.Red,
            ButtonColor.Green => PXButtonColors.Green,
            ButtonColor.Grey => PXButtonColors.Grey,
            ButtonColor.Amber => PXButtonColors.Yellow,
            _ => PXButtonColors.None,
        };

    /// <summary>
    /// Returns all three face colours together, or null after a warning; asking for None also takes
    /// the warning path.
    /// </summary>
    public static (Color Light, Color Dark, Color Outline)? GetColorByName(PXButtonColors color)
    {
        if (PXColorsDictionary.TryGetValue(color, out var colors))
            return colors;
        Log.Warning($"Oops! The PXButtonColor {color} you tried to set does not exist.");
        return null;
    }

    /// <summary>
    /// The numbers here and in the two methods below are positions in the text table's arrays, so
    /// the order text, outline, shadow must hold in every row.
    /// </summary>
    public static Color GetTextColorByName(PXButtonColors color) => TextColor(color, 0);

    public static Color GetTextOutlineColorByName(PXButtonColors color) => TextColor(color, 1);

    public static Color GetTextShadowColorByName(PXButtonColors color) => TextColor(color, 2);

    /// <summary>
    /// Looks up the style's row, then resolves the name at the given position. For Yellow, entry 1
    /// is BrownOutline.
    /// </summary>
    private static Color TextColor(PXButtonColors color, int entry)
    {
        // The call below needs the PXColor prefix: without it, the name would bind to this class's
        // own GetColorByName, which takes a button style.
        if (PXTextColorDictionary.TryGetValue(color, out var names))
            return PXColor.GetColorByName(names[entry]);
        Log.Warning($"Oops! The Text Colors associated with PXButtonColor {color} you tried to set does not exist.");
        // Callers get a plain colour, not a nullable one, so a missing style shows up as magenta
        // text instead of null.
        return Magenta;
    }
}
