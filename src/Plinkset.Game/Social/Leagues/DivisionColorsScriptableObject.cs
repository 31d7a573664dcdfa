/*
 * Converts the hex texts of a division record into colours while the object is being built. Paired
 * texts become gradients, the top one first, and the others become single colours. The properties
 * have no setters, so a later change to the record doesn't show here until a new object is built.
 */
namespace Plinkset.Game.Social.Leagues;

/// <summary>A division's colours, read once from the hex texts of its record (opaque black for a short text).</summary>
public sealed class DivisionColorsScriptableObject(RDLeagueDivision record)
{
    public GradientColor bannerGradient { get; } =
        new(record.bannerGradientTop.HexToColor(), record.bannerGradientBottom.HexToColor());
    public GradientColor outlineGradient { get; } =
        new(record.outlineGradientTop.HexToColor(), record.outlineGradientBottom.HexToColor());
    public GradientColor textGradient { get; } =
        new(record.textGradientTop.HexToColor(), record.textGradientBottom.HexToColor());
    public Color textShadowColor { get; } = record.textShadowColor.HexToColor();
    public Color particleColorPrimary { get; } = record.particleColorPrimary.HexToColor();
    public Color particleColorSecondary { get; } = record.particleColorSecondary.HexToColor();
    public Color particleColorTertiary { get; } = record.particleColorTertiary.HexToColor();
}
