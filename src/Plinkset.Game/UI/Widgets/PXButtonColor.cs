namespace Plinkset.Game.UI.Widgets;

/// <summary>The styles that game code sets on buttons, in the kit's colours.</summary>
public static class PXButtonColor
{
    public enum PXButtonColors
    {
        None,
        Blue,
        Red,
        Green,
        Grey,
        Yellow,
    }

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

    public static Gloss? GetColorByName(PXButtonColors color)
    {
        if (ToKitColor(color) is { } kitColor)
            return Palette.Of(kitColor);
        Log.Warning($"Oops! The PXButtonColor {color} you tried to set does not exist.");
        return null;
    }

    public static Color GetTextColorByName(PXButtonColors color) => TextColor(color, static _ => Color.White);

    public static Color GetTextOutlineColorByName(PXButtonColors color) => TextColor(color, static gloss => gloss.Lip);

    public static Color GetTextShadowColorByName(PXButtonColors color) =>
        TextColor(color, static _ => PXColor.BlackTranslucent);

    private static Color TextColor(PXButtonColors color, Func<Gloss, Color> choose)
    {
        if (ToKitColor(color) is { } kitColor)
            return choose(Palette.Of(kitColor));
        Log.Warning($"Oops! The Text Colors associated with PXButtonColor {color} you tried to set does not exist.");
        return PXColor.Magenta;
    }
}
