namespace Plinkset.Game.Flow.Screens;

internal static class Figures
{
    /// <summary>Writes a figure, and bounces it when it replaces a different one.</summary>
    public static void SetFigure(this PXText label, string figure) =>
        label.SetText(figure, false, label.localizedTag.Length > 0 && label.localizedTag != figure);
}
