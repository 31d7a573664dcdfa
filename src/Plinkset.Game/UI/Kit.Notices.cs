namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>A line that says what is wrong with a form. It starts hidden.</summary>
    public static Node Warning(string text = "") =>
        Text(text, TextStyles.Strong with { Size = 18, Color = Color.Hex(0xFF9AA6) }).Hidden();

    /// <summary>A sign that the player has to wait.</summary>
    public static Node Busy(string text) => Panel(Icon("icon/hourglass-not-done", 72).Swaying(14, 1), Heading(text));
}
